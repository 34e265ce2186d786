/*
 * Builds the casting hall at the centre of the map and fits it out. Hall sets up the shell, roof,
 * rafters and gallery, then places Furnace once and HallHalf twice, the second time turned by 180
 * degrees, so one set of fittings serves both ends. Furnace and HallHalf are handed to Site.Place
 * as props and work in the local frame of that placement, while Lattice is reached through the
 * Dress of the high windows. Many typed coordinates assume the walls at x -9 and 9 and z -11 and
 * 11, so they must change along with the size constants.
 */
using Redoubt.Content.Maps.Architecture;
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Props;
using Redoubt.Content.Maps.Props.Nature;
using Redoubt.Content.Maps.Props.Works;
using Redoubt.Content.Maps.Surfaces;

namespace Redoubt.Content.Maps.Places;

internal sealed partial class IndustryMap
{
    private const float HallWidth = 18;
    private const float HallDepth = 22;
    private const float HallHeight = 8;

    private static void Hall(Site site)
    {
        // The sill is at 5.2 and the height is 2, so these windows start above the 3.8 doorway and
        // end at 7.2, under the 8 high eaves. Four at a pitch of 4.5 fill the 18 wide ends and
        // five at 4.4 fill the 22 long sides.
        var clerestory = Openings.Loophole(0, 2.4f, 2, 5.2f) with { Dress = Lattice };
        Opening[] end =
        [
            Openings.Doorway(-4.5f, 3.6f, 3.8f),
            Hazards.Window(4.5f, 2.4f, 1.5f),
            .. clerestory.Times(4, 4.5f),
        ];
        Opening[] side =
        [
            Openings.Doorway(-6.6f, 2.2f, 2.8f),
            Hazards.Door(6.6f, WorksGreen),
            Openings.Window(0, 2.4f, 2.2f, 1.4f),
            .. clerestory.Times(5, 4.4f),
        ];
        // Offsets run the opposite way on the opposite wall, so sharing the arrays makes the shell
        // match itself after a half turn: the doorway at x -4.5 in front is at x 4.5 behind.
        // HallHalf relies on this to put lamps over the right openings.
        site.Place(
            new Building(HallWidth, HallDepth, HallHeight, Brickwork)
            {
                Front = end,
                Back = end,
                Left = side,
                Right = side,
                Bays = 4.5f,
                Roof = Roofs.Gabled(Roofing, 3.2f),
                Floor = Surface.Concrete.Tinted(0xA09A90),
            },
            0,
            0
        );
        site.Row(
            Steelwork.Rafters(HallWidth - 0.6f, 3, Surface.Rust),
            4,
            (0, -6.6f, 0, HallHeight - 0.1f),
            new(0, 6.6f)
        );
        // The roof rises 3.2 above the eaves at 8, so the ridge is at 11.2 and a base at 11 sinks
        // the ventilators slightly into it.
        site.Row(Machinery.Ventilator(0xB4BBC0, 1.8f), 4, (0, -7.5f, 0, HallHeight + 3), new(0, 7.5f));
        site.Place(Walkways.Platform(HallWidth - 0.8f, 3, Gallery), 0, 0);
        site.Place(Furnace, 0, 0);
        // The half turn takes (x, z) to (-x, -z). A prop at the exact centre would land on itself,
        // so single pieces such as the furnace are placed in Hall instead.
        site.Place(HallHalf, (0, 0), (0, 0, 180));
    }

    private static void HallHalf(Site site)
    {
        const float Front = -HallDepth / 2;
        // The stairs are placed by their foot. Taking their run, Gallery * RunPerRise, off the
        // gallery's edge at z -1.5 makes the top step meet the deck even if Gallery changes.
        site.Place(Walkways.Stairs(Gallery, Finish.YellowSteel), 6.4f, -1.5f - Gallery * Walkways.RunPerRise);
        // The two railings leave a gap from x 5.5 to 7.3, centred on the stairs at 6.4. The
        // stretch beyond -6.8 stays open too, for the jump down at -7.7.
        site.Run(Walkways.Railing(Finish.YellowSteel), Gallery, (-6.8f, -1.45f), (5.5f, -1.45f));
        site.Run(Walkways.Railing(Finish.YellowSteel), Gallery, (7.3f, -1.45f), (8.5f, -1.45f));
        site.Jump(new(-7.7f, Gallery, -0.9f), new(-7.7f, 0, -3));
        site.Place(Machinery.Winch(WorksGreen), (3.4f, -6.2f), (-5.2f, -3.3f));
        site.Place(Machinery.Cabinets(4), 0.3f, Front + 0.7f, 180);
        site.Place(Cargo.Pallets(5), 7.8f, -9.8f);
        site.Place(Hazards.Crate, (-7.9f, -9.9f), (2.6f, -0.4f, 15, Gallery));
        site.Place(Hazards.Barrel, 1.5f, -6.2f);
        site.Place(Hazards.HangingLamp, (-4.5f, -6.6f, 0, HallHeight - 0.2f), (4.5f, -6.6f, 0, HallHeight - 0.2f));
        site.Place(Lights.Ceiling(8), 5, 0, 90, Gallery - 0.26f);
        site.Place(Fittings.Board("HELMETS ON", 2.6f, 0.6f, 0x2F5C8A), 0.3f, Front + 0.36f, 180, 2.6f);
        // A height of 5.1 starts the streaks just below the clerestory sills at 5.2, and the side
        // wall offsets of 0 and 4.4 follow the window pitch there.
        site.Place(
            Fittings.Streaks(4.4f),
            (-6.7f, Front, 0, 5.1f),
            (2.2f, Front, 0, 5.1f),
            (-9, 4.4f, 90, 5.1f),
            (-9, 0, 90, 8)
        );
        site.Light(new(0, 3.5f, -6.5f), Finish.ColdLight, site.IsNight ? 0.2f : 0.7f, 14);
        site.Pipe(Finish.Steel(0x4F7FA8), 0.16f, new(8.4f, 0, -9), new(8.4f, 4.4f, -9), new(8.4f, 4.4f, 10.4f));
        site.Place(Ground.Hatching(3.4f, 2), (-4.5f, Front - 1.3f), (0, -3.4f));
        site.Place(Ground.Stain(4), (-3, -7), (4, -3.5f));
        site.Place(Ground.Litter(2), -1, -8);
        site.Place(Ingots, (-1.2f, -7.4f, 8), (-7.6f, -0.2f, 90));

        site.Place(Fittings.Board("CASTING HALL", 7, 1.1f, WorksGreen), 0, Front, y: HallHeight + 0.3f);
        site.Place(
            Lights.Bulkhead(),
            (-4.5f, Front, 0, 4.4f),
            (4.5f, Front, 0, 3.6f),
            (-9, -6.6f, 90, 3.2f),
            (-9, 6.6f, 90, 3.4f)
        );
        site.Place(Fittings.FuseBox, (1.2f, Front, 0, 1.2f), (-9, -3.6f, 90, 1.2f));
        site.Place(Fittings.Drainpipe(HallHeight), (-9, -10.2f, 90), (-9, 10.2f, 90));
        site.Pipe(
            Finish.Galvanised,
            0.3f,
            new(-1.2f, 3, Front),
            new(-1.2f, 3, Front - 0.6f),
            new(-1.2f, 7.6f, Front - 0.6f),
            new(-1.2f, 7.6f, Front)
        );
        site.Run(Plants.Weeds(0x98984C), 0, (-2, Front - 0.2f), (9.2f, Front - 0.2f));
    }

