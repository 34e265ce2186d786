namespace Redoubt.Engine.UI;

/// <summary>
/// Turns widgets into a draw list. A widget paints in pixels of its own raster, from its bottom left corner; when it
/// stands still and upright, those are exactly the pixels of the screen.
/// </summary>
internal sealed class Painter
{
    private const float Negligible = 0.002f;

    // A texel's centre that lies this close to a pixel's is read the same when the texels are blended.
    private const float TexelTolerance = 1e-3f;

    // A radial fill is cut into wedges that meet the corners of its rectangle.
    private const int Wedges = 8;

    private static readonly Rect Everywhere = Rect.Around(Vector2.Zero, new Vector2(1e6f));

    private readonly DrawList _list = new();
    private Settled<float> _rasterScale;
    private Rect _screen;
    private float _pixelsPerUnit;
    private float _settledPixelsPerUnit;
    private Appearance _appearance;
    private Matrix3x2 _toScreen;
    private Rect _clip;
    private Rect _limit;
    private float? _sweep;
    private bool _glows;

    public Atlas Atlas { get; } = new();

    /// <summary>Raster pixels to a unit of the widget being painted.</summary>
    public float Sharpness { get; private set; }

    /// <summary>The size of the widget being painted, in raster pixels.</summary>
    public Vector2 Box { get; private set; }

    public DrawList Paint(ReadOnlySpan<Appearance> appearances, Vector2 screenSize, float pixelsPerUnit)
    {
        _screen = new Rect(Vector2.Zero, screenSize);
        _pixelsPerUnit = pixelsPerUnit;
        _settledPixelsPerUnit = _rasterScale.Follow(pixelsPerUnit, pixelsPerUnit);
        _list.Restart(coversScreen: false);
        _list.Discarded.Clear();
        Atlas.Trim(screenSize, _list.Discarded);
        foreach (ref readonly var appearance in appearances)
        {
            _appearance = appearance;
            appearance.Widget.Paint(this);
        }
        return _list;
    }

    /// <summary>Makes ready for a graphic that is rasterised at a scale. False if none of it can be seen.</summary>
    public bool Begin(Graphic graphic, float scale)
    {
        var toPixels = graphic.ToWorld * _appearance.Nudge * _pixelsPerUnit;
        var clip = _appearance.Clip;
        _clip = new Rect(Vector2.Round(clip.Min * _pixelsPerUnit), Vector2.Round(clip.Max * _pixelsPerUnit));
        if (graphic.LocalRect.Grown(graphic.Overhang).Transformed(toPixels).Intersect(_clip).IsEmpty)
            return false;

        Sharpness = scale * _settledPixelsPerUnit;
        Box = Vector2.Round(graphic.Size * Sharpness);
        _toScreen =
            Matrix3x2.CreateScale(1 / Sharpness) * Matrix3x2.CreateTranslation(graphic.LocalRect.Min) * toPixels;
        if (Vector2.Distance(_toScreen.X, Vector2.UnitX) + Vector2.Distance(_toScreen.Y, Vector2.UnitY) < Negligible)
            _toScreen = Matrix3x2.CreateTranslation(Vector2.Round(_toScreen.Translation));
        (_limit, _sweep, _glows) = (Everywhere, null, graphic.Glows);
        return true;
    }

    public Region Raster(Sprite sprite, Vector2 size) => Atlas.Raster(sprite, size);

    /// <summary>Drops all that was painted so far, if an opaque box of this colour would hide it.</summary>
    public void Occlude(Colour colour)
    {
        var covered = new Rect(Vector2.Zero, Box).Transformed(_toScreen).Intersect(_clip).Grown(1);
        if (colour.A * _appearance.Alpha >= 1 && !_glows && _toScreen.M12 == 0 && covered.Contains(_screen))
            _list.Restart(coversScreen: true);
    }

    /// <summary>Cuts the widget's further quads to an area.</summary>
    public void Limit(Rect area) => _limit = _limit.Intersect(area);

