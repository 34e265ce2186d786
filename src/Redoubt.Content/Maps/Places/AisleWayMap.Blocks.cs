/*
 * Builds the houses: the four blocks in the middle and the rows that close the map. SouthBlocks
 * and NorthBlocks place theirs straight in map coordinates, while Surroundings returns a prop that
 * LayOut places twice, the second time turned by 180 degrees, so that south and west also serve as
 * north and east. Before it is turned, a tenement has its front towards -z, its back towards +z,
 * its left towards -x and its right towards +x. Signs, lamps and pipes have positions of their own
 * and must be moved along with their walls.
 */
using Redoubt.Content.Maps.Architecture;
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Props;
using Redoubt.Content.Maps.Props.Town;
using Redoubt.Content.Maps.Props.Works;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Places;

internal sealed partial class AisleWayMap
{
    // Each of the four blocks is two houses of 11 by 7 metres, back to back.
    private const float BlockX = 9.5f;
    /// <summary>
    /// At 7 metres to a house, the inner ones reach from 5 to 12, which leaves a cross street 10
    /// metres wide.
    /// </summary>
    private const float InnerZ = 8.5f;
    /// <summary>
    /// The outer ones reach from 12 to 19.
    /// </summary>
    private const float OuterZ = 15.5f;

    private static Opening[] BackDoor(uint colour) =>
        [Openings.Door(-1.6f, colour), Openings.Window(1.2f, 1.6f, 1, 1.6f)];

    /// <summary>
    /// The depth is 2 cm short of 7 metres, so the walls between two neighbours stand at 11.99 and
    /// 12.01 and do not share a plane.
    /// </summary>
    private static Tenement House(int storeys, Material face) => new(11, 6.98f, storeys, face);

    private static void SouthBlocks(Site site)
    {
        // Shops go on the wall along the market street: the right one for houses at -x, the left
        // one for houses at +x. The wall that is not given is the one against the neighbour, at z
        // = -12 here and at z = 12 in NorthBlocks.
        site.Place(
            House(3, RedBrick) with
            {
                Right = [Backstreets.Shop(0, "NOODLE BAR", Red, 5)],
                Left = BackDoor(Blue),
                Back = [Openings.Shutter(-2.4f, Blue, 3, 2.6f), Openings.Door(3.6f, Green)],
            },
            -BlockX,
            -InnerZ
        );
        site.Place(
            House(2, Mint) with
            {
                Right = [Backstreets.Shop(-0.8f, "GROCER", Green), Openings.Door(2.3f, Red)],
                Left = [Openings.Shutter(0, 0xB4BBC0, 3, 2.6f)],
                Front = BackDoor(Red),
            },
            -BlockX,
            -OuterZ
        );
        // Unturned, the workshop has its wide doorway on the market street and its back on the
        // cross street.
        site.Place(Workshop(2, Ochre, "MOTORS"), BlockX, -InnerZ);
        site.Place(
            House(3, DarkBrick) with
            {
                Base = Cream,
                Left = [Backstreets.Shop(0, "PHARMACY", Blue, 4.6f)],
                Right = BackDoor(Green),
                Front = [Openings.Shutter(2, Red, 3.4f, 2.6f)],
            },
            BlockX,
            -OuterZ
        );
        // The height is a plain number and does not follow the storeys of the house below it.
        site.Place(Backstreets.WaterTower, 7.5f, -OuterZ, y: 9.8f);
        // A yaw of 90 swings the sign's arm from -z to -x, so it reaches out over the street from
        // the wall at x = 4. A wall at x = -4 needs -90.
        site.Place(BladeSign("HOTEL", 0xFF5C8A), 4, -14, 90, 5.2f);
        site.Place(BladeSign("RAMEN", 0xFFB030), -4, -6.4f, -90, 4.2f);
    }

    private static void NorthBlocks(Site site)
    {
        site.Place(
            House(3, Salmon) with
            {
                Base = DarkBrick,
                Left = [Backstreets.Shop(0, "TEA ROOM", Green, 5)],
                Right = BackDoor(Red),
                Front = [Openings.Shutter(-2.4f, 0xD9B040, 3, 2.6f), Openings.Door(3.6f, Blue)],
            },
            BlockX,
            InnerZ
        );
        site.Place(
            House(2, Cream) with
            {
                Left = [Backstreets.Shop(-0.8f, "BOOKS", Red), Openings.Door(2.3f, Blue)],
                Right = [Openings.Shutter(0, Green, 3, 2.6f)],
                Back = BackDoor(Green),
            },
            BlockX,
            OuterZ
        );
        // The half turn brings the doorway round to +x, so it opens on the market street from this
        // side too.
        site.Place(Workshop(2, RedBrick, "REPAIRS"), -BlockX, InnerZ, 180);
        site.Place(
            House(4, Ochre) with
            {
                Right = [Backstreets.Shop(0, "ARCADE", 0x6A3C94, 4.6f)],
                Left = BackDoor(Blue),
                Back = [Openings.Shutter(2, Blue, 3.4f, 2.6f)],
            },
            -BlockX,
            OuterZ
        );
        site.Place(Backstreets.WaterTower, 7, InnerZ + 1, y: 9.8f);
        site.Place(BladeSign("GAMES", 0x50E0FF), -4, 14, -90, 5.2f);
        site.Place(BladeSign("OPEN", 0x70FF90), 4, 6.4f, 90, 4.2f);
    }

