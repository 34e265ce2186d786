/*
 * Draws two backdrop sprites for the menus: a soft wash of light and shade, and a strip of three
 * ridges with an outpost. Both are painted from back to front, so the order of the calls decides
 * what covers what. The ridges also share one random source, so adding, removing or reordering a
 * draw changes the shape of those that follow.
 */
using SkiaSharp;

namespace Redoubt.Content.Screens;

/// <summary>What gives the menus their depth: light from above, and ridges in the haze with an outpost on them.</summary>
internal static class Skyline
{
    public const float Height = 280;

    private const float Width = 1800;
    private const float RidgeStep = 22;

    /// <summary>
    /// The coordinates are relative to the point that DrawRidges moves the canvas to. The walls
    /// reach down to 60, well below the ground line, so that the nearest ridge can cover their
    /// foot.
    /// </summary>
    private const string Outpost =
        // Wall and bunker
        "M0 60V-14H14V-20H26V-14H40V-20H52V-14H66L74-34H150L158-14H176V-20H188V-14H202V-20H214V-14H250V60Z"
        // Watchtower
        + "M196-14L203-72H198V-84H202V-94H194L216-106L238-94H230V-84H234V-72H229L236-14H232L225-72H207L200-14Z"
        // Mast and flag
        + "M110-34V-118H112V-116H140L133-107L140-98H112V-34Z";

    /// <summary>
    /// Kept apart from the outpost because these are open lines to be stroked, while the outpost is
    /// filled.
    /// </summary>
    private const string Bracing = "M205-70L229-46L200-18M227-70L203-46L232-18";

    /// <summary>A cool light high in the middle, dusk on the horizon, and darkness in the corners.</summary>
    public static Sprite Lighting { get; } = new(160, 90, DrawLighting) { IsSoft = true };

    public static Sprite Ridges { get; } = new(Width, Height, DrawRidges);

    private static void DrawLighting(SKCanvas canvas)
    {
        canvas.Wash(Brushes.Light(new SKPoint(80, 18), 105, Colour.Hex(0x4F86BD, 0.26f)));
        var haze = Colour.Hex(0x6C93B8);
        canvas.Wash(Brushes.Downwards(26, 72, haze.WithAlpha(0), haze.WithAlpha(0.08f), haze.WithAlpha(0.3f)));
        canvas.Wash(Brushes.Light(new SKPoint(124, 74), 52, Colour.Hex(0xF7902E, 0.56f)));
        var night = Colour.Hex(0x04070B);
        // The four colours lie evenly along the radius and the first two are clear, so the
        // darkness begins a third of the way out. It goes last, to dim the lights in the corners
        // too.
        canvas.Wash(
            Brushes.Radial(
                new SKPoint(80, 42),
                100,
                night.WithAlpha(0),
                night.WithAlpha(0),
                night.WithAlpha(0.2f),
                night.WithAlpha(0.62f)
            )
        );
    }

    private static void DrawRidges(SKCanvas canvas)
    {
        // The fixed seed gives the same skyline on each run.
        var random = new RandomSource(11);
        DrawRidge(canvas, random, crest: 84, relief: 62, Colour.Hex(0x1A2736), Colour.Hex(0x202E3E));
        DrawRidge(canvas, random, crest: 160, relief: 34, Colour.Hex(0x121B26), Colour.Hex(0x182432));

        var near = Colour.Hex(0x0B1118);
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.Translate(1210, 208);
            using var outpost = SKPath.ParseSvgPathData(Outpost);
            using var bracing = SKPath.ParseSvgPathData(Bracing);
            canvas.Paint(outpost, Brushes.Flat(near));
            canvas.Paint(bracing, Brushes.Pen(near, 1.5f));
        }
        // Drawn after the outpost and in the same colour, so the building seems to grow out of the
        // ridge.
        DrawRidge(canvas, random, crest: 212, relief: 12, near, Colour.Hex(0x070B10));
    }

    private static void DrawRidge(
        SKCanvas canvas,
        RandomSource random,
        float crest,
        float relief,
        Colour top,
        Colour foot
    )
    {
        // The outline starts with the two bottom corners, right then left, so that the crest can
        // run from left to right and the polygon closes down the right side.
        List<SKPoint> points = [new(Width, Height), new(0, Height)];
        var phase = random.Range(0, MathF.Tau);
        // Runs one step past the width so that the crest reaches the right edge: the last point
        // lies at 1804, not at 1782.
        for (var x = 0f; x < Width + RidgeStep; x += RidgeStep)
        {
            // Y grows downwards, so the sharp zeros of the absolute sines become pointed summits
            // and their rounded tops become valleys. The sum lies between 0 and 1.5; at 0, a crest
            // of 84 with a relief of 62 peaks at about 28, before the small random shift.
            var peaks = Math.Abs(MathF.Sin(x / 190 + phase)) + 0.5f * Math.Abs(MathF.Sin(x / 83 + 2 * phase));
            points.Add(new SKPoint(x, crest + relief * (peaks - 0.9f + random.Range(-0.07f, 0.07f))));
        }
        using var ridge = Brushes.Polygon([.. points]);
        canvas.Paint(ridge, Brushes.Downwards(crest - relief, Math.Min(Height, crest + 80), top, foot));
    }
}
