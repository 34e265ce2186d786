/*
 * Fills the open ground around the casting hall. Forecourt returns a prop that LayOut places
 * twice, with another name and wall and a turn of 180 degrees the second time, so its coordinates
 * describe the yard at negative z and must also work after a half turn. Siding and TankFarm are
 * called once each on the map's own site, so theirs are plain map coordinates for the west and
 * east lanes. Many of the numbers have to agree with the hall's walls, the boundary and the rails
 * that other methods place.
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
    /// <summary>The yard at one end, with the building that shelters a side's spawn points.</summary>
    private static Prop Forecourt(string name, Wall walls) =>
        site =>
        {
            // Both long walls use this array, at z -21 and -17. The door offset of -3 is x -3 in
            // front but x 3 at the back, which is why the boards and lamps below change sign and
            // turn by 180 between the walls. The two windows are centred on 1.6, at 0.3 and 2.9,
            // with the board above them.
            Opening[] face = [Openings.Door(-3, 0xB9432F), .. Openings.Window(1.6f, 1.6f, 1.1f, 1.3f).Times(2, 2.6f)];
            site.Place(new Building(10, 4, 3.6f, walls) { Front = face, Back = face }, 0, -19);
            site.Place(
                Fittings.Board(name, 3.4f, 0.6f, 0xE8E2D0, Finish.Ink),
                (1.6f, -21, 0, 2.8f),
                (-1.6f, -17, 180, 2.8f)
            );
            site.Place(Lights.Bulkhead(), (-3, -21, 0, 2.8f), (3, -17, 180, 2.8f));
            site.Place(Fittings.Vent(1.6f, 1.2f), 5, -19, -90, 1.4f);
            site.Place(Fittings.FuseBox, -5, -19, 90, 1.2f);
            site.Place(Machinery.AirHandler, -2, -19, y: 3.8f);
            // Rises from the roof and ends at z -11, the hall's front wall; the turned copy
            // reaches the back wall at 11. The end must move if HallDepth changes.
            site.Pipe(Finish.Steel(0xB9432F), 0.22f, new(2.5f, 3.8f, -19), new(2.5f, 4.7f, -19), new(2.5f, 4.7f, -11));
            site.Place(Obstacles.RoadBlock, -6.6f, -13.6f, 12);
            site.Place(Drums.Four(WorksGreen), (6, -12), (5.9f, -20.2f));
            site.Place(Obstacles.Bin(0x4F7FA8), 7, -27.2f, 180);
            site.Place(Cargo.SupplyCase, -4, -27.4f);
            site.Place(Obstacles.Cone, (-8.4f, -13.8f), (0.9f, -13.1f));
            // Three sides of a rectangle, open at z 0. The turned copy draws the other three, and
            // the two meet at x -10.6 and 10.6 to close the line around the hall.
            site.Run(Ground.Line(Finish.SafetyYellow), 0, (-10.6f, 0), (-10.6f, -15.4f), (10.6f, -15.4f), (10.6f, 0));
            site.Place(Ground.Stain(4.5f), (2, -14), (-8, -23), (9, -19, 60));
            site.Place(Ground.Puddle(3.5f), -9, -18, 40);
            site.Place(Ground.Drain, 0, -13.4f);
            // Shares the drain's position so that the steam rises out of it; move the two
            // together.
            site.Place(Plumes.Steam, 0, -13.4f);
            site.Place(Ground.TyreMarks(12), (12.6f, -17, -10), (-11, -20, 30));
            site.Place(Ground.Words("SLOW", 2.6f, 1.1f), 12.6f, -18);
            site.Place(Ingots, (10, -10.2f), (-11.6f, -18.4f, 20), (-10.2f, -27.2f));
            site.Place(Obstacles.Bollard, (-6.8f, -11.6f), (-2.2f, -11.6f), (9.6f, -7.9f), (9.6f, -5.3f));
            site.Run(Obstacles.Sandbags, 0, (7.4f, -22.4f), (9.8f, -21.4f));
            site.Place(Ground.Litter(2), (7, -16), (-7, -25));
        };

    private static void Siding(Site site)
    {
        // Works carries this track on from z -29 and 29 at the same x, so a change here would
        // break the rails at the map's edge. The boxcar and tanker also stand on x -19.5.
        site.Run(Railway.Track, 0, (-19.5f, -29), (-19.5f, 29));
        site.Run(Railway.Track, 0, (-23.5f, -29), (-23.5f, -14));
        site.Place(Railway.Boxcar(0xC07058), -19.5f, -10);
        site.Place(Railway.Tanker(0x3A3D42), -19.5f, 9);
        // Covers the seam at x -17 where the gravel floor meets the concrete slabs, along the full
        // 56 of the map's depth.
        site.Trim(Finish.Concrete, new(-17, 0, 0), new(0.3f, 0.06f, 56));
        // Stands just past the end of the short track at z -14, as its stop.
        site.Place(Obstacles.RoadBlock, -23.5f, -13.4f);
        site.Place(Vehicles.Forklift, -13.6f, 11.4f, -60);
        site.Place(Cargo.CratePile, (-14.6f, -13.6f, -8), (-24.6f, 1.6f));
        site.Place(Cargo.Tarpaulin(0x4F7FA8), (-15.4f, -0.2f, 10), (-23.4f, 18, -20));
        site.Place(Cargo.CableReel, (-11.6f, -4.2f, 70), (-24.6f, -7));
        site.Place(Pipework.Stack(Surface.Rust, 3.4f), -11, 3.4f);
        site.Place(Cargo.Pallets(6), (-15.6f, 19), (-14.9f, -27.2f));
        site.Place(Hazards.Barrel, (-17.6f, 5), (-16.4f, -13.2f), (-21.6f, 13));
        site.Place(Plants.Bush(), (-25.4f, -20), (-25.3f, 9), (-25.2f, 25));
        site.Place(
            Lights.Street,
            (-25.6f, -17, -90),
            (-25.6f, 0, -90),
            (-25.6f, 20, -90),
            (-16.6f, -26, -90),
            (-17.4f, -12, -90),
            (-16.5f, 16, -90)
        );
        // Spans from the map's west edge at x -26 to the hall's west wall at -9.
        site.Run(Pipework.Bridge(4.3f, 2), 0, (-26, -2.4f), (-9, -2.4f));
        // A prop with no turn faces negative z, and -90 turns it to positive x, so the words on
        // the west wall read from inside the map.
        site.Place(
            wall => wall.Words("NO SMOKING", Finish.White, new(0, 2, 0), 2.9f, 0.6f),
            (-26, -22.56f, -90),
            (-26, 15.04f, -90)
        );
        site.Place(Ground.Stain(4), (-13.6f, -8), (-19.5f, 0), (-13, 17), (-19.5f, -20));
    }

    private static void TankFarm(Site site)
    {
        site.Place(Pipework.Tank(3.6f, 8, 0xE4E0D4, "T1"), 20.4f, -8.4f, 25);
        site.Place(Pipework.Tank(3, 10, 0x8FB0A0, "T2"), 18.6f, 8.6f, 60);
        site.Place(Pipework.Chimney(1.5f, 26, Surface.Brick), 23.6f, 23.5f);
        site.Run(Pipework.Bridge(4.3f, 3), 0, (9, 2.2f), (32, 2.2f));
        // Both ends run into the tanks: (20.4, -5) is 3.4 from the centre of T1, whose radius is
        // 3.6, and (20.4, 6.4) is about 2.84 from that of T2, whose radius is 3. Moving a tank
        // means moving this pipe.
        site.Pipe(Finish.YellowSteel, 0.2f, new(20.4f, 6, -5), new(20.4f, 6, 2.2f), new(20.4f, 6, 6.4f));
        site.Place(Pipework.Valve(0x4F7FA8), (13.6f, -12.8f), (23.6f, -1.6f, 10), (13, 6.4f));
        site.Place(Machinery.Generator(0xD9A032), 13, -2, -6);
        site.Place(Pipework.Vessel(0.9f, 4, 0xC8552B), 15, 13.8f, 85);
        site.Place(Vehicles.Truck(0x4F7FA8, Pipework.Vessel(1.05f, 6, 0xD8DADC)), 20.6f, -20.4f, 62);
        site.Place(Cargo.CratePile, 23.4f, 15.6f);
        site.Place(Drums.Four(0xD9A032), (25, -14), (18, 27), (19, 0.4f));
        site.Place(Obstacles.Tyres(4), (17, 20), (25, -26.6f));
        site.Place(Hazards.Barrel, (16.6f, -10.4f), (15.4f, 10.2f), (24.8f, 5));
        site.Place(Lights.Flood, (25.2f, -3.6f, 90), (11.5f, 27.2f, -10), (15.4f, -27.2f, 190));
        site.Place(Lights.Street, 25.6f, 13, 90);
        // Hangs on the wire fence that Edges runs along x 26.1 between z -12 and 12, turned by 90
        // to face into the map.
        site.Place(Fittings.Board("FLAMMABLE", 2.6f, 0.6f, 0xB9432F), 26.1f, 6, 90, 1.5f);
        site.Place(Ground.Stain(5, 0x5A3418, 0.5f), (16, -5), (22, 4), (20, 14), (16, -17));
        site.Place(Ground.Puddle(4), (14, 2, 80), (19, 22));
        site.Place(Ground.Manhole, (12.4f, -8), (13, 18));
        site.Place(Ground.Covering(Surface.Gravel.Tinted(0xC8C0B4), 9.6f, 25), 21, 0);
        // Comes from the valve placed at the same x and z above.
        site.Place(Plumes.Steam, 23.6f, -1.6f, y: 1);
        site.Place(Cargo.Pallets(3), 24.8f, 8.6f, 15);
        // Follows the rim of the gravel bed, which is 9.6 by 25 around (21, 0) and so has its west
        // edge at x 16.2 and its ends at z -12.5 and 12.5.
        site.Run(Plants.Weeds(0x98984C), 0, (25, -12.5f), (16.2f, -12.5f), (16.2f, 12.5f), (25, 12.5f));
    }
}
