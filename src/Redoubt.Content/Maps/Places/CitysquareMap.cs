/*
 * Sets up the square with its shared heights and colours, views, light, play positions, borders
 * and backdrop. LayOut lays the asphalt, calls Edges for the surrounding houses, fences and parked
 * vehicles, then Garden, TramLine and CityHall for the lanes, and passes Downtown to site.Far.
 * Size puts the borders at x 27 and z 29, numbers that Edges and Downtown repeat as literals, so
 * resizing the map means changing them there too. The city hall is itself part of the eastern
 * border, filling the gap that Edges leaves.
 */
using Redoubt.Content.Maps.Architecture;
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Props;
using Redoubt.Content.Maps.Props.Town;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Rendering;
using Redoubt.Engine.Rendering.Lighting;

namespace Redoubt.Content.Maps.Places;

/// <summary>
/// A city square in autumn, barricaded and left. Its lanes run north: the tram line in the west, the fountain garden in
/// the middle, and the steps of the city hall in the east.
/// </summary>
internal sealed partial class CitysquareMap() : BattleMap("Citysquare")
{
    /// <summary>
    /// Heights above the road. They are passed by hand as the y of what stands on pavement or
    /// podium; a prop given none would sink into the surface.
    /// </summary>
    private const float Kerb = 0.12f;
    private const float Podium = 1.6f;

    private const uint Bottle = 0x35684E;
    private const uint Navy = 0x2F4C7A;
    private const uint Claret = 0x8C3038;
    private const uint Amber = 0xF0A030;
    private const uint Russet = 0xE0602C;

    private static readonly Material Ashlar = Surface.StoneBlocks.Tinted(0xF4E8D0);
    private static readonly Material Stucco = Surface.Plaster.Tinted(0xE4E0D8);
    private static readonly Material Buff = Surface.Plaster.Tinted(0xE0C8A0);
    private static readonly Material Copper = Surface.SteelPlates.Tinted(0x6CB8A0);

    public override Vector2 Size => new(54, 58);

    public override MapView Card => new(new(-23, 2.8f, -2), new(20, 9, 5));

    /// <summary>
    /// The view at (20.5, 1) is on the podium and so carries its height; the others leave it out.
    /// </summary>
    public override MapView[] Tour =>
        [
            MapView.Standing(-7, -15, 35),
            MapView.Standing(-22, -23, 5),
            MapView.Standing(15, -22, 5),
            MapView.Standing(20.5f, 1, -100, Podium),
            MapView.Standing(7, 15, 205),
            MapView.Standing(-15, 22, 175),
            MapView.Standing(10, 25, -95),
        ];

    /// <summary>
    /// Copies the Day preset and replaces the values listed, so the sun's colour and strength, for
    /// instance, stay as they are in Day.
    /// </summary>
    private protected override Atmosphere Atmosphere =>
        Atmosphere.Day with
        {
            SunHeight = 47,
            SunBearing = 238,
            SkyStrength = 0.7f,
            Zenith = Colour.Hex(0x4C80C0),
            Horizon = Colour.Hex(0xCCD6E2),
            Clouds = 0.55f,
            HazeDistance = 220,
        };

    private protected override string Ambience => "Town";

    /// <summary>
    /// Tuples read x, z, heading, height. Cover south of the centre faces north with heading 0,
    /// cover north of it faces south with 180, and the two spots on the podium face west with -90.
    /// Each relies on a prop in front: (-5.5, -10.2) looks over the planter at (-5.5, -9), so the
    /// two must move together.
    /// </summary>
    private protected override Markers Markers =>
        new()
        {
            Blue = (0, -23.6f, -40),
            Red = (0, 23.6f, 140),
            Starts = [(-22, 23, 170), (-7.4f, -14.4f, 35), (15, -23, 0), (7.4f, 14.4f, 215), (-22, -23, 5)],
            Cover =
            [
                (-5.5f, -10.2f),
                (5.5f, -10.2f),
                (0, -5.2f),
                (-8.4f, -4.6f),
                (-16.4f, -15),
                (-22.6f, -8.6f),
                (13.4f, -12.4f),
                (22, -15),
                (9.4f, -4.6f),
                (-14, -23),
                (-5.5f, 10.2f, 180),
                (5.5f, 10.2f, 180),
                (0, 5.2f, 180),
                (-9.4f, 4.6f, 180),
                (9.4f, 4.6f, 180),
                (-20.4f, 15, 180),
                (-15, 4, 180),
                (14, 12.6f, 180),
                (22, 16, 180),
                (19.4f, -5, -90, Podium),
                (19.4f, 5, -90, Podium),
            ],
            LookPoints = [(-18, 0), (21, -10), (21, 10), (0, -13), (0, 13)],
        };

    private protected override void LayOut(Site site)
    {
        // Larger than Size by 1 at each border, so that the ground carries on beneath the fences
        // at z 29.1.
        site.Place(Ground.Floor(Surface.Asphalt, 56, 60), 0, 0);
        Edges(site);
        Garden(site);
        TramLine(site);
        CityHall(site);
        site.Far(Downtown);
    }

