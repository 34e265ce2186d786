/*
 * Builds wall-mounted props from boxes, rods, tubes and thin sheets. The open side of the wall is
 * -z, so parts further out have a lower z, and a sheet sits a little in front of what it covers so
 * that the two faces do not coincide. Props with parameters are returned as closures, while the
 * plain ones take the Site themselves. DrawWarning and DrawRuns paint the two pictures, which are
 * kept in static materials. Cable is strung between two given points and gets its curve from
 * Sagging.
 */
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Rendering;
using SkiaSharp;

namespace Redoubt.Content.Maps.Props;

/// <summary>What hangs on walls. The wall is at z = 0, and the origin is the fitting's lower edge.</summary>
internal static class Fittings
{
    private static readonly Material WarningTriangle = Sign.Picture(1, DrawWarning);
    private static readonly Material Runs = Sign.Picture(2, DrawRuns);

    public static void AirConditioner(Site site)
    {
        site.Trim(Finish.Steel(0xDCDCD4), new(0, 0, -0.2f), new(0.95f, 0.65f, 0.4f), 0.025f);
        // The case is 0.4 deep, so its front is at -0.4. Both rods start just inside it, and the
        // smaller one ends 0.01 beyond the larger.
        site.Rod(Finish.DarkSteel, new(-0.14f, 0.33f, -0.39f), new(-0.14f, 0.33f, -0.41f), 0.26f, 12);
        site.Rod(Finish.Galvanised, new(-0.14f, 0.33f, -0.39f), new(-0.14f, 0.33f, -0.42f), 0.07f, 6);
        site.Trim(Finish.Rubber, new(0.36f, -1, -0.03f), new(0.04f, 1, 0.04f));
    }

    /// <summary>
    /// The foot kicks out to 0.3 from the wall. The upright part runs from 0.28 to height - 0.3, so
    /// height must be more than 0.58.
    /// </summary>
    public static Prop Drainpipe(float height) =>
        site =>
        {
            site.Shape(
                Finish.DarkSteel,
                mesh => mesh.Tube(0.06f, 6, new(0, 0.08f, -0.3f), new(0, 0.28f, -0.12f), new(0, height - 0.3f, -0.12f))
            );
            site.Shape(
                Finish.DarkSteel,
                mesh => mesh.TaperedBox(new(0, height - 0.2f, -0.13f), new(0.14f, 0.25f, 0.14f), new(2, 1.7f))
            );
        };

    /// <summary>A fuse box, with a conduit that runs up the wall.</summary>
    public static void FuseBox(Site site)
    {
        site.Trim(Finish.Steel(0x9AA5A3), new(0, 0, -0.1f), new(0.6f, 0.8f, 0.2f), 0.02f);
        site.Sheet(WarningTriangle, new(0, 0.48f, -0.21f), 0.3f, 0.3f);
        // Trim is placed by the middle of its base: 0.8 is the top of the box, and the conduits
        // end at 2.1.
        Site.BothSides(side => site.Trim(Finish.DarkSteel, new(side * 0.12f, 0.8f, -0.03f), new(0.04f, 1.3f, 0.04f)));
    }

    public static Prop Vent(float width, float height) =>
        site =>
        {
            site.Trim(Finish.Galvanised, new(0, 0, -0.04f), new(width, height, 0.08f));
            // y is the middle of a slat 0.07 high. A height of 0.5 gives slats at 0.12, 0.26 and
            // 0.4; under 0.18 there are none.
            for (var y = 0.12f; y < height - 0.06f; y += 0.14f)
                site.Sheet(Finish.Rubber, new(0, y, -0.09f), width - 0.14f, 0.07f);
        };

