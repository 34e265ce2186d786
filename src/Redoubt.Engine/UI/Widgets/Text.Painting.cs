/*
 * Turns the typeset letters into stamps, which pair an area in the painter's box with a region of
 * the atlas, and draws them from back to front: shadow, outline, fill. The stamps are kept between
 * frames and placed again when the sharpness, box, alignment or atlas generation changes. Typeset,
 * in the other half of the class, also clears the key when the letters themselves change. Colours
 * are applied while drawing, so a fade or a new tint needs no new stamps.
 */
using System.Runtime.InteropServices;

namespace Redoubt.Engine.UI;

public partial class Text
{
    private static readonly Colour ShadowColour = Colour.Black.WithAlpha(0.55f);

    private readonly List<Stamp> _fills = [];
    private readonly List<Stamp> _outlines = [];
    private (float Sharpness, Vector2 Box, Anchor Alignment, int AtlasGeneration) _paintedAs;

    internal override float Overhang => Style.Size;

    private protected override void PaintContent(Painter painter)
    {
        if (_length == 0)
            return;
        // Must precede the comparison, because it resets the key when it sets the text anew.
        var block = Typeset();
        // The generation is read before rasterising, so if placing the glyphs changes it, the next
        // paint places them again.
        var wanted = (painter.Sharpness, painter.Box, Alignment, painter.Atlas.Generation);
        if (wanted != _paintedAs)
            PlaceGlyphs(block, painter);
        _paintedAs = wanted;

        var outlined = Style.OutlineWidth > 0;
        if (Style.ShadowDrop > 0)
        {
            // Down is negative. Rounding up keeps a slight drop visible: 1.2 at sharpness 1 falls
            // 2 pixels.
            var drop = new Vector2(0, -MathF.Ceiling(Style.ShadowDrop * painter.Sharpness));
            PaintBehind(painter, outlined ? _outlines : _fills, ShadowColour, drop);
        }
        PaintBehind(painter, _outlines, Style.OutlineColour, Vector2.Zero);
        // A markup colour keeps its hue but fades with the text: alpha 1 under a text alpha of 0.5
        // draws at 0.5.
        foreach (ref readonly var stamp in CollectionsMarshal.AsSpan(_fills))
            painter.Quad(stamp.Area, stamp.Region, stamp.Colour?.WithAlpha(stamp.Colour.Value.A * Colour.A) ?? Colour);
    }

    private void PaintBehind(Painter painter, List<Stamp> stamps, Colour colour, Vector2 offset)
    {
        colour = colour.WithAlpha(colour.A * Colour.A);
        foreach (ref readonly var stamp in CollectionsMarshal.AsSpan(stamps))
            painter.Quad(new Rect(stamp.Area.Min + offset, stamp.Area.Max + offset), stamp.Region, colour);
    }

    private void PlaceGlyphs(TextBlock block, Painter painter)
    {
        _fills.Clear();
        _outlines.Clear();
        _fills.EnsureCapacity(block.Letters.Length);
        if (Style.OutlineWidth > 0)
            _outlines.EnsureCapacity(block.Letters.Length);
        var size = block.FontSize * painter.Sharpness;
        var pitch = size * Style.LineHeight;
        var alignment = Alignment.Fraction();
        // Negative if the lines are taller than the box. With a box of 40, a size of 20 and a line
        // height of 1.3, one line leaves 14, split 7 and 7 when centred.
        var spare = painter.Box.Y - pitch * block.Lines.Length;

        // Capitals are centred in their line, which is what makes a label look centred in its button.
        var baseline = painter.Box.Y - spare * (1 - alignment.Y) - (pitch + size * Font.CapHeight) / 2;
        foreach (var (start, end, width) in block.Lines)
        {
            var pen = MathF.Round((painter.Box.X - width * painter.Sharpness) * alignment.X);
            foreach (ref readonly var letter in block.Letters[start..end])
            {
                // The rounded value is used for drawing alone; the running baseline keeps its
                // fraction, so errors don't add up over many lines.
                var origin = new Vector2(pen + letter.Glyph.Bearing * size, MathF.Round(baseline));
                AddStamp(_fills, painter.Atlas, letter, origin, size, 0);
                if (Style.OutlineWidth > 0)
                    AddStamp(_outlines, painter.Atlas, letter, origin, size, Style.OutlineWidth * painter.Sharpness);
                pen += letter.Advance * size;
            }
            baseline -= pitch;
        }
    }

    private void AddStamp(List<Stamp> stamps, Atlas atlas, in Letter letter, Vector2 origin, float size, float outline)
    {
        // Splits x into a whole column and a remainder from 0 up to 1 that goes into the glyph's
        // shape: 12.25 gives 12 and 0.25, and -0.25 gives -1 and 0.75.
        var column = MathF.Floor(origin.X);
        var (region, area) = atlas.Raster(new GlyphShape(letter.Glyph, size, origin.X - column, Style.Slant, outline));
        var corner = origin with { X = column };
        if (!area.IsEmpty)
            stamps.Add(new Stamp(new Rect(corner + area.Min, corner + area.Max), region, letter.Colour));
    }

    private readonly record struct Stamp(Rect Area, Region Region, Colour? Colour);
}
