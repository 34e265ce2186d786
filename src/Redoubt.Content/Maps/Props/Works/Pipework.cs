/*
 * Builds pipes, tanks and chimneys at the origin of the site they are given, with y up and the
 * ground at zero. Apart from Pipe, which draws at once, the methods only return a function that
 * holds their measurements; nothing is built until that function is called with a site. Bridge and
 * Valve lay their pipes through Pipe, Bridge also stands them on Trestle, and Chimney borrows its
 * smoke from Plumes. Round bodies are lathed from pairs of radius and distance along an axis,
 * while the solid volumes beside them are plainer boxes and columns, so a change to a drawn size
 * usually needs a matching change there. No state is kept between calls.
 */
using Redoubt.Content.Maps.Architecture;
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Props.Works;

/// <summary>Pipes, tanks and chimneys.</summary>
internal static class Pipework
{
    /// <summary>A flanged pipe through the given points, with rounded bends. It is only for show.</summary>
    public static void Pipe(this Site site, Material paint, float radius, params Vector3[] path) =>
        site.Shape(
            paint,
            mesh =>
            {
                const float FlangeSpacing = 4;
                List<Vector3> points = [];
                // Pairs each point with the next, so n points give n - 1 straight legs; a path of
                // fewer than two points gives none.
                foreach (var (from, to) in path.Zip(path.Skip(1)))
                {
                    var (along, length) = ((to - from).Normalised(), Vector3.Distance(from, to));
                    // The cut at a corner is limited to a third of the leg, so a leg cut at both
                    // ends still keeps its middle third. In Valve the radius of 0.17 gives 0.255,
                    // just under a third of the 0.85 upright (0.283).
                    var bend = MathF.Min(radius * 1.5f, length / 3);
                    // Each corner is replaced by two points, one short of it and one past it, and
                    // the tube turns between them. The two ends of the path stay whole so that the
                    // pipe reaches them exactly. Ends are recognised by value, not by index, so a
                    // path that passes through its own first or last point midway is not cut
                    // there.
                    points.AddRange(
                        from == path[0] ? from : from + along * bend,
                        to == path[^1] ? to : to - along * bend
                    );
                    // Flanges start 0.2 past the bend and stop before the next one, so none sits
                    // on a curve. A leg of 10 with radius 0.28 has a bend of 0.42 and gets flanges
                    // at 0.62, 4.62 and 8.62. The test for a far site ends the loop at once and
                    // leaves a bare tube.
                    for (var at = bend + 0.2f; at < length - bend && !site.IsFar; at += FlangeSpacing)
                        mesh.Cylinder(from + along * at, from + along * (at + 0.08f), radius * 1.25f, 8);
                }
                mesh.Tube(radius, 8, points);
            }
        );

    /// <summary>Three pipes on trestles overhead, for <see cref="Site.Run"/>.</summary>
    public static Func<float, Prop> Bridge(float height, int trestles) =>
        length =>
            site =>
            {
                site.Row(Trestle(height), trestles, (0.5f, 0), new(length - 0.5f, 0));
                // Each pipe's centre is raised by its own radius, so all three rest on the trestle
                // tops at the given height whatever their thickness. The z values keep them apart:
                // they cover -0.88 to -0.32, -0.1 to 0.3 and 0.49 to 0.81, well within the 2.3
                // wide crossbeam.
                foreach (
                    var (z, radius, colour) in ((float, float, uint)[])
                        [(-0.6f, 0.28f, 0xC4C8C8), (0.1f, 0.2f, 0x3F8560), (0.65f, 0.16f, Finish.SafetyYellow)]
                )
                    site.Pipe(
                        Finish.Steel(colour),
                        radius,
                        new(0, height + radius, z),
                        new(length, height + radius, z)
                    );
            };

    /// <summary>A stack of large pipes along z: low cover.</summary>
    public static Prop Stack(Material material, float length = 4) =>
        site =>
        {
            const float Radius = 0.3f;
            // Two boxes follow the stepped outline of the pile: three pipes wide (1.8) and one
            // high (0.6), then two wide (1.2) and 1.11 high.
            site.Solid(material, default, new(6 * Radius, 2 * Radius, length));
            site.Solid(material, default, new(4 * Radius, 3.7f * Radius, length));
            // Centres are counted in radii. Pipes that touch have centres 2 apart, so a pipe
            // resting between two others sits √3 higher, at 1 + 1.73 = 2.73.
            foreach (var (x, y) in ((float, float)[])[(-2, 1), (0, 1), (2, 1), (-1, 2.73f), (1, 2.73f)])
            {
                // The x term slides the pipes lengthwise by up to 0.14 either way, so their ends
                // are not flush; the boxes above ignore this.
                var start = new Vector3(x * Radius, y * Radius, x * 0.07f - length / 2);
                site.Shape(
                    material,
                    mesh =>
                        mesh.Lathe(
                            start,
                            Vector3.UnitZ,
                            10,
                            (Radius - 0.05f, 0),
                            (Radius, 0),
                            (Radius, length),
                            (Radius - 0.05f, length),
                            (Radius - 0.05f, 0)
                        )
                );
            }
        };

