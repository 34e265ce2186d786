/*
 * Furnishes the streets around the blocks. Streets lists the things for the southern half in map
 * coordinates, and LayOut places that list twice, the second time turned by 180 degrees and in
 * other colours, so what stands at (x, z) also stands at (-x, -z). Anything fixed to a wall must
 * therefore suit the walls of both halves. Stall builds the barrow that Streets sets out in the
 * market street. Posts read as x, z, yaw and height.
 */
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Props;
using Redoubt.Content.Maps.Props.Nature;
using Redoubt.Content.Maps.Props.Town;
using Redoubt.Content.Maps.Props.Works;
using Redoubt.Content.Maps.Surfaces;

namespace Redoubt.Content.Maps.Places;

internal sealed partial class AisleWayMap
{
    /// <summary>What stands in the streets of the southern half.</summary>
    private static Prop Streets(uint car, uint awning, uint bins) =>
        site =>
        {
            // A barrow is 2.4 metres wide and stands from 1.1 to 3.5 metres off the middle of the
            // street, which leaves a way past it.
            site.Place(Stall(awning), (-2.3f, -14), (2.3f, -5.6f, 180));
            site.Place(Cargo.Cartons, 2.9f, -11.4f, 8);
            site.Place(Hazards.Crate, (-3.3f, -15.6f, 10), (3.4f, -12.9f), (-15.6f, -17.9f));
            site.Place(Backstreets.VendingMachine(awning), (-3.6f, -11.6f, -90), (-9.2f, -19.4f));
            site.Place(Obstacles.Bollard, (-2.6f, -19), (2.6f, -19));
            // Zigzags between the house walls at x = -4 and 4. Run hands the length of each leg to
            // the builder: the first goes 8 across and 2.4 along, so it gets about 8.35.
            site.Run(Backstreets.Lanterns, 5.2f, (-4, -18), (4, -15.6f), (-4, -11), (4, -8.6f));

            site.Place(Obstacles.Bin(bins), (-19.9f, -13.2f), (15.7f, -12.4f, -90), (-11, -4.3f, 180));
            site.Place(Cargo.CratePile, (-16.3f, -6.6f), (19.7f, -14));
            site.Place(Machinery.AirHandler, 16, -5.8f);
            site.Place(Vehicles.Car(car), 9.6f, -24.6f, 80);
            site.Place(Vehicles.Van(0xE4E0D4, "FRESH FISH", awning), 18.8f, -2.4f, 12);
            site.Place(
                Backstreets.RubbishBags,
                (-20.4f, -11.6f, 90),
                (15.5f, -14.6f, 90),
                (-13.2f, -4.5f),
                (-18, -26.4f),
                (20.4f, -22, 90)
            );
            site.Place(Cargo.Pallets(5), (-20.2f, -4.4f), (14, -19.8f));
            site.Place(Hazards.Barrel, (-15.5f, -8.9f), (20.4f, -8), (9.6f, -4.5f));
            // The alleys lie between 15 and 21 metres from the middle, so the washing and the
            // cables end on the walls at both sides.
            site.Run(Backstreets.Washing, 6, (-21, -16), (-15, -15));
            site.Run(Backstreets.Washing, 5.4f, (15, -9), (21, -10));
            site.Cable(new(-21, 6.4f, -7), new(-15, 8, -9));
            site.Cable(new(15, 8.4f, -17), new(21, 6.4f, -19));
            // These walls, and those where the turned copies land, belong to houses of three
            // storeys or more. Check this when a house is made lower.
            site.Place(Backstreets.FireEscape(2), (15, -OuterZ, -90, 3.9f), (-BlockX, -5, 180, 3.9f));
            site.Place(Backstreets.Graffiti(2), 7, -19);
            site.Place(Backstreets.Posters, (-13, -19), (15, -10, -90));
            site.Place(
                Lights.Bulkhead(),
                (-15, -12.8f, 90, 3.1f),
                (15, -7, -90, 3),
                (-6, -19, 0, 3.1f),
                (9, -19, 0, 3.1f)
            );
            site.Place(Fittings.FuseBox, (-15, -11.2f, 90, 1.2f), (15, -18.2f, -90, 1.2f));

            // A pavement from the house fronts at z = -27 to z = -25.2.
            site.Place(Ground.Covering(Surface.Paving.Tinted(0xB8B0A4), 42, 1.8f), 0, -26.1f);
            site.Run(Ground.Line(Finish.White, dash: 1.4f), 0, (-20, -22.4f), (20, -22.4f));
            // Follows the block at a distance of 0.4 metres from its walls at x = -15 and z = -5.
            site.Run(Ground.Line(Finish.SafetyYellow, 0.1f), 0, (-15.4f, -19.4f), (-15.4f, -4.6f), (-4, -4.6f));
            site.Place(Ground.Puddle(3.2f), (-18, -10, 80), (17.6f, -18), (-7, -2.8f));
            site.Place(Ground.Stain(4), (-18.6f, -15), (18, -9), (3, -23), (0, -9), (12, -3));
            site.Place(Ground.Manhole, (-18, -18), (0, -17), (18, -12));
            // Rises from the last of the manholes above, so the two must move together.
            site.Place(Plumes.Steam, 18, -12);
            site.Place(Ground.TyreMarks(10), 2, -23, 80);
            // A broad line cut into short dashes reads as a crossing at the mouth of the market
            // street.
            site.Run(Ground.Line(Finish.White, 2.6f, dash: 0.45f), 0, (-3.6f, -20.6f), (3.8f, -20.6f));
            site.Place(Obstacles.RoadBlock, (-3.6f, -24.4f, 80), (17, -25.8f, 10));
            site.Place(Obstacles.Cone, (-3, -22.7f), (15.2f, -25.2f), (-13.6f, -2.6f));
            site.Place(Lights.Street, (-14, -25.6f, 180), (5, -25.6f, 180));
            site.Place(Plants.Tree(6.5f), -19.4f, -25.2f);
            site.Place(Drums.Four(bins), -20.2f, -20.8f);
            site.Place(
                Fittings.Streaks(3.4f),
                (-15, -OuterZ, 90, 6.6f),
                (15, -InnerZ, -90, 3.6f),
                (-7, -19, 0, 3.6f),
                (12.6f, -19, 0, 3.6f),
                (-21, -24, -90, 3.6f),
                (21, -19, 90, 3.6f)
            );
            site.Place(Ground.Litter(2), (-18, -13), (17.6f, -14), (0, -13), (-10, -3), (-14, -22), (6, -21));
            // The one entry that leaves the southern half: it runs along the whole west side, and
            // its turned copy along the east.
            site.Run(Plants.Weeds(), 0, (-20.8f, -26), (-20.8f, 26));
        };

