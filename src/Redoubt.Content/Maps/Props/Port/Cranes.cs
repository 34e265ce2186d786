/*
 * Builds three cranes on a Site: a wheeled yard gantry with a load, a tall quayside crane and a
 * jib crane on a pedestal. Gantry is assembled from Leg, Bogie and Trolley, while Containers
 * supplies the loads and the height by which Trolley hangs one. Heights come from a few constants
 * and arguments, but several offsets repeat sizes set elsewhere and must be changed along with
 * them. BothSides runs its body with -1 and 1, and nested calls give the four corners.
 */
using Redoubt.Content.Maps.Architecture;
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Modelling;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Props.Port;

/// <summary>The cranes of a port.</summary>
internal static class Cranes
{
    /// <summary>A yard gantry on tyres that spans x, with a container on its hook.</summary>
    public static Prop Gantry(float span, Livery load) =>
        site =>
        {
            const float Height = 12.5f;
            const float Legs = 2.6f;
            var paint = Finish.YellowSteel;
            Site.BothSides(side =>
            {
                site.Place(Bogie, side * span / 2, 0);
                site.Trim(paint, new(side * span / 2, Height - 2.2f, 0), new(0.5f, 0.6f, 2 * Legs));
                site.Rod(paint, new(side * span / 2, 2, -Legs), new(side * span / 2, Height - 2, Legs), 0.13f, 10);
                site.Trim(paint, new(0, Height, side * Legs), new(span + 2.4f, 1.4f, 0.9f), 0.06f);
                // The angle comes to 0 for side -1 and 180 for side 1, so the words face outwards
                // on both girders. The 0.47 clears the girder's half depth of 0.45.
                site.Place(
                    girder => girder.Words("PORT ALDERN  07", Finish.Ink, new(0, 0.7f, 0), 10, 1.1f),
                    0,
                    side * (Legs + 0.47f),
                    side * 90 + 90,
                    Height
                );
                site.Run(
                    Walkways.Railing(Finish.Galvanised),
                    Height + 1.4f,
                    (-span / 2, side * (Legs + 0.4f)),
                    (span / 2, side * (Legs + 0.4f))
                );
                Site.BothSides(end =>
                {
                    Leg(site, paint, new(side * span / 2, 1.9f, end * Legs), Height - 1.9f);
                    site.Beam(
                        paint,
                        new(side * span / 2, Height - 2, end * Legs),
                        new(side * (span / 2 - 2), Height + 0.1f, end * Legs),
                        0.4f
                    );
                });
            });
            site.Place(Walkways.Ladder(Height - 1, Finish.DarkSteel), span / 2, -Legs - 0.4f, y: 2);
            // The trolley is 5.4 deep, enough to rest on both girders at z = -2.6 and 2.6. It
            // stands at 13.9 and its load hangs 7.6 lower, so the container's floor is 6.3 above
            // the ground.
            site.Place(Trolley(load), -1.5f, 0, y: Height + 1.4f);
        };

    // A welded box leg with its corners cut off, stiffened by bands, on a broad foot plate.
    private static void Leg(Site site, Material paint, Vector3 foot, float height)
    {
        const float Chamfer = 0.09f;
        var (x, z) = (0.35f, 0.4f);
        var section = Outline.Of(
            (-x + Chamfer, -z),
            (x - Chamfer, -z),
            (x, -z + Chamfer),
            (x, z - Chamfer),
            (x - Chamfer, z),
            (-x + Chamfer, z),
            (-x, z - Chamfer),
            (-x, -z + Chamfer)
        );
        // Extrude builds along z about the middle, so the leg is turned 90 degrees about x to
        // stand up and lifted by half its height to put its end on the foot. Pop undoes the Push.
        site.Shape(
            paint,
            mesh => mesh.Push(foot + Vector3.UnitY * height / 2, new(90, 0, 0)).Extrude(section, height).Pop()
        );
        site.Solid(paint, foot, new(2 * x, height, 2 * z));
        site.Trim(paint.Shaded(0.85f), foot, new(1, 0.06f, 1.1f));
        if (site.IsFar)
            return;
        // The lowest band starts at 0.06, on top of the foot plate. For a leg of 10.6 the others
        // start at about 4.45 and 9.5.
        foreach (var y in (float[])[0.06f, height * 0.42f, height - 1.1f])
            site.Trim(paint.Shaded(0.92f), foot + Vector3.UnitY * y, new(0.74f, 0.12f, 0.84f), 0.02f);
    }

    /// <summary>A quayside crane for the skyline, 50 m high, whose boom reaches to the front.</summary>
    public static Prop Quayside(uint colour) =>
        site =>
        {
            const float Boom = 30;
            var (paint, white) = (Finish.Steel(colour), Finish.Steel(Finish.White));
            Site.BothSides(side =>
            {
                var (x, apex) = (side * 8, new Vector3(side, 50, -6));
                Site.BothSides(end =>
                {
                    site.Trim(paint, new(x, 0, end * 8), new(1.5f, Boom + 2, 1.5f));
                    site.Beam(paint, new(x, Boom + 2, end * 8), apex, 0.9f);
                });
                foreach (var y in (float[])[13, Boom])
                    site.Trim(paint, new(x, y, 0), new(1.2f, 1.6f, 16));
                foreach (var y in (float[])[1.5f, Boom])
                    site.Trim(paint, new(0, y, side * 8), new(19, 1.7f, 1.3f));
                site.Beam(paint, new(x, 14, -8), new(x, Boom, 8), 0.8f);
                foreach (var z in (float[])[-46, -27, 20])
                    site.Beam(white, apex, new(side * 1.5f, Boom + 1, z), 0.3f);
            });
            site.Truss(white, new(0, Boom - 0.5f, -52), new(0, Boom - 0.5f, 22), 3.2f);
            site.Trim(white, new(0, Boom + 1.5f, 13), new(7, 4.5f, 11));
            site.Trim(paint, new(0, Boom - 5, -22), new(3, 2.8f, 4));
            Site.BothSides(side => site.Trim(Finish.DarkSteel, new(side * 1.2f, 20, -22), new(0.15f, 5, 0.15f)));
            // Turned by 90 degrees, the container lies across the boom. Its floor at 17.4 plus its
            // height of 2.6 gives 20, where the ropes end.
            site.Place(Containers.Long(Livery.Teal), 0, -22, 90, 17.4f);
        };

