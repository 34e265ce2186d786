using SkiaSharp;

namespace Redoubt.Content.Screens;

/// <summary>Paints for the sprites that are drawn by code.</summary>
public static class Brushes
{
    public static SKColor ToSkia(this Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    public static SKPaint Flat(Colour colour) => new() { Color = colour.ToSkia(), IsAntialias = true };

    public static SKPaint Pen(Colour colour, float width) => Flat(colour).Stroking(width);

    /// <summary>Evenly spaced colours from one point to another.</summary>
    public static SKPaint Linear(SKPoint from, SKPoint to, params Colour[] colours) =>
        Shading(SKShader.CreateLinearGradient(from, to, Stops(colours), SKShaderTileMode.Clamp));

    public static SKPaint Downwards(float top, float bottom, params Colour[] colours) =>
        Linear(new SKPoint(0, top), new SKPoint(0, bottom), colours);

    /// <summary>Evenly spaced colours from a centre outwards.</summary>
    public static SKPaint Radial(SKPoint centre, float radius, params Colour[] colours) =>
        Shading(SKShader.CreateRadialGradient(centre, radius, Stops(colours), SKShaderTileMode.Clamp));

    /// <summary>A colour that dies away smoothly from a centre, as light does.</summary>
    public static SKPaint Light(SKPoint centre, float radius, Colour colour)
    {
        const int Steps = 12;
        var fading = Enumerable.Range(0, Steps + 1).Select(step => Scalar.SmoothStep(1, 0, step / (float)Steps));
        return Radial(
            centre,
            radius,
            [.. fading.Select(share => colour.WithAlpha(colour.A * share * MathF.Sqrt(share)))]
        );
    }

    public static SKPaint Stroking(this SKPaint paint, float width)
    {
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        return paint;
    }

    public static SKPaint Blurred(this SKPaint paint, float sigma)
    {
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        return paint;
    }

    public static SKPath Polygon(params ReadOnlySpan<SKPoint> corners)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(corners[0]);
        foreach (var corner in corners[1..])
            path.LineTo(corner);
        path.Close();
        return path.Detach();
    }

    /// <summary>Draws a shape, and is done with the paint.</summary>
    public static void Paint(this SKCanvas canvas, SKPath shape, SKPaint paint)
    {
        using (paint)
            canvas.DrawPath(shape, paint);
    }

    /// <summary>Paints the whole canvas, and is done with the paint.</summary>
    public static void Wash(this SKCanvas canvas, SKPaint paint)
    {
        using (paint)
            canvas.DrawPaint(paint);
    }

    private static SKPaint Shading(SKShader shader) => new() { Shader = shader, IsAntialias = true };

    private static SKColor[] Stops(Colour[] colours) => [.. colours.Select(ToSkia)];
}