    /// <summary>It stands under the gallery, and its flue goes up through it.</summary>
    private static void Furnace(Site site)
    {
        const uint Fire = 0xFF7A1E;
        // At 2.6 high the body fits under the gallery at 3. It is 4 deep against the gallery's 3,
        // so each mouth stands 0.5 out from the edge above.
        site.Box(Surface.Brick.Tinted(0x9A8A80), default, new(4, 2.6f, 4), 0.08f);
        site.Column(Surface.Rust, new(0, 2.6f, 0), 0.4f, HallHeight + 6);
        // The lambda runs for -1 and 1: -1 gives z -2 with no turn, 1 gives z 2 with a turn of
        // 180, so both mouths face away from the centre.
        Site.BothSides(end =>
            site.Place(
                face =>
                {
                    face.Trim(Finish.DarkSteel, new(0, 0.3f, 0), new(2.2f, 1.5f, 0.16f), 0.03f);
                    // Outwards is negative z here, and each layer needs its own depth to stay
                    // visible: the frame ends at -0.08, this glow is at -0.09, the brighter one at
                    // -0.095 and the bars at -0.12.
                    face.Sheet(Finish.Glowing(Fire), new(0, 1, -0.09f), 1.7f, 0.9f);
                    face.Sheet(Finish.Glowing(0xFFD060), new(0, 0.75f, -0.095f), 1.5f, 0.4f);
                    face.Row(
                        bar => bar.Trim(Finish.Rubber, default, new(0.09f, 1, 0.05f)),
                        7,
                        (-0.75f, -0.12f, 0, 0.5f),
                        new(0.75f, -0.12f)
                    );
                    face.Trim(Surface.Rust, new(0, 2.1f, 0), new(4.1f, 0.2f, 0.1f));
                    face.Light(new(0, 1, -0.9f), Fire, 1.6f, 8);
                },
                0,
                end * 2,
                end * 90 + 90
            )
        );
    }

    /// <summary>Cast bars stacked crosswise: low cover.</summary>
    private static void Ingots(Site site)
    {
        const int Courses = 5;
        const float Bar = 0.2f;
        // The height is Courses * Bar = 1.0, the same as the top of the last course, which starts
        // at 0.8 and is 0.2 thick.
        site.Solid(Surface.Rust, default, new(1.2f, Courses * Bar, 1.2f));
        for (var layer = 0; layer < Courses; layer++)
        {
            var iron = layer % 2 == 0 ? Surface.Rust : Finish.Galvanised;
            // Four bars 0.27 wide, stepped by 0.3 from x -0.45 to 0.45, reach 0.585 either way and
            // so stay inside the 1.2 block. The turn of layer * 90 crosses each course over the
            // one below.
            site.Place(
                course =>
                    course.Shape(
                        iron,
                        mesh =>
                            mesh.Row(
                                4,
                                Vector3.UnitX * 0.3f,
                                _ => mesh.TaperedBox(new(-0.45f, Bar / 2, 0), new(0.27f, Bar, 1.2f), new(0.7f, 0.93f))
                            )
                    ),
                0,
                0,
                layer * 90,
                layer * Bar
            );
        }
    }

    /// <summary>
    /// Adds the frame first, then bars scaled from the opening: for a 2.4 by 2 window the uprights
    /// run from x -0.6 to 0.6 and the crossbar sits at height 1.
    /// </summary>
    private static void Lattice(Site site, Opening window, Wall wall)
    {
        Openings.Frame(site, window, wall);
        site.Row(
            bar => bar.Trim(Finish.DarkSteel, default, new(0.05f, window.Height, 0.05f)),
            3,
            (-window.Width / 4, 0.15f),
            new(window.Width / 4, 0.15f)
        );
        site.Trim(Finish.DarkSteel, new(0, window.Height / 2, 0.15f), new(window.Width, 0.05f, 0.04f));
    }
}