    public void LimitToFill(float fill, FillDirection direction)
    {
        if (fill >= 1)
            return;
        var (min, max) = Everywhere;
        if (direction is FillDirection.Clockwise or FillDirection.Anticlockwise)
            _sweep = direction == FillDirection.Clockwise ? fill : -fill;
        else
            _limit = direction switch
            {
                FillDirection.Rightwards => new Rect(min, max with { X = Box.X * fill }),
                FillDirection.Leftwards => new Rect(min with { X = Box.X * (1 - fill) }, max),
                FillDirection.Upwards => new Rect(min, max with { Y = Box.Y * fill }),
                _ => new Rect(min with { Y = Box.Y * (1 - fill) }, max),
            };
    }

    public void Quad(Rect area, Region region, Colour colour)
    {
        var shown = area.Intersect(_limit);
        if (shown.IsEmpty)
            return;
        if (shown != area)
            region = region.Part(new Rect((shown.Min - area.Min) / area.Size, (shown.Max - area.Min) / area.Size));
        if (_sweep is { } sweep)
            Sector(shown, region, colour, sweep);
        else
            Polygon(shown, region, colour, _toScreen, [new(0, 0), new(1, 0), new(1, 1), new(0, 1)]);
    }

    /// <summary>A quad turned anticlockwise about its centre.</summary>
    public void TurnedQuad(Rect area, float radians, Region region, Colour colour)
    {
        var toScreen = Matrix3x2.CreateRotation(radians, area.Centre) * _toScreen;
        Polygon(area, region, colour, toScreen, [new(0, 0), new(1, 0), new(1, 1), new(0, 1)]);
    }

    private void Sector(Rect area, Region region, Colour colour, float turns)
    {
        Span<Vector2> points = stackalloc Vector2[Wedges + 2];
        var centre = points[0] = new Vector2(0.5f);
        var wedges = (int)MathF.Ceiling(Math.Abs(turns) * Wedges);
        for (var i = 0; i <= wedges; i++)
        {
            var (x, y) = MathF.SinCos(MathF.Tau * (i < wedges ? MathF.CopySign(i, turns) / Wedges : turns));
            points[i + 1] = centre + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
        }
        Polygon(area, region, colour, _toScreen, points[..(wedges + 2)]);
    }

    // A fan of triangles whose points are fractions of the area.
    private void Polygon(Rect area, Region region, Colour colour, in Matrix3x2 toScreen, ReadOnlySpan<Vector2> points)
    {
        var alpha = Scalar.Clamp01(colour.A * _appearance.Alpha);
        var light = new Vector3(colour.R, colour.G, colour.B) * (alpha * _appearance.Brightness);
        var tint = new Vector4(light, _glows ? 0 : alpha);
        Span<DrawVertex> corners = stackalloc DrawVertex[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var position = Vector2.Transform(area.PointAt(points[i]), toScreen);
            corners[i] = new DrawVertex(position, region.Coordinates.PointAt(points[i]), tint, _appearance.Saturation);
        }
        var sampling =
            region.IsPlain ? Sampling.None
            : IsTexelForPixel(area, region, toScreen) ? Sampling.TexelForPixel
            : Sampling.Filtered;
        _list.Add(region.Texture, _clip, new Shading(sampling, region.IsOpaque && alpha >= 1 && !_glows), corners);
    }

    // Whether the area lies on whole pixels, upright and unscaled, and shows its region texel for pixel.
    private static bool IsTexelForPixel(Rect area, Region region, in Matrix3x2 toScreen)
    {
        if (toScreen.M11 != 1 || toScreen.M22 != 1 || toScreen.M12 != 0 || toScreen.M21 != 0)
            return false;
        var corner = area.Min + toScreen.Translation;
        var texels = new Vector2(region.Texture.Width, region.Texture.Height);
        var (from, to) = (region.Coordinates.Min * texels, region.Coordinates.Max * texels);
        return IsWhole(corner.X)
            && IsWhole(corner.Y)
            && IsWhole(from.X)
            && IsWhole(from.Y)
            && MathF.Abs(MathF.Abs(to.X - from.X) - area.Size.X) < TexelTolerance
            && MathF.Abs(MathF.Abs(to.Y - from.Y) - area.Size.Y) < TexelTolerance;
    }

    private static bool IsWhole(float value) => MathF.Abs(value - MathF.Round(value)) < TexelTolerance;
}
