/*
 * Draws a sprite into the pixel box that the painter sets up, by one of three routes: nine slices,
 * repeated tiles or a single quad. PaintContent picks the route after the base class has settled
 * the sharpness, and a sliced sprite takes the first whatever the fit says. The partial fill is
 * handed to the painter beforehand, so it holds for all three routes. Sizes are rounded to whole
 * pixels before rasterising.
 */
namespace Redoubt.Engine.UI;

/// <summary>A widget that shows a sprite, tinted by its colour. Without a sprite it draws nothing.</summary>
public class Image : Graphic
{
    private Settled<Vector2> _rasterBox;

    public Image(Sprite? sprite = null) => Sprite = sprite;

    public Sprite? Sprite
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            // The size settled for the previous sprite must not carry over to the new one.
            _rasterBox = default;
            NaturalSize = value?.NativeSize ?? default;
        }
    }

    public ImageFit Fit { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        // NaN, as from 0 divided by 0 in a progress ratio, counts as empty.
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>How far a tiled sprite has scrolled, in tiles.</summary>
    public Vector2 TileOffset { get; set; }

    internal override float Overhang => Sprite?.Overhang ?? 0;

    private protected override void PaintContent(Painter painter)
    {
        if (Sprite is not { } sprite || Fill <= 0)
            return;
        var box = new Rect(Vector2.Zero, painter.Box);
        // Occlusion is claimed where the sprite covers the whole box: a contained one may leave
        // margins, while a sliced one stretches regardless of its fit.
        if (sprite.IsOpaque && Fill >= 1 && (Fit != ImageFit.Contain || sprite.IsSliced))
            painter.Occlude(Colour);

        painter.LimitToFill(Fill, FillDirection);
        if (sprite.IsSliced)
            PaintSlices(painter, sprite, box);
        else if (Fit == ImageFit.Tile)
            PaintTiles(painter, sprite, box);
        else
            PaintWhole(painter, sprite, box);
    }

    /// <summary>
    /// At least one pixel each way, which also keeps the steps of the tiling loops above zero.
    /// </summary>
    private static Vector2 PixelsOf(Sprite sprite, Painter painter) =>
        Vector2.Max(Vector2.One, Vector2.Round(sprite.NativeSize * painter.Sharpness));

    private void PaintWhole(Painter painter, Sprite sprite, Rect box)
    {
        var ratios = box.Size / sprite.NativeSize;
        // A 100 by 50 sprite in a 200 by 200 box has ratios 2 and 4: Contain takes 2 and gives 200
        // by 100, Cover takes 4 and gives 400 by 200, whose excess the limit below cuts off.
        var scale = Fit == ImageFit.Cover ? Math.Max(ratios.X, ratios.Y) : Math.Min(ratios.X, ratios.Y);
        var size = Fit == ImageFit.Stretch ? box.Size : Vector2.Round(sprite.NativeSize * scale);
        var corner = Vector2.Round((box.Size - size) / 2);
        if (Fit == ImageFit.Cover)
            painter.Limit(box);
        painter.Quad(new Rect(corner, corner + size), painter.Raster(sprite, _rasterBox.Follow(size, size)), Colour);
    }

    private void PaintTiles(Painter painter, Sprite sprite, Rect box)
    {
        var tile = PixelsOf(sprite, painter);
        var region = painter.Raster(sprite, tile);
        // Starts at or before the box's corner so that scrolling leaves no gap: an offset of 0.25
        // with a 64-pixel tile begins at -16.
        var first = -tile * new Vector2(Scalar.Repeat(TileOffset.X, 1), Scalar.Repeat(TileOffset.Y, 1));
        painter.Limit(box);
        for (var y = first.Y; y < box.Max.Y; y += tile.Y)
        for (var x = first.X; x < box.Max.X; x += tile.X)
            painter.Quad(new Rect(x, y, x + tile.X, y + tile.Y), region, Colour);
    }

    private void PaintSlices(Painter painter, Sprite sprite, Rect box)
    {
        var overhang = MathF.Round(sprite.Overhang * painter.Sharpness);
        var source = PixelsOf(sprite, painter) + new Vector2(2 * overhang);
        var region = painter.Raster(sprite, source);
        var (left, top, right, bottom) = sprite.Slices;
        // Borders are measured from the outer edge of the overhang, hence its addition; y grows
        // upwards, so the bottom belongs to the low corner.
        var low = Vector2.Round(new Vector2(left, bottom) * painter.Sharpness) + new Vector2(overhang);
        var high = Vector2.Round(new Vector2(right, top) * painter.Sharpness) + new Vector2(overhang);

        // In an image too small for them, the borders give way.
        var outer = box.Grown(overhang);
        // Worked out per axis: borders of 30 and 30 in an outer width of 40 are scaled by 2/3 to
        // 20 each, and the middle vanishes.
        var squeeze = Vector2.Min(Vector2.One, outer.Size / Vector2.Max(Vector2.One, low + high));
        ReadOnlySpan<Vector2> at = [outer.Min, outer.Min + low * squeeze, outer.Max - high * squeeze, outer.Max];
        // These fractions leave out the squeeze, so a narrowed border is shrunk and not cropped.
        ReadOnlySpan<Vector2> from = [Vector2.Zero, low / source, Vector2.One - high / source, Vector2.One];
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
        {
            var part = region.Part(new Rect(from[x].X, from[y].Y, from[x + 1].X, from[y + 1].Y));
            painter.Quad(new Rect(at[x].X, at[y].Y, at[x + 1].X, at[y + 1].Y), part, Colour);
        }
    }
}
