using SkiaSharp;

namespace Redoubt.Engine.UI;

/// <summary>A glyph as it is rasterised. Its measures are rounded, so that nearly equal shapes share one picture.</summary>
internal readonly record struct GlyphShape
{
    private const float StepsPerPixel = 4;

    // Light strokes on a dark ground look thinner than they are; this fraction of a pixel makes up for it.
    private const float Thickening = 0.22f;

    // Glyphs are painted one after another, so each thread keeps one paint for all of them.
    [ThreadStatic]
    private static SKPaint? s_pen;

    private readonly FontFace _face;
    private readonly ushort _id;
    private readonly float _size;
    private readonly float _shift;
    private readonly float _slant;
    private readonly float _outline;

    /// <param name="shift">The fraction of a pixel by which the pen is right of a pixel's edge.</param>
    public GlyphShape(Glyph glyph, float size, float shift, float slant, float outline) =>
        (_face, _id, _size, _shift, _slant, _outline) = (
            glyph.Face,
            glyph.Id,
            Round(size),
            Round(shift),
            slant,
            Round(outline)
        );

    /// <summary>The shape in pixels from the pen, y down.</summary>
    public SKPath Trace()
    {
        var path = _face.OutlineOf(_id, _size);
        path.Transform(SKMatrix.CreateSkew(-_slant, 0) with { TransX = _shift });
        return path;
    }

    public SKRectI BoundsOf(SKPath path) =>
        path.IsEmpty ? default : SKRectI.Ceiling(SKRect.Inflate(path.Bounds, _outline + 1, _outline + 1), true);

    public void Draw(SKCanvas canvas, SKPath path)
    {
        s_pen ??= new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeJoin = SKStrokeJoin.Round,
        };
        s_pen.StrokeWidth = 2 * _outline + Thickening;
        canvas.DrawPath(path, s_pen);
    }

    private static float Round(float pixels) => MathF.Round(pixels * StepsPerPixel) / StepsPerPixel;
}