    /// <summary>A painted board with a name on it.</summary>
    public static Prop Board(string text, float width, float height, uint ground, uint letters = Finish.White) =>
        site =>
        {
            // This board has the colour of the letters, and the smaller sheet in front leaves 0.04
            // of it showing as a frame.
            site.Trim(Finish.Steel(letters), new(0, 0, -0.06f), new(width, height, 0.12f));
            site.Sheet(Finish.Steel(ground), new(0, height / 2, -0.128f), width - 0.08f, height - 0.08f);
            site.Words(text, letters, new(0, height / 2, -0.14f), width * 0.9f, height * 0.75f);
        };

    /// <summary>A sign whose letters glow, and light the street at night.</summary>
    public static Prop Neon(string text, float width, float height, uint colour) =>
        site =>
        {
            // The ratio is rounded to a whole number, so 3 by 0.8 asks for 4 rather than 3.75.
            var letters = Sign.Stencil(text, MathF.Round(width / height)).Tinted(colour) with { Unlit = true };
            site.Trim(Finish.Glowing(colour), new(0, 0, -0.08f), new(width, height, 0.16f));
            site.Sheet(Finish.Plain(0x1C1D26), new(0, height / 2, -0.168f), width - 0.07f, height - 0.07f);
            site.Sheet(letters, new(0, height / 2, -0.18f), width * 0.9f, height * 0.8f);
            if (site.IsNight)
                site.Light(new(0, height / 2, -0.9f), colour, 0.7f, 8);
        };

    public static void Warning(Site site) => site.Sheet(WarningTriangle, new(0, 0.3f, -0.02f), 0.6f, 0.6f);

    /// <summary>A sloping roof over a door or a window; with a second colour it is striped cloth.</summary>
    public static Prop Awning(float width, uint colour, uint? stripe = null, float reach = 1.2f) =>
        site =>
        {
            // Setting the lowest bit makes the count odd, so that striped cloth begins and ends in
            // the main colour. A width of 2.5 gives 6, made 7; a width below 0.4 gives 0, made 1.
            var strips = stripe is null ? 1 : (int)(width / 0.4f) | 1;
            for (var i = 0; i < strips; i++)
            {
                var cover = stripe is { } other
                    ? Surface.Cloth.Tinted(i % 2 == 0 ? colour : other)
                    : Surface.CorrugatedSteel.Tinted(colour);
                var x = width * ((i + 0.5f) / strips - 0.5f);
                var (left, right) = (x - width / strips / 2, x + width / strips / 2);
                // The slope and its hanging front edge are polygons without thickness, so they
                // must be two-sided to show from below as well.
                site.Shape(
                    cover with
                    {
                        TwoSided = true,
                    },
                    mesh =>
                        mesh.Polygon(
                                new(left, 0.05f, -reach),
                                new(left, 0.5f, 0),
                                new(right, 0.5f, 0),
                                new(right, 0.05f, -reach)
                            )
                            .Polygon(
                                new(left, -0.12f, -reach),
                                new(left, 0.05f, -reach),
                                new(right, 0.05f, -reach),
                                new(right, -0.12f, -reach)
                            )
                );
            }
            Site.BothSides(side =>
                site.Beam(
                    Finish.DarkSteel,
                    new(side * (width / 2 - 0.1f), -0.2f, 0),
                    new(side * (width / 2 - 0.1f), 0.02f, -reach),
                    0.04f
                )
            );
        };

    /// <summary>Soot or rust that has run down the wall from the origin.</summary>
    public static Prop Streaks(float width, uint colour = 0x1E1C1A) =>
        site => site.Sheet(Runs with { Tint = Colour.Hex(colour, 0.6f) }, new(0, -width / 4, -0.01f), width, width / 2);

    public static void Extinguisher(Site site)
    {
        // The front of this board is at -0.015. The bottle, of radius 0.09 about -0.11, reaches
        // back to -0.02 and just clears it.
        site.Sheet(Finish.Plain(Finish.White), new(0, 0.35f, -0.015f), 0.4f, 0.8f);
        site.Shape(
            Finish.Steel(0xC82C20),
            mesh =>
                mesh.Lathe(
                    new(0, 0.05f, -0.11f),
                    Vector3.UnitY,
                    8,
                    (0, 0),
                    (0.09f, 0),
                    (0.09f, 0.42f),
                    (0.02f, 0.52f),
                    (0.03f, 0.6f)
                )
        );
    }

