/*
 * Builds parked vehicles, each centred on x = 0 with its nose towards negative z and its wheels on
 * y = 0. A side outline, in pairs of z and y, is extruded across the width to give the body;
 * glass, seams and trim are then laid on or slightly beyond its surface. Car, van and truck share
 * the paint, the wheels and the bumpers with lamps, while the forklift shares only the wheels.
 * Plain boxes that follow the rough shape are added as solids at the end. Most trim repeats
 * numbers from the outline, so a change of shape has to be carried through.
 */
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Modelling;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Props;

/// <summary>Parked vehicles. They lie along z, with their noses to the front.</summary>
internal static class Vehicles
{
    /// <summary>
    /// Shared by the seams, mirrors, bumpers and frames of the vehicles here.
    /// </summary>
    private static readonly Material Chassis = Finish.Steel(0x33363B);

    /// <summary>A saloon, 4.3 by 1.8 m.</summary>
    public static Prop Car(uint colour) =>
        site =>
        {
            var paint = Coachwork(colour);
            var body = Outline.Of(
                (-2.15f, 0.28f),
                (2.15f, 0.28f),
                (2.12f, 0.9f),
                (1.4f, 0.96f),
                (-0.95f, 0.96f),
                (-2.1f, 0.8f)
            );
            site.Shape(paint, mesh => mesh.ExtrudeSide(body.Rounded(0.14f, 1), 1.76f, 0.06f));
            // The glass starts at 0.94 m, just below the body's top at 0.96, so no gap shows. Its
            // top shrinks to 0.82 of the width and 0.56 of the length and moves 0.1 m back, which
            // puts it between z = -0.38 and 1.08.
            site.Shape(
                Surface.Window,
                mesh =>
                    mesh.TaperedBox(new(0, 1.17f, 0.25f), new(1.62f, 0.46f, 2.6f), new(0.82f, 0.56f), 0, new(0, 0.1f))
            );
            site.Trim(paint, new(0, 1.38f, 0.35f), new(1.38f, 0.07f, 1.55f), 0.03f);
            Site.BothSides(side =>
            {
                // Foot and top are z positions. The outer pillars run along the sloping ends of
                // the glass, from -1.03 to -0.38 and from 1.52 to 1.07, so they must move with it.
                foreach (var (foot, top) in ((float, float)[])[(-1.03f, -0.38f), (0.3f, 0.35f), (1.52f, 1.07f)])
                    site.Beam(paint, new(side * 0.79f, 0.94f, foot), new(side * 0.65f, 1.41f, top), 0.08f);
                // The strip is centred on the flank, half the body's width of 1.76 out, so 6 mm of
                // it shows as a door seam.
                site.Trim(Chassis, new(side * 0.88f, 0.35f, 0.3f), new(0.012f, 0.55f, 0.02f));
                site.Trim(paint, new(side * 0.93f, 0.98f, -0.7f), new(0.18f, 0.11f, 0.07f));
            });
            Axles(site, 0.9f, 0.33f, -1.35f, 1.3f);
            Ends(site, 1.76f, 2.15f, 2.15f, 0.66f);
            site.Solid(paint, default, new(1.8f, 0.95f, 4.3f));
            site.Solid(paint, new(0, 0.95f, 0.3f), new(1.5f, 0.5f, 2));
        };