    /// <summary>A garage that is open right through: the short cut from the market street to an alley.</summary>
    private static Prop Workshop(int storeys, Material face, string name) =>
        site =>
        {
            site.Place(
                House(storeys, face) with
                {
                    Left = [Openings.Doorway(0, 3.4f, 2.7f)],
                    Right = [Hazards.Door(1.4f, Red, isWooden: true)],
                    Back = [.. Hazards.Window(0, 2.2f).Times(2, 5)],
                },
                0,
                0
            );
            site.Place(Fittings.Board(name, 3.6f, 0.65f, 0xD9B040, Finish.Ink), -5.5f, 0, 90, 2.88f);
            // The way through runs from the doorway on the left to the wooden door on the right.
            // What stands on the floor is centred at least 2.1 metres from the middle line, to
            // leave that way open.
            site.Place(Vehicles.Car(Red), 1.4f, -2.1f, 90);
            site.Place(Machinery.Cabinets(2, Red), 0, 2.85f);
            site.Place(Obstacles.Tyres(4), (-4.4f, -2.5f), (-3.4f, -2.6f));
            site.Place(Hazards.Barrel, 4.7f, -2.7f);
            site.Place(Lights.Ceiling(8), (-2.5f, 0, 90, Tenement.GroundFloor), (2.5f, 0, 90, Tenement.GroundFloor));
            site.Place(Backstreets.Posters, -1, -3.18f, 180, 0.5f);
            site.Place(Ground.Stain(3), -1.5f, 0.4f);
            site.Place(Fittings.FuseBox, 5.2f, -0.6f, 90, 1.2f);
            site.Place(Cargo.Cartons, -2.2f, 2.6f);
            site.Place(Fittings.Extinguisher, -4.5f, 3.18f, y: 1);
            // Trim measures from the underside, so the joist's own 0.24 is taken off to bring its
            // top level with the ceiling. Four joists from -4 to 4 are 2.67 apart, and the lamps
            // at 2.5 hang in the gaps.
            site.Row(
                joist => joist.Trim(Finish.DarkSteel, default, new(0.16f, 0.24f, 6.4f)),
                4,
                (-4, 0, 0, Tenement.GroundFloor - 0.24f),
                new(4, 0)
            );
            site.Pipe(Finish.Galvanised, 0.18f, new(-5.2f, 3.1f, 2.7f), new(5.2f, 3.1f, 2.7f));
        };

    /// <summary>A sign that stands out from its wall, to be read along the street.</summary>
    private static Prop BladeSign(string text, uint colour) =>
        site =>
        {
            // The arm runs from the wall at z = 0 out to z = -2.6. It is drawn only and stops
            // nothing.
            site.Trim(Finish.DarkSteel, new(0, 0.85f, -1.3f), new(0.06f, 0.06f, 2.6f));
            // Two boards at opposite yaws, so that the words can be read from both ends of the
            // street.
            site.Place(Fittings.Neon(text, 2.4f, 0.8f, colour), (0, -1.4f, 90), (0, -1.4f, -90));
        };

    /// <summary>The houses that close the south and the west.</summary>
    private static Prop Surroundings(Material[] faces, string southShop, string westShop) =>
        site =>
        {
            const float Depth = 4;
            // Picked by index below. The south row takes 0 to 3 in order, so southShop appears
            // only there; number 4, with westShop, is used only in the west.
            Opening[][] fronts =
            [
                [Openings.Shutter(-2, 0xB4BBC0, 3.4f, 2.7f), Openings.Door(2.6f, Red)],
                [Openings.Door(0, Green), .. Openings.Window(0, 1.6f, 1.3f, 1.2f).Times(2, 5.8f)],
                [Backstreets.Shop(-1, southShop, Blue, 5), Openings.Door(3.2f, Blue)],
                [Openings.Door(-3.4f, Blue), Openings.Window(-1.2f, 1.4f, 0.9f, 1.7f)],
                [Backstreets.Shop(0, westShop, Red, 5)],
            ];
            // Centred at x = -15.75, -5.25, 5.25 and 15.75, the houses fill the 42 metres of the
            // map, with 2, 3, 2 and 3 storeys. Half the depth is added to put their fronts on the
            // edge at z = -27.
            for (var i = 0; i < 4; i++)
                site.Place(
                    new Tenement(10.48f, Depth, 2 + i % 2, faces[i]) { Front = fronts[i] },
                    (i - 1.5f) * 10.5f,
                    -27 - Depth / 2,
                    180
                );
            int[] west = [3, 0, 4, 1, 3];
            // Centred from z = -21.6 to 21.6, five houses fill the 54 metres, with 3, 3, 2, 2 and
            // 2 storeys. Faces are taken from the end, so at least five are needed, and at the
            // corner the last face meets the first one of the south row.
            foreach (var (i, front) in west.Index())
                site.Place(
                    new Tenement(10.78f, Depth, i == 2 ? 2 : 3 - i / 3 % 2, faces[^(i + 1)]) { Front = fronts[front] },
                    -21 - Depth / 2,
                    (i - 2) * 10.8f,
                    -90
                );
            // Both hang on the second house of their row, which has three storeys.
            site.Place(Backstreets.FireEscape(2), (-21, -10.8f, -90, 3.9f), (-5.25f, -27, 180, 3.9f));
            site.Place(Backstreets.Graffiti(0), -21, -19, -90);
            site.Place(Backstreets.Graffiti(1), -21, 24, -90);
            site.Place(Backstreets.Posters, 13.2f, -27, 180);
            // Steps of 10.8 give z = -16.7, -5.9, 4.9 and 15.7, each half a metre short of the
            // joint between two houses.
            site.Row(Fittings.Drainpipe(6.6f), 4, (-21, -16.7f, -90), new(-21, 15.7f));
            // The same step puts a lamp 4 metres south of the middle of each house.
            site.Row(Lights.Bulkhead(), 5, (-21, -25.6f, -90, 3.1f), new(-21, 17.6f));
            site.Row(Lights.Bulkhead(Finish.ColdLight), 3, (-12, -27, 180, 3.2f), new(14, -27));
        };
}