    public static void Lifebuoy(Site site)
    {
        const int Arcs = 8;
        // Each rod spans 45 degrees and runs 3.6 degrees past both ends, to cover the wedges that
        // straight pieces leave at the joints. Arcs must stay even for the colours to alternate
        // where the ring closes.
        for (var i = 0; i < Arcs; i++)
            site.Rod(
                Finish.Plain(i % 2 == 0 ? 0xF0581E : Finish.White),
                OnRing(i - 0.08f),
                OnRing(i + 1.08f),
                0.065f,
                6
            );

        static Vector3 OnRing(float arc) =>
            new Vector3(0, 0.35f, -0.1f) + Rotations.About(Vector3.UnitZ, 360 * arc / Arcs).Turn(Vector3.UnitX * 0.3f);
    }

    /// <summary>A cable that sags between two points.</summary>
    public static void Cable(this Site site, Vector3 from, Vector3 to, float sag = 0.7f)
    {
        const int Pieces = 8;
        // Nine points bound the eight pieces. Sagging lowers each by 4 * share * (1 - share) of
        // the sag: nothing at the ends, 0.75 of it at a quarter and all of it in the middle.
        var path = Enumerable.Range(0, Pieces + 1).Select(i => Sagging(from, to, sag, (float)i / Pieces));
        // The tube is nearly three times as thick on a far site, where a thin one would hardly
        // show.
        site.Shape(Finish.Rubber, mesh => mesh.Tube(site.IsFar ? 0.06f : 0.022f, 3, path));
    }

    /// <summary>The point that lies a share of the way along a sagging line.</summary>
    public static Vector3 Sagging(Vector3 from, Vector3 to, float sag, float share) =>
        Vector3.Lerp(from, to, share) - Vector3.UnitY * sag * 4 * share * (1 - share);

    private static void DrawRuns(SKCanvas canvas, SKRect box)
    {
        var dice = new RandomSource(11);
        for (var i = 0; i < 70; i++)
        {
            // 0 is the middle and 1 either side. It also shortens the run: the factor is 0.7 at
            // 0.5 and 0.4 at the edges, so the stain tapers sideways.
            var offCentre = dice.Range(-1f, 1f);
            var run = SKRect.Create(
                box.MidX + offCentre * box.Width * 0.46f,
                0,
                dice.Range(2, 9),
                box.Height * dice.Range(0.2f, 1) * (1 - 0.6f * MathF.Abs(offCentre))
            );
            // Made afresh for each run, since it must fade out at that run's own lower end.
            using var fade = SKShader.CreateLinearGradient(
                default,
                new(0, run.Bottom),
                [SKColors.White.WithAlpha(120), SKColors.Transparent],
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { Shader = fade };
            canvas.DrawRect(run, paint);
        }
    }

    private static void DrawWarning(SKCanvas canvas, SKRect box)
    {
        using var triangle = SKPath.ParseSvgPathData("M10 1.5 19 18H1Z");
        using var bolt = SKPath.ParseSvgPathData("M10.8 6 7.8 12H10L9 16.5 12.4 10.6H10.2Z");
        // SKColor reads a number as ARGB, where a six-digit colour has an alpha of zero, so the
        // alpha is set to 255.
        using var paint = new SKPaint { Color = new SKColor(Finish.SafetyYellow).WithAlpha(255), IsAntialias = true };
        canvas.Scale(box.Width / 20);
        canvas.DrawPath(triangle, paint);
        paint.Color = new SKColor(Finish.Ink).WithAlpha(255);
        canvas.DrawPath(bolt, paint);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, 1.2f, SKStrokeJoin.Round);
        // The outline comes last, still in the bolt's ink, and covers the edge of the yellow fill.
        canvas.DrawPath(triangle, paint);
    }
}