    /// <summary>A delivery van, 5 by 2 m, with a name on its flanks.</summary>
    public static Prop Van(uint colour, string name, uint lettering) =>
        site =>
        {
            var paint = Coachwork(colour);
            var body = Outline.Of(
                (-2.5f, 0.32f),
                (2.5f, 0.32f),
                (2.5f, 2.25f),
                (-0.95f, 2.25f),
                (-1.7f, 1.3f),
                (-2.47f, 1.08f)
            );
            site.Shape(paint, mesh => mesh.ExtrudeSide(body.Rounded(0.14f, 1), 1.96f, 0.07f));
            // The windscreen lies along the outline's slope from (-1.7, 1.3) to (-0.95, 2.25).
            // Move its ends when that slope changes, or it sinks in or floats.
            site.Beam(Surface.Window, new(0, 1.39f, -1.62f), new(0, 2.12f, -1.045f), 1.7f, 0.04f);
            // One extrusion gives both side windows: at 1.98 m wide it passes through the body of
            // 1.96 and shows 1 cm on each flank. The seams and the stripe below work in the same
            // way.
            site.Shape(
                Surface.Window,
                mesh => mesh.ExtrudeSide(Outline.Of((-1.45f, 1.35f), (-0.3f, 1.35f), (-0.3f, 2), (-0.93f, 2)), 1.98f)
            );
            site.Trim(Chassis, new(0, 0.45f, -0.18f), new(1.975f, 1.65f, 0.02f));
            site.Trim(Chassis, new(0, 0.6f, 2.5f), new(0.025f, 1.5f, 0.02f));
            site.Trim(Finish.Plain(lettering), new(0, 0.95f, 0.1f), new(1.98f, 0.12f, 4.4f));
            Site.BothSides(side =>
            {
                site.Trim(Surface.Window, new(side * 0.42f, 1.4f, 2.5f), new(0.66f, 0.55f, 0.02f));
                site.Trim(Chassis, new(side * 1.08f, 1.35f, -1.4f), new(0.16f, 0.26f, 0.07f));
                // The lettering stands at 0.99 m, just clear of the stripe at that side, and turns
                // with the sign of the side so that it reads from outside on both flanks.
                site.Place(
                    flank => flank.Words(name, lettering, new(0, 1.6f, 0), 2.3f, 0.55f),
                    side * 0.99f,
                    1.1f,
                    side * -90
                );
            });
            Axles(site, 1, 0.37f, -1.6f, 1.5f);
            Ends(site, 1.96f, 2.5f, 2.5f, 0.82f);
            // The tall box covers z from -1.3 to 2.5 and the low one the bonnet from -2.5 to -1.3,
            // so they meet without a gap.
            site.Solid(paint, new(0, 0, 0.6f), new(2, 2.25f, 3.8f));
            site.Solid(paint, new(0, 0, -1.9f), new(2, 1.2f, 1.2f));
        };

    /// <summary>A lorry, 8.4 by 2.4 m. Its load stands on a bed of 6.2 by 2.4 m, whose middle is the load's origin.</summary>
    public static Prop Truck(uint colour, Prop load) =>
        site =>
        {
            // Height of the loading surface. The planks, their frame, the solid beneath and the
            // load are all set from it.
            const float Bed = 1.25f;
            var paint = Coachwork(colour);
            var cab = Outline.Of((-4.2f, 0.6f), (-2.3f, 0.6f), (-2.3f, 2.95f), (-3.95f, 2.95f), (-4.2f, 1.85f));
            site.Shape(paint, mesh => mesh.ExtrudeSide(cab.Rounded(0.15f, 1), 2.3f, 0.08f));
            site.Beam(Surface.Window, new(0, 1.93f, -4.18f), new(0, 2.75f, -3.995f), 2, 0.04f);
            site.Shape(
                Surface.Window,
                mesh => mesh.ExtrudeSide(Outline.Of((-3.98f, 1.9f), (-2.9f, 1.9f), (-2.9f, 2.7f), (-3.8f, 2.7f)), 2.32f)
            );
            site.Trim(Chassis, new(0, 1, -2.75f), new(2.315f, 1.8f, 0.025f));
            site.Trim(Chassis, new(0, 2.78f, -4.05f), new(2.1f, 0.06f, 0.35f));
            // Gives four slats, at 1.15, 1.31, 1.47 and 1.63 m, each 1 cm in front of the cab's
            // face at z = -4.2.
            for (var y = 1.15f; y < 1.7f; y += 0.16f)
                site.Sheet(Chassis, new(0, y, -4.21f), 1.5f, 0.09f);
            site.Trim(Chassis, new(0, 0.45f, 0.2f), new(1.3f, 0.65f, 7.9f));
            // The planks end level with the bed height and the frame 2 cm below it. The frame is
            // slightly larger, so it shows as an edge all round.
            site.Trim(Surface.Planks.Shaded(0.8f), new(0, Bed - 0.05f, 1.1f), new(2.3f, 0.05f, 6.1f));
            site.Trim(paint.Shaded(0.7f), new(0, Bed - 0.19f, 1.1f), new(2.4f, 0.17f, 6.2f));
            Site.BothSides(side =>
            {
                site.Trim(Chassis, new(side * 1.32f, 2, -3.9f), new(0.2f, 0.45f, 0.08f));
                site.Rod(Finish.Galvanised, new(side * 0.88f, 0.68f, -1.8f), new(side * 0.88f, 0.68f, 0.2f), 0.3f, 10);
            });
            site.Rod(Finish.Galvanised, new(0.9f, 1, -2.17f), new(0.9f, 3.2f, -2.17f), 0.08f, 6);
            Axles(site, 1.2f, 0.5f, -3.2f, 1.7f, 2.9f);
            Ends(site, 2.3f, 4.2f, 4.15f, 0.88f);
            // Cab and bed solids meet at z = -2.2.
            site.Solid(paint, new(0, 0, -3.2f), new(2.35f, 2.95f, 2));
            site.Solid(paint, new(0, 0, 1), new(2.4f, Bed, 6.4f));
            // The load's origin goes to the middle of the bed, on top of it, and the half turn
            // points the load's front at the tail of the truck.
            site.Place(load, 0, 1.1f, 180, Bed);
        };

