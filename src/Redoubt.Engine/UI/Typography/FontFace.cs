using SkiaSharp;

namespace Redoubt.Engine.UI;

/// <summary>One font file: its glyphs' widths, kerning and outlines, as fractions of the font size.</summary>
internal sealed class FontFace(SKTypeface typeface)
{
    // Outlines are taken at a large size, where the rasteriser's rounding no longer shows.
    private const float MeasuringSize = 512;

    private readonly SKFont _font = new(typeface, MeasuringSize)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
    };

    public bool Has(int codePoint) => _font.ContainsGlyph(codePoint);

    public Glyph GlyphOf(int codePoint)
    {
        var id = _font.GetGlyph(codePoint);
        return new Glyph(this, id, _font.MeasureText([id]) / MeasuringSize);
    }

    /// <summary>The glyph's shape at a size in pixels, with the pen at the origin and y down.</summary>
    public SKPath OutlineOf(ushort id, float size)
    {
        var path = _font.GetGlyphPath(id) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(size / MeasuringSize, size / MeasuringSize));
        return path;
    }
}