    /// <summary>A greengrocer's barrow under a striped roof.</summary>
    private static Prop Stall(uint colour) =>
        site =>
        {
            uint[] produce = [0xE0482C, 0xF0A428, 0x7CB040];
            // The counter is solid and gets the wood tag from its planks. The posts, trays and
            // fruit are drawn only.
            site.Box(Surface.UprightPlanks, default, new(2.4f, 0.95f, 1.1f));
            site.Place(Fittings.Awning(2.8f, colour, Finish.White, 1.7f), 0, 0.7f, y: 2.25f);
            Site.BothSides(side => site.Trim(Surface.Wood, new(side * 1.25f, 0, 0.62f), new(0.08f, 2.72f, 0.08f)));
            foreach (var (i, fruit) in produce.Index())
            {
                // Trays at -0.78, 0 and 0.78, each 0.7 wide, fit on the 2.4 metres of the counter,
                // whose top is at 0.95.
                var tray = new Vector3((i - 1) * 0.78f, 0.95f, 0);
                site.Trim(Surface.Wood, tray, new(0.7f, 0.1f, 0.9f));
                // Three by three balls in one mesh. The rows do the stepping, so the sphere is
                // given once, for the corner at (-0.2, -0.26), which centres the grid. With its
                // middle at 0.14 and a radius of 0.105, a ball sinks 6.5 cm into the tray.
                site.Shape(
                    Finish.Plain(fruit),
                    mesh =>
                        mesh.Row(
                            3,
                            Vector3.UnitX * 0.2f,
                            _ =>
                                mesh.Row(
                                    3,
                                    Vector3.UnitZ * 0.26f,
                                    _ => mesh.Sphere(tray + new Vector3(-0.2f, 0.14f, -0.26f), 0.105f, 5)
                                )
                        )
                );
            }
        };
}