    /// <summary>An upright storage tank with hoops, a ladder and a number.</summary>
    public static Prop Tank(float radius, float height, uint colour, string number = "") =>
        site =>
        {
            // Shared by the shell, the plinth and the hoops so that their facets line up. With
            // different counts the wall's corners could poke through a hoop that stands only 0.04
            // proud.
            const int Sides = 20;
            var plates = Surface.SteelPlates.Tinted(colour);
            site.Shape(
                plates,
                mesh =>
                    mesh.Lathe(
                        default,
                        Vector3.UnitY,
                        Sides,
                        (radius, 0),
                        (radius, height),
                        (radius * 0.7f, height + radius * 0.16f),
                        (0, height + radius * 0.28f)
                    )
            );
            // The column stops at the rim; the shallow cone of the roof, up to 0.28 of the radius
            // higher, is drawn only.
            site.SolidColumn(plates, default, radius, height);
            site.Rod(Finish.Concrete, default, new(0, 0.35f, 0), radius + 0.12f, Sides);
            // Each entry is the underside of a hoop, its height and its colour. The first reaches
            // from 0.1 below the rim to 0.04 above it and so hides the seam with the roof; on a
            // tank 5 high the orange one runs from 3.7 to 4.1.
            foreach (
                var (y, band, tint) in ((float, float, uint)[])
                    [
                        (height - 0.1f, 0.14f, 0x474C53),
                        (height * 0.74f, height * 0.08f, 0xC8552B),
                        (height * 0.35f, 0.08f, 0x474C53),
                    ]
            )
                site.Shape(
                    Finish.Steel(tint),
                    mesh =>
                        mesh.Lathe(
                            new(0, y, 0),
                            Vector3.UnitY,
                            Sides,
                            (radius, 0),
                            (radius + 0.04f, 0),
                            (radius + 0.04f, band),
                            (radius, band)
                        )
                );
            // Whatever is added below this point is left out of far tanks.
            if (site.IsFar)
                return;
            // The nested placing sets the ladder against the wall first and then turns it about
            // the tank's axis. Turning it in a single placing would spin it on its own foot
            // instead, and it would stay in front of the number.
            site.Place(
                turned => turned.Place(Walkways.Ladder(height + 0.8f, Finish.YellowSteel), 0, -radius),
                0,
                0,
                50
            );
            if (number != "")
                site.Words(number, Finish.Ink, new(0, height * 0.55f, -radius - 0.02f), radius * 0.5f, radius * 0.35f);
        };

    /// <summary>A pressure vessel that lies along z on two saddles.</summary>
    public static Prop Vessel(float radius, float length, uint colour) =>
        site =>
        {
            const float Lift = 0.3f;
            // The axis lies a radius plus the lift above the ground, so the belly clears the
            // ground by 0.3. The domed ends take 0.55 of the radius each, so the length must
            // exceed 1.1 radii for any straight shell to remain between them.
            var (paint, half, axis) = (Finish.Steel(colour), length / 2, Vector3.UnitY * (radius + Lift));
            site.Shape(
                paint,
                mesh =>
                    mesh.Lathe(
                        axis,
                        Vector3.UnitZ,
                        14,
                        (0, -half),
                        (radius * 0.65f, radius * 0.15f - half),
                        (radius, radius * 0.55f - half),
                        (radius, half - radius * 0.55f),
                        (radius * 0.65f, half - radius * 0.15f),
                        (0, half)
                    )
            );
            site.Solid(paint, default, new(radius * 1.8f, radius * 1.9f + Lift, length - radius * 0.3f));
            site.Rod(Finish.DarkSteel, axis, axis + Vector3.UnitY * (radius + 0.2f), radius * 0.3f);
            // The same pair of signs serves two directions: saddles and straps go to both ends
            // along z, the warning signs to both flanks along x.
            Site.BothSides(end =>
            {
                var along = Vector3.UnitZ * end * length * 0.28f;
                // The saddle must rise into the curve of the shell. At its outer edge, 0.8 of the
                // radius from the middle, the shell is 0.4 of the radius above the belly, and the
                // saddle's top at 0.5 covers that gap.
                site.Trim(Finish.DarkSteel, along, new(radius * 1.6f, Lift + radius * 0.5f, 0.3f));
                site.Rod(Finish.DarkSteel, axis + along * 0.96f, axis + along * 1.04f, radius + 0.02f, 14);
                site.Place(Fittings.Warning, end * radius, 0, end * -90, axis.Y - 0.3f);
            });
        };