    /// <summary>A forklift, 3.4 by 1.3 m with its forks.</summary>
    public static void Forklift(Site site)
    {
        var paint = Finish.Steel(0xF0A020);
        // The edge dips to 0.6 and 0.75 m between the raised front and the tall rear, which leaves
        // room for the seat.
        var body = Outline.Of(
            (-0.8f, 0.2f),
            (1.3f, 0.2f),
            (1.35f, 1.15f),
            (0.55f, 1.2f),
            (0.45f, 0.75f),
            (-0.45f, 0.6f),
            (-0.55f, 1.1f),
            (-0.8f, 1.1f)
        );
        site.Shape(paint, mesh => mesh.ExtrudeSide(body, 1.15f, 0.05f));
        site.Trim(Finish.Rubber, new(0, 0.72f, 0.25f), new(0.55f, 0.2f, 0.5f), 0.04f);
        site.Trim(Finish.Rubber, new(0, 0.9f, 0.48f), new(0.55f, 0.55f, 0.12f), 0.04f);
        site.Rod(Finish.Rubber, new(0, 1.25f, -0.42f), new(0, 1.28f, -0.39f), 0.18f);
        site.Rod(Finish.Galvanised, new(-0.4f, 1.35f, 1), new(0.4f, 1.35f, 1), 0.17f);
        site.Trim(Chassis, new(0, 2.1f, 0.1f), new(1.12f, 0.06f, 1.3f));
        site.Trim(Finish.Plain(0xFF8A1E), new(0.4f, 2.16f, 0.6f), new(0.12f, 0.13f, 0.12f));
        // Sheets elsewhere here are seen from the front; this one is on the rear, so it is
        // two-sided to show from behind.
        site.Sheet(Surface.HazardStripes with { TwoSided = true }, new(0, 0.6f, 1.345f), 1, 0.3f);
        // The two low bars are wide and carry the forks; the one at 2.4 m is only as wide as
        // needed to tie the two uprights.
        foreach (var y in (float[])[0.3f, 0.85f, 2.4f])
            site.Trim(Chassis, new(0, y, -1.02f), new(y < 1 ? 1.05f : 0.7f, 0.1f, 0.08f));
        Site.BothSides(side =>
        {
            site.Beam(Chassis, new(side * 0.52f, 1.05f, -0.7f), new(side * 0.52f, 2.12f, -0.5f), 0.06f);
            site.Trim(Chassis, new(side * 0.52f, 1.15f, 0.7f), new(0.06f, 0.96f, 0.06f));
            site.Trim(Chassis, new(side * 0.33f, 0.1f, -0.93f), new(0.1f, 2.4f, 0.14f));
            site.Trim(Finish.Galvanised, new(side * 0.3f, 0.05f, -1.55f), new(0.12f, 0.04f, 1.1f));
        });
        Axles(site, 0.64f, 0.3f, -0.5f, 0.9f);
        site.Solid(paint, new(0, 0, 0.15f), new(1.25f, 1.2f, 2.4f));
        // The barrier takes over where the solid ends, at 1.2 m, and covers the space under the
        // roof up to 2.2.
        site.Barrier(new(0, 1.2f, -0.15f), new(1.1f, 1, 1.7f));
    }

