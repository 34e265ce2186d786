/*
 * Builds plant and site machinery as props around a local origin at ground level, with the front
 * towards negative z. Most are stacks of simple boxes, rods and turned shapes with ready-made
 * fittings placed on their faces. The cabinets repeat one local prop in a row, and the cabin
 * describes its walls and openings and leaves the construction to the building kit. Fittings are
 * placed by hand, so they have to follow any change in the size of the body that carries them.
 */
using Redoubt.Content.Maps.Architecture;
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Surfaces;

namespace Redoubt.Content.Maps.Props.Works;

/// <summary>Machines and their housings.</summary>
internal static class Machinery
{
    /// <summary>A generator on skids, 2.4 by 1.1 m and chest high.</summary>
    public static Prop Generator(uint colour) =>
        site =>
        {
            site.Box(Finish.DarkSteel, default, new(2.4f, 0.18f, 1.1f));
            site.Box(Finish.Steel(colour), new(0, 0.18f, 0), new(2.3f, 1.1f, 1.05f), 0.06f);
            // The pipe starts at 1.2 m, inside the housing that ends at 1.28, so its joint is
            // hidden.
            site.Pipe(Surface.Rust, 0.06f, new(0.8f, 1.2f, 0.2f), new(0.8f, 1.7f, 0.2f), new(1.05f, 1.75f, 0.2f));
            // The turn works out as 0 degrees for the front and 180 for the back, so the fittings
            // face outwards on both. Because the whole face is turned, the vent is at the opposite
            // end in x on the far side.
            Site.BothSides(side =>
                site.Place(
                    face =>
                    {
                        face.Place(Fittings.Vent(1.1f, 0.7f), -0.4f, 0, y: 0.38f);
                        face.Place(Fittings.Warning, 0.65f, -0.02f, y: 0.45f);
                    },
                    0,
                    side * 0.5f,
                    side * 90 + 90
                )
            );
        };

    /// <summary>A row of switch cabinets, each 0.8 m wide, with dials and pilot lamps.</summary>
    public static Prop Cabinets(int count, uint colour = 0x8FA39B) =>
        site =>
        {
            const float Wide = 0.8f;
            // A single solid covers the whole row, while the cabinets add only what is seen.
            site.Solid(Finish.DarkSteel, default, new(count * Wide, 1.9f, 0.6f));
            // The row is given the middles of its first and last cabinet, which keeps it centred.
            // Three cabinets stand at x = -0.8, 0 and 0.8; with one, both ends fall on 0.
            site.Row(Cabinet, count, (-(count - 1) * Wide / 2, 0), new((count - 1) * Wide / 2, 0));

            void Cabinet(Site one)
            {
                // Each cabinet is 1 cm narrower than its pitch, which leaves a dark joint between
                // neighbours.
                one.Trim(Finish.Steel(colour), default, new(Wide - 0.01f, 1.9f, 0.6f), 0.025f);
                one.Place(Fittings.Vent(0.55f, 0.4f), 0, -0.24f, y: 0.2f);
                // The cabinet's face is at z = -0.3. The panel lies 5 mm in front of it and the
                // dial and lamp 7 mm beyond that, so that no two surfaces share a plane.
                one.Sheet(Finish.Rubber, new(0, 1.5f, -0.305f), 0.55f, 0.36f);
                one.Sheet(Finish.Plain(Finish.White), new(-0.1f, 1.53f, -0.312f), 0.22f, 0.18f);
                // The lamp's colour is drawn afresh for every cabinet, with a 60 per cent chance
                // of the first one.
                one.Sheet(
                    Finish.Glowing(one.Dice().Percent(60) ? 0x58E070u : 0xFF5030u),
                    new(0.15f, 1.55f, -0.312f),
                    0.06f,
                    0.06f
                );
                one.Trim(Finish.DarkSteel, new(0.3f, 0.95f, -0.31f), new(0.03f, 0.18f, 0.04f));
            }
        };

