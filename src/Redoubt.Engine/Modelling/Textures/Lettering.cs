using SkiaSharp;

namespace Redoubt.Engine.Modelling.Textures;

public static class Lettering
{
    /// <summary>Writes one line in the game's bold typeface, centred in a box and as large as its capitals fit.</summary>
    public static void DrawLettering(this SKCanvas canvas, string text, SKRect box, SKColor colour)
    {
        Glyph[] glyphs = [.. text.EnumerateRunes().Select(rune => Font.Of(FontWeight.Bold).GlyphOf(rune.Value))];
        var length = glyphs.Sum(glyph => glyph.Advance);
        var size = MathF.Min(box.Height / Font.CapHeight, box.Width / length);

        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        var pen = box.MidX - length * size / 2;
        foreach (var glyph in glyphs)
        {
            using var outline = glyph.Face.OutlineOf(glyph.Id, size);
            outline.Offset(pen, box.MidY + Font.CapHeight * size / 2);
            canvas.DrawPath(outline, paint);
            pen += glyph.Advance * size;
        }
    }
}