    /// <summary>
    /// Darkens the colour first and then sets the gloss on the result, so every painted body has
    /// the same shine.
    /// </summary>
    private static Material Coachwork(uint colour) => Finish.Plain(colour).Shaded(0.88f) with { Gloss = 0.5f };

    /// <summary>
    /// Draws a pair of wheels at each z given, and nothing when none is given. The hub is one
    /// radius above y = 0, so the tyres just touch the ground.
    /// </summary>
    private static void Axles(Site site, float halfTrack, float radius, params float[] places)
    {
        foreach (var z in places)
        {
            var hub = new Vector3(0, radius, z);
            // A dark drum across the vehicle, 12 per cent larger than the wheels, reads as the
            // wheel arches. For the car it ends at x = 0.885, barely outside the flank at 0.88 and
            // 4.5 cm short of the wheel's face, so the wheel stands out in front of it.
            site.Rod(
                Finish.Plain(0x17181A),
                hub - Vector3.UnitX * (halfTrack - 0.015f),
                hub + Vector3.UnitX * (halfTrack - 0.015f),
                radius * 1.12f,
                12
            );
            Site.BothSides(side =>
            {
                // The axis flips with the side, so one profile serves both: negative distances
                // always lead in under the vehicle.
                var (outside, outwards) = (hub with { X = side * (halfTrack + 0.03f) }, Vector3.UnitX * side);
                site.Shape(
                    Finish.Rubber,
                    mesh =>
                        mesh.Lathe(
                            outside,
                            outwards,
                            12,
                            (radius, -0.28f),
                            (radius, -0.04f),
                            (radius * 0.88f, 0),
                            (radius * 0.6f, 0)
                        )
                );
                // The hub cap begins at 0.6 of the radius, where the tyre's profile stops, so both
                // must use the same factor.
                site.Shape(
                    Finish.Galvanised,
                    mesh => mesh.Lathe(outside, outwards, 12, (radius * 0.6f, 0), (radius * 0.45f, -0.03f), (0, 0.02f))
                );
            });
        }
    }

    /// <summary>Bumpers, lamps and number plates.</summary>
    private static void Ends(Site site, float width, float nose, float tail, float lampHeight)
    {
        // Nose and tail are given as positive distances, and the nose is negated here. Multiplying
        // z by 0.99 then draws the lamps slightly inwards at either end.
        foreach (var (z, lamp) in ((float, uint)[])[(-nose, 0xF4F0DC), (tail, 0xC22A22)])
        {
            site.Trim(Chassis, new(0, lampHeight - 0.36f, z), new(width + 0.02f, 0.2f, 0.16f), 0.04f);
            // The plate is 2 cm deeper than the bumper, so it shows 1 cm proud of it.
            site.Trim(Finish.Plain(Finish.White), new(0, lampHeight - 0.32f, z), new(0.45f, 0.11f, 0.18f));
            Site.BothSides(side =>
                site.Trim(
                    Finish.Plain(lamp),
                    new(side * (width / 2 - 0.28f), lampHeight - 0.08f, z * 0.99f),
                    new(0.34f, 0.15f, 0.08f)
                )
            );
        }
        // A front panel between the lamps. Their inner edges are width - 0.9 apart, so 1.05 leaves
        // 7.5 cm free on each side; a width of 1.05 or less would leave no panel.
        site.Trim(Chassis, new(0, lampHeight - 0.08f, -nose * 0.99f), new(width - 1.05f, 0.15f, 0.07f));
    }
}
