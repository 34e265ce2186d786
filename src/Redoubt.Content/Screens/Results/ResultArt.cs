/*
 * Draws the star, its socket and the two wings of the results screens as vector sprites. The star
 * and the socket both take their shape from StarOutline, which joins the points that StarCorner
 * computes around one shared centre, so they fit over each other. Both wings come from DrawWing,
 * the right one through a mirrored canvas.
 */
using SkiaSharp;

namespace Redoubt.Content.Screens.Results;

/// <summary>The insignia of the results screens.</summary>
internal static class ResultArt
{
    private const float StarSide = 128;
    private const int StarPoints = 5;

    /// <summary>
    /// Lowered by 4 because a five-pointed star reaches less far down than up: at a reach of 62 it
    /// runs from y = 6 to about 118.
    /// </summary>
    private static readonly SKPoint StarCentre = new(StarSide / 2, StarSide / 2 + 4);

    /// <summary>A gold star, cut in facets.</summary>
    public static Sprite Star { get; } = new(StarSide, StarSide, DrawStar);

    /// <summary>The hollow that a star falls into.</summary>
    public static Sprite Socket { get; } = new(StarSide, StarSide, DrawSocket);

    /// <summary>Three feathers in pale metal, to be tinted, on the left of a word.</summary>
    public static Sprite LeftWing { get; } = new(132, 64, DrawWing);

    public static Sprite RightWing { get; } =
        new(
            132,
            64,
            canvas =>
            {
                // Mirrors about x = 66, the middle of the 132 wide sprite, so a feather tip at x =
                // 2 lands at 130. It must come before the drawing.
                canvas.Scale(-1, 1, 66, 0);
                DrawWing(canvas);
            }
        );

    // Even corners are the tips, odd ones the notches between them.
    private static SKPoint StarCorner(int index, float reach)
    {
        // Corners are 36 degrees apart, clockwise from the top. With a reach of 55, index 0 gives
        // (64, 13) and index 1, at half the radius, about (80, 46).
        var (sin, cos) = MathF.SinCos(index * MathF.PI / StarPoints);
        var radius = index % 2 == 0 ? reach : reach * 0.5f;
        return StarCentre + new SKPoint(sin * radius, -cos * radius);
    }

    private static SKPath StarOutline(float reach) =>
        Brushes.Polygon([.. Enumerable.Range(0, 2 * StarPoints).Select(index => StarCorner(index, reach))]);

    private static void DrawSocket(SKCanvas canvas)
    {
        using var outline = StarOutline(58);
        canvas.Paint(outline, Brushes.Downwards(0, StarSide, Colour.Hex(0x070B10, 0.9f), Colour.Hex(0x16212E, 0.9f)));
        canvas.Paint(outline, Brushes.Pen(Colour.Hex(0x4A617B), 2.5f));
    }

    private static void DrawStar(SKCanvas canvas)
    {
        const float Reach = 55;
        // The rim reaches 62 against the socket's 58, so a landed star covers the hollow's
        // outline.
        using var rim = StarOutline(62);
        canvas.Paint(rim, Brushes.Pen(Colour.Hex(0x3A2204), 3));
        // Filling after the stroke hides the inner half of the dark line and leaves about 1.5
        // outside.
        canvas.Paint(rim, Brushes.Downwards(0, StarSide, Colour.Hex(0xFFF3C4), Colour.Hex(0xB56A08)));
        using var face = StarOutline(Reach);
        canvas.Paint(face, Brushes.Downwards(10, StarSide, Colour.Hex(0xFFE27A), Colour.Hex(0xFFB524)));
        for (var tip = 0; tip < 2 * StarPoints; tip += 2)
        {
            // Darkens the half of each point that lies clockwise of its tip, which gives the
            // facets. The last tip is 8, so tip + 1 stays within the ten corners.
            using var shaded = Brushes.Polygon(StarCentre, StarCorner(tip, Reach), StarCorner(tip + 1, Reach));
            canvas.Paint(shaded, Brushes.Downwards(10, StarSide, Colour.Hex(0xF7B125), Colour.Hex(0xD97F0A)));
        }
    }

    private static void DrawWing(SKCanvas canvas)
    {
        const float Thickness = 15;
        for (var feather = 0; feather < 3; feather++)
        {
            // Each feather starts 20 lower and is shorter at both ends: the first spans 2 to 130,
            // the last 62 to 122. With a thickness of 15, gaps of 5 remain.
            var (top, tip, root) = (4 + feather * 20, 2 + feather * 30, 130 - feather * 4);
            using var shape = Brushes.Polygon(
                new SKPoint(tip, top),
                new SKPoint(root, top),
                new SKPoint(root - 3, top + Thickness),
                new SKPoint(tip + 20, top + Thickness)
            );
            canvas.Paint(shape, Brushes.Downwards(top, top + Thickness, Colour.White, Colour.Grey(0.66f)));
        }
    }
}
