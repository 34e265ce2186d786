/*
 * Supplies simple white sprites: discs, rings, glows, rays, stripes and fades. The fixed shapes
 * are built once as static properties, while Ring and Fade take a parameter and keep their results
 * in a memo. Each sprite carries a callback that draws on a canvas of its own size, and the
 * callbacks create their paints afresh because the drawing helpers dispose of them.
 */
using SkiaSharp;

namespace Redoubt.Content.Screens;

/// <summary>White shapes, to be given their colour by the image that shows them.</summary>
public static class Shapes
{
    private const float Side = 64;
    private const float Half = Side / 2;
    private const int RayCount = 14;

    private static readonly SKPoint Centre = new(Half, Half);
    /// <summary>
    /// Keyed by thickness. The radius shrinks as the pen widens, so the outer edge stays at 32: a
    /// thickness of 0.1 gives a radius of 28.8 and a pen of 6.4, half of which lies outside.
    /// </summary>
    private static readonly Memo<float, Sprite> Rings = new();
    private static readonly Memo<Anchor, Sprite> Fades = new();

    public static Sprite Disc { get; } =
        new(Side, Side, canvas => DrawCircle(canvas, Half, Brushes.Flat(Colour.White)));

    /// <summary>A soft spot of light.</summary>
    public static Sprite Glow { get; } =
        new(Side, Side, canvas => canvas.Wash(Brushes.Light(Centre, Half, Colour.White))) { IsSoft = true };

    /// <summary>Beams that spread from the centre and die away.</summary>
    public static Sprite Rays { get; } = new(Side, Side, DrawRays) { IsSoft = true };

    /// <summary>A glint with four points.</summary>
    public static Sprite Glint { get; } = new(Side, Side, DrawGlint);

    /// <summary>A line that dies away towards both ends.</summary>
    public static Sprite Rule { get; } =
        new(
            Side,
            Side,
            canvas =>
                canvas.Wash(
                    Brushes.Linear(default, new SKPoint(Side, 0), Faded(0), Faded(1), Faded(1), Faded(1), Faded(0))
                )
        )
        {
            IsSoft = true,
        };

    /// <summary>Slanting stripes, to be tiled.</summary>
    public static Sprite Hatching { get; } = new(12, 12, DrawHatching);

    /// <param name="thickness">As a fraction of the diameter.</param>
    public static Sprite Ring(float thickness) =>
        Rings.Get(
            thickness,
            _ => new Sprite(
                Side,
                Side,
                canvas => DrawCircle(canvas, Half * (1 - thickness), Brushes.Pen(Colour.White, Side * thickness))
            )
        );

    /// <summary>Solid at one edge and clear at the opposite one.</summary>
    public static Sprite Fade(Anchor solidEdge) =>
        Fades.Get(
            solidEdge,
            edge =>
            {
                // Anchor fractions count upwards and canvas coordinates downwards, hence the
                // flipped Y. A fraction of (0.5, 0) starts at (32, 64), the middle of the bottom
                // edge.
                var from = new SKPoint(edge.Fraction().X * Side, (1 - edge.Fraction().Y) * Side);
                // The start mirrored through the centre, so (32, 64) leads to (32, 0) and a corner
                // leads to the opposite corner.
                var to = new SKPoint(Side, Side) - from;
                // Five evenly spaced stops approximate a smooth curve; two alone would give a
                // plain linear fade.
                Colour[] easing = [Faded(1), Faded(0.8f), Faded(0.45f), Faded(0.14f), Faded(0)];
                return new Sprite(Side, Side, canvas => canvas.Wash(Brushes.Linear(from, to, easing)))
                {
                    IsSoft = true,
                };
            }
        );

    private static Colour Faded(float alpha) => Colour.White.WithAlpha(alpha);

    /// <summary>
    /// Disposes of the paint it is handed, so a caller must not use that paint again.
    /// </summary>
    private static void DrawCircle(SKCanvas canvas, float radius, SKPaint paint)
    {
        using (paint)
            canvas.DrawCircle(Centre, radius, paint);
    }

    private static void DrawRays(SKCanvas canvas)
    {
        // Wide, long beams alternate with narrow, short ones. The count has to be even, or two
        // wide beams would lie side by side where the circle closes.
        for (var i = 0; i < RayCount; i++)
        {
            var (spread, reach) = i % 2 == 0 ? (4.6f, Half) : (2.4f, Half * 0.85f);
            // A triangle from the centre to the top edge. It is always drawn upright, and the
            // canvas turns beneath it.
            using var beam = Brushes.Polygon(Centre, new(Half - spread, 0), new(Half + spread, 0));
            canvas.Paint(beam, Brushes.Radial(Centre, reach, Faded(0.9f), Faded(0.35f), Faded(0)).Blurred(0.25f));
            // The turns add up, about 25.7 degrees each, and make one full circle after the last
            // beam, so the canvas ends up as it began.
            canvas.RotateDegrees(360f / RayCount, Half, Half);
        }
        canvas.Wash(Brushes.Light(Centre, Half * 0.7f, Faded(0.7f)));
    }

    private static void DrawGlint(SKCanvas canvas)
    {
        canvas.Wash(Brushes.Light(Centre, Half * 0.7f, Faded(0.5f)));
        // Each curve bends in close to the centre, which makes the four points slender.
        using var star = SKPath.ParseSvgPathData("M32 0Q34 30 64 32Q34 34 32 64Q30 34 0 32Q30 30 32 0Z");
        canvas.Paint(star, Brushes.Flat(Colour.White));
    }

    private static void DrawHatching(SKCanvas canvas)
    {
        // The stripes run along x + y = 0, 12 and 24. The middle one crosses the tile from corner
        // to corner; the outer two only graze the other corners, where they complete the width of
        // the stripes in the neighbouring tiles.
        using var stripes = SKPath.ParseSvgPathData("M-6 6L6-6M-6 18L18-6M6 18L18 6");
        canvas.Paint(stripes, Brushes.Pen(Colour.White, 3));
    }
}