    /// <summary>A ship's crane on a pedestal, with its jib raised to the front.</summary>
    public static Prop Derrick(float pedestal, float jib, uint colour) =>
        site =>
        {
            var paint = Finish.Steel(colour);
            // The jib argument is the reach forward, not the length of the arm, and the head rises
            // 0.45 for each metre of it. With a pedestal of 6 and a jib of 20 the heel is at (0,
            // 6.6, -1.2) and the head at (0, 15, -20), about 20.6 apart.
            var (heel, head) = (new Vector3(0, pedestal + 0.6f, -1.2f), new Vector3(0, pedestal + jib * 0.45f, -jib));
            site.Column(paint, default, 1.1f, pedestal, 16);
            site.Rod(Surface.HazardStripes, default, new(0, 0.9f, 0), 1.12f, 16);
            site.Rod(Finish.DarkSteel, new(0, pedestal - 0.3f, 0), new(0, pedestal, 0), 1.45f, 16);
            site.Shape(
                paint,
                mesh => mesh.TaperedBox(new(0, pedestal + 2.2f, 0.1f), new(2.7f, 4.4f, 2.8f), new(0.7f, 0.55f), 0.1f)
            );
            site.Trim(paint, new(0, pedestal + 1.7f, -1.2f), new(1.5f, 1.6f, 1.3f), 0.08f);
            site.Trim(Surface.Window, new(0, pedestal + 2.3f, -1.36f), new(1.53f, 0.75f, 1.02f));
            site.Place(Walkways.Ladder(pedestal - 0.3f, Finish.DarkSteel), 0, 1.1f, 180);
            site.Truss(paint, heel, head, 1);
            Site.BothSides(side =>
                site.Beam(
                    Finish.Rubber,
                    new(side * 0.5f, pedestal + 4.4f, 0),
                    head + Vector3.UnitX * side * 0.3f,
                    0.06f
                )
            );
            site.Beam(Finish.Rubber, head, head - Vector3.UnitY * 5, 0.06f);
            // The block is placed by its base, so 5.8 down with a height of 0.8 brings its top to
            // the rope's end at 5.
            site.Trim(Surface.HazardStripes, head - Vector3.UnitY * 5.8f, new(0.3f, 0.8f, 0.55f), 0.1f);
        };

    private static void Bogie(Site site)
    {
        site.Solid(Finish.YellowSteel, default, new(1, 2, 7));
        site.Trim(Finish.YellowSteel, new(0, 1.25f, 0), new(1, 0.75f, 7), 0.06f);
        site.Trim(Finish.Steel(0xDCDCD4), new(0, 0.15f, 0), new(0.9f, 1.1f, 2.6f), 0.04f);
        // Here end picks a side along x for the vents and an end along z for the wheels. The
        // wheels' centres are as high as their radius of 0.7, so they touch the ground.
        Site.BothSides(end =>
        {
            site.Place(Fittings.Vent(1.8f, 0.7f), end * 0.42f, 0, end * -90, 0.35f);
            site.Rod(Finish.Rubber, new(-0.35f, 0.7f, end * 2.4f), new(0.35f, 0.7f, end * 2.4f), 0.7f, 14);
            site.Rod(Finish.YellowSteel, new(-0.42f, 0.7f, end * 2.4f), new(0.42f, 0.7f, end * 2.4f), 0.34f, 10);
            site.Trim(Surface.HazardStripes, new(0, 0.15f, end * 3.38f), new(0.96f, 1.1f, 0.2f));
        });
    }

    private static Prop Trolley(Livery load) =>
        site =>
        {
            const float Drop = 5;
            site.Trim(Finish.Steel(0xDCDCD4), default, new(4, 1.6f, 5.4f), 0.08f);
            site.Trim(Finish.Steel(0xDCDCD4), new(3.2f, -3.2f, -1), new(1.7f, 3.2f, 1.9f), 0.1f);
            // The glass is shifted towards the load, so it stands 0.03 out of the cab on that side
            // and stays inside the cab's outer wall.
            site.Trim(Surface.Window, new(3.1f, -2.7f, -1), new(1.56f, 1.1f, 1.94f));
            site.Trim(Finish.Steel(0xC8452B), new(0, -Drop, 0), new(1.2f, 0.4f, 6));
            Site.BothSides(end =>
            {
                site.Trim(Surface.HazardStripes, new(0, -Drop, end * 2.9f), new(2.44f, 0.3f, 0.3f));
                Site.BothSides(side =>
                    site.Beam(Finish.Rubber, new(side, 0, end * 1.8f), new(side * 0.5f, -Drop, end * 2), 0.05f)
                );
            });
            // The container's top meets the spreader's underside at -5. The striped end bars reach
            // z = 3.05, which is half of ShortLength, so they would not match a load of another
            // length.
            site.Place(Containers.Short(load), 0, 0, y: -Drop - Containers.Height);
        };
}