    /// <summary>A motor and a drum on a bed, 2.6 m along x: a winch, or a pump.</summary>
    public static Prop Winch(uint colour) =>
        site =>
        {
            var paint = Finish.Steel(colour);
            site.Solid(paint, default, new(2.6f, 1.15f, 1.1f));
            site.Trim(Finish.DarkSteel, default, new(2.6f, 0.15f, 1.2f));
            site.Rod(Surface.Rust, new(-1.1f, 0.7f, 0), new(0.2f, 0.7f, 0), 0.38f, 12);
            // Three flanges split the drum into two bays. With a radius of 0.56 about a centre at
            // 0.7 m, they reach down to 0.14, just into the bed that ends at 0.15.
            foreach (var x in (float[])[-1.2f, -0.45f, 0.2f])
                site.Rod(paint, new(x, 0.7f, 0), new(x + 0.08f, 0.7f, 0), 0.56f, 14);
            // The gearbox fills x from 0.3 to 0.8, and the motor carries on from there to the end
            // of the bed at 1.3.
            site.Trim(paint, new(0.55f, 0.15f, 0), new(0.5f, 1, 0.9f), 0.08f);
            site.Rod(paint.Shaded(0.7f), new(0.8f, 0.55f, 0), new(1.3f, 0.55f, 0), 0.3f, 10);
        };

    /// <summary>A fan housing for a roof or a yard, with a cowl on top.</summary>
    public static void AirHandler(Site site)
    {
        site.Box(Finish.Galvanised, default, new(1.8f, 1.1f, 1.2f), 0.04f);
        site.Place(Fittings.Vent(1.4f, 0.7f), (0, -0.56f, 0, 0.2f), (0, 0.56f, 180, 0.2f));
        // The two cowls have a radius of 0.38 and stand 0.44 m off the middle, which leaves 12 cm
        // between them.
        Site.BothSides(side =>
            site.Rod(Finish.DarkSteel, new(side * 0.44f, 1.1f, 0), new(side * 0.44f, 1.2f, 0), 0.38f, 12)
        );
    }

    /// <summary>A mushroom-headed ventilator.</summary>
    public static Prop Ventilator(uint colour, float height = 1.3f) =>
        site =>
        {
            site.SolidColumn(Finish.DarkSteel, default, 0.34f, height);
            // The rim starts 3 cm below the point where the profile leaves the neck, which gives
            // the head its overhanging lip. At the default height the neck ends at 0.95 m and the
            // rim starts at 0.92. Heights near 0.43 m or less would fold the neck back on its
            // foot.
            site.Shape(
                Finish.Steel(colour),
                mesh =>
                    mesh.Lathe(
                        default,
                        Vector3.UnitY,
                        12,
                        (0.4f, 0),
                        (0.3f, 0.08f),
                        (0.3f, height - 0.35f),
                        (0.55f, height - 0.38f),
                        (0.55f, height - 0.15f),
                        (0.3f, height),
                        (0, height + 0.03f)
                    )
            );
        };

    /// <summary>A site office, 6 by 2.8 m, with its door at the front.</summary>
    public static Prop Cabin(uint colour, string name) =>
        site =>
        {
            var walls = new Wall(Surface.CorrugatedSteel.Tinted(0xE4E0D2), Finish.Steel(colour)) { Thickness = 0.1f };
            // The same window serves the left end and, repeated twice at a spacing of 3 m, the
            // back.
            Opening[] end = [Openings.Window(0, 1.3f, 1)];
            site.Place(
                new Building(6, 2.8f, 2.9f, walls)
                {
                    Front = [Openings.Door(-1.8f, colour), Openings.Window(0.9f, 2.6f, 1)],
                    Back = [.. end[0].Times(2, 3)],
                    Left = end,
                    Roof = Roofs.Flat(0),
                },
                0,
                0
            );
            // The board and the lamp repeat the x positions of the front window and door, 0.9 and
            // -1.8, and the z of the front wall, half the depth of 2.8 m. Move them together.
            site.Place(Fittings.Board(name, 2.6f, 0.5f, colour), 0.9f, -1.4f, y: 2.3f);
            site.Place(Lights.Bulkhead(), -1.8f, -1.4f, y: 2.55f);
            site.Place(Fittings.AirConditioner, 3, 0, -90, 1.7f);
        };
}