    /// <summary>A loop of pipe out of the ground, with a handwheel.</summary>
    public static Prop Valve(uint colour) =>
        site =>
        {
            site.Pipe(
                Finish.Steel(colour),
                0.17f,
                new(-0.9f, 0, 0),
                new(-0.9f, 0.85f, 0),
                new(0.9f, 0.85f, 0),
                new(0.9f, 0, 0)
            );
            site.Rod(Finish.DarkSteel, new(-0.2f, 0.85f, 0), new(0.2f, 0.85f, 0), 0.25f);
            site.Rod(Finish.DarkSteel, new(0, 0, 0), new(0, 1.35f, 0), 0.05f, 6);
            // The rim is a closed ring from 0.22 to 0.28, and the bar across it is 0.46 long, so
            // it runs 0.01 into the rim on both sides. Here the box is given by its centre, 1.355,
            // midway up the rim.
            site.Shape(
                Finish.Steel(0xC82C20),
                mesh =>
                    mesh.Lathe(
                            new(0, 1.33f, 0),
                            Vector3.UnitY,
                            10,
                            (0.22f, 0),
                            (0.28f, 0),
                            (0.28f, 0.05f),
                            (0.22f, 0.05f),
                            (0.22f, 0)
                        )
                        .Box(new(0, 1.355f, 0), new(0.46f, 0.03f, 0.04f))
            );
            site.Solid(Finish.DarkSteel, default, new(2.1f, 1.05f, 0.35f));
        };

    /// <summary>A tapering chimney whose top is banded red and white.</summary>
    public static Prop Chimney(float radius, float height, Material material) =>
        site =>
        {
            site.Place(Plumes.Smoke, 0, 0, 70, height);
            // Heights of the band edges as shares of the whole, in rising order from 0 to 1. The
            // radius depends on the level alone, shrinking to 0.6 of the base at the top, so
            // neighbouring bands meet without a step.
            float[] levels = [0, 0.7f, 0.78f, 0.86f, 0.94f, 1];
            site.SolidColumn(material, default, radius, height);
            for (var i = 1; i < levels.Length; i++)
            {
                var (low, high) = (levels[i - 1], levels[i]);
                // Band 1 is the plain shaft, 2 and 4 are red, 3 is white and 5 is the dark cap.
                // The cap is tested before odd and even, or it would come out white.
                var band =
                    i == 1
                        ? material
                        : Surface.Concrete.Tinted(
                            i == levels.Length - 1 ? 0x3A3836u
                            : i % 2 == 0 ? 0xC8452Bu
                            : Finish.White
                        );
                site.Shape(
                    band,
                    mesh =>
                        mesh.Cylinder(
                            Vector3.UnitY * height * low,
                            Vector3.UnitY * height * high,
                            radius * (1 - 0.4f * low),
                            14,
                            endRadius: radius * (1 - 0.4f * high)
                        )
                );
            }
            site.Rod(
                Finish.DarkSteel,
                Vector3.UnitY * height * 0.68f,
                Vector3.UnitY * (height * 0.68f + 0.3f),
                radius * 1.05f,
                14
            );
            // The shaft has narrowed to 0.624 of the radius at this height, so the glowing ring at
            // 0.66 just shows around it. A change to the taper must keep that order.
            site.Rod(
                site.Bulb(0xFF3020),
                Vector3.UnitY * height * 0.94f,
                Vector3.UnitY * (height * 0.94f + 0.25f),
                radius * 0.66f,
                14
            );
        };

    /// <summary>
    /// Stands in the plane across the pipes, with its top at the given height. The brace starts 1.6
    /// below the top, so the height must be more than that to keep it above ground. The legs run
    /// 0.02 into the crossbeam to leave no gap.
    /// </summary>
    private static Prop Trestle(float height) =>
        site =>
        {
            site.Trim(Finish.DarkSteel, new(0, height - 0.22f, 0), new(0.24f, 0.22f, 2.3f));
            site.Beam(Finish.DarkSteel, new(0, height - 1.6f, -1), new(0, height - 0.2f, 1), 0.08f);
            Site.BothSides(side =>
            {
                site.Box(Finish.DarkSteel, new(0, 0, side), new(0.2f, height - 0.2f, 0.2f));
                site.Trim(Surface.HazardStripes, new(0, 0, side), new(0.24f, 1.2f, 0.24f));
            });
        };
}
