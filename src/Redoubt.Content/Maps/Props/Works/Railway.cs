/*
 * Builds railway track and three kinds of wagon from simple shapes. The wagons start with
 * Underframe, which supplies the wheels, buffers and the solid block up to floor level, and then
 * set their own body on it. The shared constants tie the parts together: bodies are placed from
 * Floor and Length, and the rails from HalfGauge. Track runs along x from the origin while wagons
 * lie along z about their middle, so a wagon needs a quarter turn to stand on it.
 */
using Redoubt.Content.Maps.Architecture;
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Modelling;

namespace Redoubt.Content.Maps.Props.Works;

/// <summary>Track and rolling stock. Wagons lie along z and are 10 m long.</summary>
internal static class Railway
{
    private const float HalfGauge = 0.72f;
    private const float Floor = 1.15f;
    private const float Length = 10;

    /// <summary>For <see cref="Site.Run"/>.</summary>
    public static Prop Track(float length) =>
        site =>
        {
            // The count is rounded down and the sleepers are then spread evenly: a length of 10
            // gives 11, about 0.94 apart. Under 0.9 there are none.
            site.Row(
                sleeper => sleeper.Trim(Surface.Wood.Tinted(0x6E6258), default, new(0.26f, 0.05f, 2.4f)),
                (int)(length / 0.9f),
                (0.3f, 0),
                new(length - 0.3f, 0)
            );
            Site.BothSides(side =>
            {
                site.Trim(Surface.Rust, new(length / 2, 0, side * HalfGauge), new(length, 0.12f, 0.08f));
                // The bright strip lies 0.005 above the rail's top at 0.12, so that the two
                // surfaces do not flicker through each other.
                site.Patch(Finish.Galvanised, new(length / 2, 0.125f, side * HalfGauge), length, 0.06f);
            });
        };

    public static Prop Boxcar(uint colour) =>
        site =>
        {
            const float Height = 2.5f;
            var ribs = Finish.Steel(colour).Shaded(0.7f);
            Underframe(site);
            site.Box(Surface.Planks.Tinted(colour), new(0, Floor, 0), new(2.7f, Height, Length - 0.4f));
            var roof = Outline.Of((-1.48f, 0), (1.48f, 0), (0.9f, 0.32f), (0, 0.44f), (-0.9f, 0.32f));
            site.Shape(
                Finish.Steel(0x74787A),
                mesh => mesh.Push(Vector3.UnitY * (Floor + Height)).Extrude(roof, Length).Pop()
            );
            // A rib goes right through the body, which is 2.7 wide, and shows 0.06 on both sides.
            // The ribs stand 1.9 apart, so the middle two, at ±0.95, fall behind the door, which
            // is wider still at 2.9.
            site.Row(
                rib => rib.Trim(ribs, default, new(2.82f, Height, 0.12f)),
                6,
                (0, -4.75f, 0, Floor),
                new(0, 4.75f)
            );
            site.Trim(Surface.RibbedSteel.Tinted(colour), new(0, Floor + 0.05f, 0), new(2.9f, Height - 0.2f, 2.2f));
            Site.BothSides(side =>
                Site.BothSides(end =>
                    site.Beam(
                        ribs,
                        new(side * 1.36f, Floor, end * 4.7f),
                        new(side * 1.36f, Floor + Height, end * 2.9f),
                        0.07f
                    )
                )
            );
        };

    public static Prop Tanker(uint colour) =>
        site =>
        {
            Underframe(site);
            // The vessel brings its own lift of 0.3, so lowering it by 0.2 leaves its belly 0.1
            // above the floor and sinks its saddles into the frame.
            site.Place(Pipework.Vessel(1.25f, Length - 0.8f, colour), 0, 0, y: Floor - 0.2f);
            Site.BothSides(side =>
                site.Place(Walkways.Ladder(2.9f, Finish.YellowSteel), side * 1.2f, 1, side * -90, 0.5f)
            );
        };

    /// <summary>A passenger carriage in two colours.</summary>
    public static Prop Carriage(uint colour) =>
        site =>
        {
            // These heights are measured from the ground, not from Floor; the body starts at 0.9
            // and so hides the upper edge of the underframe.
            var section = Outline.Of(
                (-1.35f, 0.9f),
                (1.35f, 0.9f),
                (1.35f, 3.1f),
                (0.9f, 3.5f),
                (-0.9f, 3.5f),
                (-1.35f, 3.1f)
            );
            Underframe(site);
            site.Shape(Finish.Steel(0xD8DADC), mesh => mesh.Extrude(section, Length, 0.06f));
            site.Trim(Finish.Steel(colour), new(0, 1.2f, 0), new(2.74f, 0.6f, Length + 0.02f));
            // As with the boxcar's ribs, one pane spans the carriage and makes a window on both
            // sides. It stands 0.015 proud of the shell.
            site.Row(
                pane =>
                    pane.Trim(
                        site.IsNight ? Finish.Glowing(0xF4E4B0) : Surface.Window,
                        default,
                        new(2.73f, 0.85f, 1.15f)
                    ),
                6,
                (0, -3.9f, 0, 2),
                new(0, 3.9f)
            );
        };

    private static void Underframe(Site site)
    {
        site.Solid(Finish.DarkSteel, default, new(2.6f, Floor, Length));
        site.Trim(Finish.DarkSteel, new(0, Floor - 0.25f, 0), new(2.6f, 0.25f, Length - 0.1f));
        site.Trim(Finish.Rubber, new(0, 0.2f, 0), new(1.3f, 0.7f, Length - 1.4f));
        Site.BothSides(end =>
            Site.BothSides(side =>
            {
                site.Trim(Surface.Rust, new(side * 0.95f, 0.42f, end * 3.2f), new(0.14f, 0.3f, 2.1f));
                // Buffers reach 5.3 from the middle, 0.3 past the frame, so coupled wagons need
                // their centres 10.6 apart.
                site.Rod(Finish.DarkSteel, new(side * 0.85f, 1, end * 4.9f), new(side * 0.85f, 1, end * 5.3f), 0.17f);
                // The wheel's lowest point is 0.55 - 0.44 = 0.11, just inside the rail's top at
                // 0.12, so no gap shows. Both axles fit under the side frame, which covers 2.15 to
                // 4.25.
                foreach (var z in (float[])[2.4f, 4])
                    site.Rod(
                        Finish.DarkSteel,
                        new(side * 0.66f, 0.55f, end * z),
                        new(side * 0.84f, 0.55f, end * z),
                        0.44f,
                        12
                    );
            })
        );
    }
}
