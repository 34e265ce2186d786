/*
 * Wraps a canvas so that painters can nest changes of place, scale and clip as actions. Such
 * methods go through Scoped, which undoes the change afterwards, so effects add up inward and
 * don't leak outward. Drawing methods go through With, which makes a paint for one stroke. Colour
 * lands in call order, and the random source is shared, so adding a random stroke can alter those
 * after it.
 */
using Redoubt.Content.Screens;
using SkiaSharp;

namespace Redoubt.Content.Characters;

/// <summary>Strokes for painting a figure's texture. Shapes are written as SVG path data.</summary>
internal sealed class Brush(SKCanvas canvas, RandomSource random)
{
    public RandomSource Random => random;

    /// <summary>Paints inside one area of the texture, in coordinates that <paramref name="frame"/> maps onto it.</summary>
    public void Within(SKRect area, SKMatrix frame, Action paint) =>
        Scoped(
            () =>
            {
                // The clip must come before the frame, because area is in the coordinates outside
                // it.
                canvas.ClipRect(area);
                canvas.Concat(frame);
            },
            paint
        );

    /// <summary>Paints only between two heights.</summary>
    public void Between(float bottom, float top, Action paint) =>
        Scoped(() => canvas.ClipRect(new SKRect(-1000, bottom, 1000, top)), paint);

    /// <summary>
    /// Nested clips narrow each other, so this can only reduce what is already open to paint.
    /// </summary>
    public void Inside(string shape, Action paint) => Clipped(shape, SKClipOperation.Intersect, paint);

    public void Outside(string shape, Action paint) => Clipped(shape, SKClipOperation.Difference, paint);

    public void At(float x, float y, Action paint) => Scoped(() => canvas.Translate(x, y), paint);

    /// <summary>
    /// Scales about the current origin, so call At first to stretch something about its own middle.
    /// </summary>
    public void Stretched(float x, float y, Action paint) => Scoped(() => canvas.Scale(x, y), paint);

    public void Turned(float degrees, Action paint) => Scoped(() => canvas.RotateDegrees(degrees), paint);

    /// <summary>Paints something, and again mirrored in x.</summary>
    public void Twice(Action paint)
    {
        // The action runs twice, so random strokes differ between the sides, and translucent ones
        // that cross x = 0 darken there.
        paint();
        Stretched(-1, 1, paint);
    }

    /// <summary>
    /// Fills whatever the current clip leaves open, not necessarily the whole texture.
    /// </summary>
    public void Flood(Colour colour) => With(colour, 0, canvas.DrawPaint);

    /// <summary>
    /// Bottom must be the smaller number, since it fills the rectangle's top edge, where Skia
    /// expects the lower y.
    /// </summary>
    public void Box(float left, float bottom, float right, float top, Colour colour, float blur = 0) =>
        With(colour, blur, paint => canvas.DrawRect(new SKRect(left, bottom, right, top), paint));

    /// <summary>A stripe all the way round.</summary>
    public void Band(float bottom, float top, Colour colour, float blur = 0) =>
        Box(-1000, bottom, 1000, top, colour, blur);

    /// <summary>
    /// Wide and tall are radii, so the oval measures twice as much across.
    /// </summary>
    public void Oval(float x, float y, float wide, float tall, Colour colour, float blur = 0) =>
        With(colour, blur, paint => canvas.DrawOval(x, y, wide, tall, paint));

    public void Fill(string shape, Colour colour, float blur = 0) => Draw(shape, colour, 0, blur);

    public void Line(string shape, Colour colour, float width, float blur = 0) => Draw(shape, colour, width, blur);

    /// <summary>An uneven blot of overlapping dabs.</summary>
    public void Blot(float x, float y, float wide, float tall, Colour colour, float blur = 0)
    {
        for (var dab = 0; dab < 7; dab++)
        {
            // Centres lie up to 0.75 of the size away and dabs reach up to 0.6 further, so a blot
            // can extend to 1.35 times wide and tall.
            var at = random.InUnitCircle();
            var size = random.Range(0.3f, 0.6f);
            Oval(x + at.X * wide * 0.75f, y + at.Y * tall * 0.75f, wide * size, tall * size, colour, blur);
        }
    }

    /// <summary>Paints something at random places of whatever is being painted.</summary>
    public void Scatter(int count, Action paint)
    {
        // These are the bounds of the clip in current coordinates. With a clip that isn't a
        // rectangle, some places fall outside it and don't show.
        var area = canvas.LocalClipBounds;
        for (var i = 0; i < count; i++)
            At(random.Range(area.Left, area.Right), random.Range(area.Top, area.Bottom), paint);
    }

    private void Draw(string shape, Colour colour, float width, float blur)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        With(
            colour,
            blur,
            paint =>
            {
                (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap) = (width > 0, width, SKStrokeCap.Round);
                canvas.DrawPath(path, paint);
            }
        );
    }

    private void Clipped(string shape, SKClipOperation operation, Action paint)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        Scoped(() => canvas.ClipPath(path, operation, antialias: true), paint);
    }

    private void Scoped(Action enter, Action paint)
    {
        // Save and Restore cover both the matrix and the clip.
        canvas.Save();
        enter();
        paint();
        canvas.Restore();
    }

    private static void With(Colour colour, float blur, Action<SKPaint> draw)
    {
        using var softening = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = colour.ToSkia(),
            MaskFilter = softening,
        };
        draw(paint);
    }
}