    private static void Edges(Site site)
    {
        // A street starts at the given point and continues along its own x axis: three houses of
        // 14 fill 42, from x -15 to 27. The stretch from -27 to -15 stays open for the tram line.
        site.Place(
            HouseFronts.Street(
                Houses.City(14, 6, 3, Surface.Brick, ("BOOKS", Bottle), ("TAILOR", Navy)),
                Houses.City(14, 6, 3, Stucco, ("GRAND HOTEL", Claret)),
                Houses.City(14, 6, 3, Buff, ("OPTICIAN", Navy), ("BISTRO", Claret))
            ),
            -15,
            29
        );
        // Turned by 180 degrees the row runs the opposite way, so it starts at x 27 to finish at
        // -15, level with the northern row.
        site.Place(
            HouseFronts.Street(
                Houses.City(14, 6, 3, Stucco, ("RECORDS", Claret), ("FLORIST", Bottle)),
                Houses.City(14, 6, 3, Surface.Brick, ("CINEMA", Navy)),
                Houses.City(14, 6, 3, Buff, ("SAVINGS BANK", Bottle))
            ),
            27,
            -29,
            180
        );
        // Four houses of 14.5 make 58, the full length from z -29 to 29. A changed width has to be
        // made up by the other houses to keep this side closed.
        site.Place(
            HouseFronts.Street(
                Houses.City(14.5f, 6, 3, Buff, ("TOYS", Navy), ("DELI", Bottle)),
                Houses.City(14.5f, 6, 3, Surface.Brick, ("COFFEE HOUSE", Claret)),
                Houses.City(14.5f, 6, 3, Stucco, ("WATCHES", Bottle), ("BARBER", Claret)),
                Houses.City(14.5f, 6, 3, Surface.Brick)
            ),
            -27,
            -29,
            -90
        );
        // This house covers z 29 down to 12 and the next one -12 down to -29. The 24 left between
        // them is the width of the city hall.
        site.Place(HouseFronts.Street(Houses.City(17, 6, 3, Surface.Brick, ("LIBRARY", Navy))), 27, 29, 90);
        site.Place(HouseFronts.Street(Houses.City(17, 6, 3, Surface.Brick, ("GALLERY", Bottle))), 27, -12, 90);
        site.Place(Ground.Pavement(Surface.Paving, 3, 58), -25.6f, 0);
        site.Place(Ground.Pavement(Surface.Paving, 42, 2.4f), (6, 28), (6, -28));

        Site.BothSides(side =>
        {
            // Closes the opening that the house rows leave for the tram line, just outside the
            // border at 29.
            site.Run(Fences.Wire, 0, (-27, side * 29.1f), (-15, side * 29.1f));
            // The turn is 0 at the north end and 180 at the south end, so the board faces into the
            // square at both. The traffic lights below use the same sum.
            site.Place(Fittings.Board("ROAD CLOSED", 3, 0.7f, 0xB9432F), -19, side * 29, 90 - side * 90, 1.5f);
            site.Place(Obstacles.RoadBlock, (-22, side * 28.6f), (-17, side * 28.6f));
            site.Run(Ground.Line(Finish.White, dash: 2), 0, (-8, side * 22.5f), (27, side * 22.5f));
            // Ground.Line returns a function that takes a length; calling it with 3 gives one
            // stripe as a prop. Eight of them from z 19 to 26 lie 1 apart and form a crossing.
            site.Row(
                stripe => stripe.Place(Ground.Line(Finish.White, 0.5f)(3), 0, 0),
                8,
                (-12, side * 19),
                new(-12, side * 26)
            );
            site.Place(StreetFurniture.TrafficLight, -13.4f, side * 27.2f, 90 - side * 90);
            site.Row(StreetFurniture.LampPost, 3, (-6, side * 27.2f), new(22, side * 27.2f));
        });
        site.Place(Vehicles.Car(0xE8B828), (-14, -21, 70), (19, 25, 95));
        site.Place(Vehicles.Van(0xEDEBE4, "CITY WORKS", Navy), (20, -24.5f, 80), (-13, 23, -65));
        site.Place(Vehicles.Truck(0x5C6C48, Cargo.Tarpaulin(0x66704C, 2.3f, 1.7f, 5.8f)), 9.6f, -20.2f, 96);
        site.Place(Vehicles.Car(0x8C3038), 9, 20, -88);
        site.Place(
            Camp.TankTrap,
            (-20, -26.4f),
            (-24.6f, 26.6f, 30),
            (-19, 26, 10),
            (-7.4f, -21.4f),
            (-6.6f, 20.4f, 50)
        );
        site.Place(Ground.Manhole, (5, -21), (-5, 21));
        site.Place(Ground.Stain(4), (9, -24), (-8, 24), (12, 21), (-20, -20));
    }

    private static void Downtown(Site site)
    {
        // Lowered by 0.1 so that it does not share a plane with the square's own asphalt where the
        // two overlap.
        site.Place(Skyline.Plain(Surface.Asphalt), 0, 0, y: -0.1f);
        Site.BothSides(side =>
        {
            // This house and the next face each other across the track at x -18.6, one turned by
            // -90 and the other by 90. The wider one at z 76 closes the view behind the end of the
            // track at 70.
            site.Place(Houses.City(30, 10, 3, Buff), -32, side * 45, -90);
            site.Place(Houses.City(24, 10, 3, Stucco), -10, side * 48, 90);
            site.Place(Houses.City(36, 10, 5, Surface.Brick), -20, side * 76, 90 - side * 90);
            site.Run(Tramway.Track, 0, (-18.6f, side * 29), (-18.6f, side * 70));
        });
        // Kept out of the loop above, so a tram stands beyond the northern fence and none beyond
        // the southern one.
        site.Place(Tramway.Tram(Claret, "DEPOT"), -18.6f, 42);
        site.Place(Skyline.Tower(22, 20, 20, 0xA8BCD0), (20, 105), (-100, -20, 10), (110, -50, 20));
        site.Place(Skyline.Tower(18, 18, 15, 0xD8D0C0), (-50, 100, 20), (85, 55), (25, -90), (-85, 45));
    }
}
