/*
 * Dresses the three lanes of the container terminal with props, each method adding to the Site it
 * is given and returning nothing. LayOut calls Yard, Quay and Shed in turn, and Yard calls Lookout
 * for the raised position at the centre. Positions are literal numbers: x runs across the map from
 * the quay to the shed, and z runs along the lanes. A placement reads x, z, then optionally yaw in
 * degrees and height. The cover, start and look points in Markers are fixed coordinates as well,
 * so moving a prop here means checking them too.
 */
using Redoubt.Content.Maps.Architecture;
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Props;
using Redoubt.Content.Maps.Props.Port;
using Redoubt.Content.Maps.Props.Works;
using Redoubt.Content.Maps.Surfaces;

namespace Redoubt.Content.Maps.Places;

internal sealed partial class ContainerMap
{
    /// <summary>
    /// Much of the middle lane is paired by a half turn about the origin, which negates x and z and
    /// adds 180 to the yaw: the words at (-1, -16.2) have their partner at (1, 16.2, 180). Moving
    /// one of a pair without the other makes the two approaches differ.
    /// </summary>
    private static void Yard(Site site)
    {
        site.Place(Containers.Long(Livery.Blue, Livery.White), 0, -20.5f, 90);
        site.Place(Containers.Long(Livery.Red, Livery.Grey), 0, 20.5f, -90);
        site.Place(Containers.Long(Livery.Green, Livery.Orange), -13, -12);
        site.Place(Containers.Long(Livery.Orange), -13, 13);
        // Deck is one container height, so this box rests on the roof of the orange one just
        // placed at (-13, 13). The two have to move together.
        site.Place(Containers.Short(Livery.Blue), -13, 15.5f, 2, Deck);
        site.Place(Containers.Tunnel(Livery.Red), -13, 0.2f, 90);
        site.Place(Containers.Short(Livery.Teal), 5, -12, 4);
        site.Place(Containers.Short(Livery.White, Livery.Green), -5, 12, -3);
        site.Place(Cranes.Gantry(14.6f, Livery.Orange), 0, 0);
        Lookout(site);

        site.Place(Obstacles.RoadBlock, (-4, -13.4f, 8), (3.6f, 13.6f, -6), (-9.9f, 22.5f, 20), (9.4f, -24, -15));
        site.Place(Cargo.CratePile, (0.6f, -10, 10), (-0.6f, 10, 185), (-9.5f, -29.2f), (8, 29.2f, 180));
        site.Place(Vehicles.Forklift, 6.6f, 10, 35);
        site.Place(Cargo.Cartons, (5.6f, 8.6f, 35), (-5, -18.5f), (-3.6f, -18.6f, 8));
        site.Place(Cargo.Pallets(6), (-11, -16.5f, 5), (5.2f, 18.5f));
        site.Place(Cargo.Tarpaulin(0x58704A), -9.4f, -7.5f, 15);
        site.Place(Drums.Four(0x2F6CAE), (4.7f, -15.8f), (-11.1f, 9));
        site.Place(Obstacles.Tyres(3), (-6.7f, 15.6f), (-11.2f, -13));
        site.Place(
            Obstacles.Cone,
            (-6.9f, -4.4f),
            (-7.9f, -4.6f),
            (7.2f, 4.4f),
            (8.1f, -4.3f),
            (-2.2f, -13.9f),
            (7, -19)
        );
        // The second case sits almost on the first one's spot but starts at height 0.55, which
        // stacks it on top, turned by 6 degrees.
        site.Place(Cargo.SupplyCase, (-4, -29.4f), (-4.1f, -29.4f, 6, 0.55f), (3, -22.3f), (-3, 22.3f), (3.5f, 29.4f));
        site.Place(
            Hazards.Barrel,
            (3.6f, -2.9f),
            (-3.6f, 3),
            (-11.3f, -9.6f),
            (6.9f, -9.4f),
            (-14.8f, 7.6f),
            (12.6f, 10.7f)
        );
        site.Place(Lights.Flood, (11.2f, -29.2f, 160), (-12.4f, 29.2f, -20));

        var (white, yellow) = (Ground.Line(Finish.White), Ground.Line(Finish.SafetyYellow));
        Site.BothSides(side =>
        {
            // The factor side puts each run on both sides of an axis: 1 gives the yellow line x =
            // 8.1 and -1 gives -8.1. The two white runs below share the corner values 6.5 and 18,
            // so together they close a rectangle 13 wide and 36 long.
            site.Run(yellow, 0, (side * 8.1f, -19), (side * 8.1f, 19));
            site.Run(white, 0, (side * 6.5f, -18), (side * 6.5f, 18));
            site.Run(white, 0, (-6.5f, side * 18), (6.5f, side * 18));
            // The dashed lines start at x = -15, just short of the seam at -16 where the asphalt
            // ends and the quay slabs begin.
            site.Run(Ground.Line(Finish.White, dash: 1.5f), 0, (-15, side * 25.5f), (23, side * 25.5f));
        });
        site.Place(Ground.Words("B 04", 3.2f, 1.5f), -1, -16.2f);
        site.Place(Ground.Words("B 05", 3.2f, 1.5f), 1, 16.2f, 180);
        site.Place(Ground.Arrow, (10, -13), (10, 1), (10, 15), (-9.9f, 15, 180), (-9.9f, -13, 180));
        site.Place(Ground.Stain(4), (-2, -8.5f), (6, 11, 70), (-9, 3, 20), (2, -24.5f), (-3, 25), (9.5f, -5, 100));
        site.Place(Ground.Puddle(3.4f), (-6, -15.5f, 30), (2.5f, 9, 120));
        site.Place(Ground.Manhole, (-7.2f, -10), (9.5f, 8));
        site.Place(Ground.TyreMarks(11), (-6, -17, 10), (8.6f, 16, 175), (17, -19, -20), (-12, 24, 100));
        site.Place(Ground.Litter(2), (-9, -18), (2, -15), (-9, 8), (4, 16), (5, -5));
    }

    /// <summary>The raised position: two containers side by side under the gantry.</summary>
    private static void Lookout(Site site)
    {
        // The containers lie side by side across z = 0, so their outer faces are one full Width
        // from the centre. Adding the horizontal run that stairs need to climb Deck gives the z of
        // the stair foot, so the top step meets the roof edge even if the container size or stair
        // slope changes.
        const float StairFoot = Containers.Width + Deck * Walkways.RunPerRise;
        site.Place(Containers.Short(Livery.Brown), 0, -Containers.Width / 2, 90);
        site.Place(Containers.Short(Livery.Blue), 0, Containers.Width / 2, -90);
        site.Place(Walkways.Stairs(Deck, Finish.YellowSteel), (-2, -StairFoot), (2, StairFoot, 180));
        // The sandbags leave the stair heads open. The stairs on this side arrive at x = -2, so
        // the bags start at -0.4; on the far side the stairs arrive at x = 2, so the bags end at
        // 0.4.
        site.Run(Obstacles.Sandbags, Deck, (-0.4f, -2.1f), (2.8f, -2.1f));
        site.Run(Obstacles.Sandbags, Deck, (-2.8f, 2.1f), (0.4f, 2.1f));
        // Adds a jump from the roof to the ground at each end in x, where there are no stairs:
        // from 2.5 out at Deck height to 4.6 out at height 0.
        Site.BothSides(side => site.Jump(new(side * 2.5f, Deck, 0), new(side * 4.6f, 0, 0)));
    }

    private static void Quay(Site site)
    {
        // The slabs are 9 wide around x = -20.5, so they cover -25 to -16 and meet the asphalt
        // laid by LayOut, which starts at -16. Changing one width or centre without the other
        // opens a gap or makes the floors overlap.
        site.Place(Ground.Floor(Surface.ConcreteSlabs.Tinted(0xDAD5CA), 9, 72), -20.5f, 0);
        site.Trim(Surface.HazardStripes, new(-24.6f, 0, 0), new(0.8f, 0.18f, 72));
        site.Run(Walkways.Railing(Finish.YellowSteel), 0, (-24, -30), (-24, 30));
        // Five bitts from z = -18 to 26 stand 11 apart, at -18, -7, 4, 15 and 26. The two cables
        // below start at the first and third of them, so a change of count or ends leaves the
        // cables tied to nothing.
        site.Row(Harbour.Bitts, 5, (-23.4f, -18, 90), new(-23.4f, 26));
        site.Row(Fittings.Lifebuoy, 2, (-24, -4, -90, 0.35f), new(-24, 20));
        site.Cable(new(-23.4f, 0.5f, -18), new(-31, 5, -36), 1);
        site.Cable(new(-23.4f, 0.5f, 4), new(-31, 5, 22), 1);
        site.Place(Harbour.RopeCoil, (-23, -16.4f), (-22.9f, 5.8f));
        // Lays two crane rails 1.4 apart, at x = -18.3 and -19.7. Run supplies the length of a
        // piece, and the inner function draws it from its own origin. A trim is centred on its
        // position, hence the shift by half: a piece 66 long is centred at 33 and spans 0 to 66.
        Site.BothSides(side =>
            site.Run(
                length => rail => rail.Trim(Surface.Rust, new(length / 2, 0, 0), new(length, 0.03f, 0.1f)),
                0,
                (side * 0.7f - 19, -30),
                (side * 0.7f - 19, 36)
            )
        );

        site.Place(Machinery.Cabin(0x2F5C8A, "BERTH 7"), -20.4f, -28.5f, 180);
        site.Place(Vehicles.Truck(0xC8452B, Containers.Short(Livery.White)), -20.2f, -10.5f, -4);
        site.Place(Containers.Short(Livery.Grey), -20.4f, 12, 12);
        site.Place(Cargo.CratePile, -17, 4.6f);
        site.Place(Cargo.CableReel, (-21.3f, 0, 80), (-22.3f, 1.7f, 20));
        site.Place(Cargo.Tarpaulin(0x3C6E8F), (-15.6f, -6.9f), (-19, 21, 10));
        site.Place(Machinery.Generator(0x3F8560), -16.4f, -21.5f, 10);
        site.Place(Hazards.Crate, (-15, 16), (-14.9f, -16.6f, 12));
        site.Place(Drums.One(0x3F8560), (-22.6f, 27.8f), (-22, 28.4f), (-16.6f, -29));
        site.Place(Ground.Hatching(2.6f, 3), -17.6f, 0.2f);
        site.Place(Ground.Stain(3.5f), (-19.5f, -17), (-18, 9, 60), (-21, 24));
        site.Place(Ground.Puddle(3), -20, -3.5f);
        site.Place(Ground.Litter(2), (-17, -14), (-21, 19));
    }

    /// <summary>
    /// The shed is 12.3 by 20 around (18.15, 0), so it spans x from 12 to 24.3 and z from -10 to
    /// 10. Its far side fills the gap that Edges leaves in the boundary wall between those z
    /// values. Fittings on its walls use the same numbers as literals and do not follow if it
    /// moves.
    /// </summary>
    private static void Shed(Site site)
    {
        const uint Blue = 0x2F5C8A;
        var walls = new Wall(Surface.CorrugatedSteel.Tinted(0xCBD6D8), Finish.Steel(Blue))
        {
            Plinth = Surface.Brick,
            PlinthHeight = 1,
        };
        // Both ends share this list. The window is repeated twice at a spacing of 7.6 about the
        // centre, giving -3.8 and 3.8, which clears the doorway reaching 1.8 to either side.
        Opening[] gable = [Openings.Doorway(0, 3.6f, 3.6f), .. Openings.Window(0, 1.9f, 1, 2.2f).Times(2, 7.6f)];
        site.Place(
            new Building(12.3f, 20, 6, walls)
            {
                Front = gable,
                Back = gable,
                Left =
                [
                    Openings.Doorway(-4.6f, 2.6f, 3),
                    Hazards.Window(0, 2.4f),
                    Hazards.Door(5.5f, Blue),
                    .. Openings.Loophole(0, 2.6f, 1, 4.3f).Times(5, 4),
                ],
                Roof = Roofs.Gabled(Surface.CorrugatedSteel.Tinted(0x5B7C9C), 2),
                Bays = 4,
            },
            18.15f,
            0
        );
        // Four rafters from z = -6 to 6 stand 4 apart. Their height of 5.9 tucks them just under
        // the top of the 6 high walls, and the lamps below hang from 5.8.
        site.Row(Steelwork.Rafters(11.8f, 1.9f, Finish.Steel(Blue)), 4, (18.15f, -6, 0, 5.9f), new(18.15f, 6));
        site.Row(Hazards.HangingLamp, 2, (18, -6, 0, 5.8f), new(18, 6));
        site.Row(Lights.Ceiling(12), 2, (15.5f, -2, 90, 5.8f), new(21, 2));
        // A yaw of 0 turns a wall fitting towards negative z and 180 towards positive z, so each
        // board faces away from the shed at its own end.
        site.Place(Fittings.Board("CUSTOMS SHED 3", 6, 1, Blue), (18.15f, -10, 0, 5), (18.15f, 10, 180, 5));
        site.Place(Fittings.Awning(4.6f, 0x5B7C9C), (18.15f, -10, 0, 4), (18.15f, 10, 180, 4));
        site.Place(Fittings.FuseBox, (12, 8, 90, 1.2f), (24, 1.8f, 90, 1.2f));
        site.Place(Fittings.Extinguisher, (15.6f, -10, 0, 1.1f), (12.3f, -8, -90, 1));
        site.Place(Fittings.Drainpipe(5.9f), (12, -9.3f, 90), (12, 9.3f, 90));
        site.Place(Obstacles.Bollard, (16, -10.6f), (20.3f, -10.6f), (16, 10.6f), (20.3f, 10.6f));
        site.Place(Ground.Hatching(3.6f, 2), (18.15f, -11.4f), (18.15f, 11.4f));
        site.Place(
            Cargo.Rack,
            (23.4f, -7.6f, 90),
            (23.4f, -4.7f, 90),
            (23.4f, 7.6f, 90),
            (23.4f, 4.7f, 90),
            (19.6f, 0),
            (22.5f, 0)
        );
        site.Place(Cargo.Cartons, (15.6f, -3.2f), (20.6f, 3.2f, 10), (13.2f, 8.8f), (14.5f, 8.9f));
        site.Place(Hazards.Crate, (13.2f, -8.9f), (20.8f, -6, 20));
        site.Run(Ground.Line(Finish.SafetyYellow), 0.005f, (17.6f, -9.5f), (17.6f, 9.5f));

        // From here on the props stand outdoors, beyond the shed's ends at z = -10 and 10.
        site.Place(Vehicles.Van(0xEDEBE4, "HARBOUR PATROL", Blue), 20.8f, -19, 20);
        site.Place(Containers.Short(Livery.Red), 13.4f, -18.4f, -6);
        site.Place(Cargo.CratePile, 14, -11);
        site.Place(Obstacles.Bin(0x3F7550), 23.2f, -12.2f, 90);
        site.Place(Cargo.Pallets(7), (23.2f, -26), (23.1f, -27.4f, 8));
        site.Place(Pipework.Vessel(1.1f, 5.6f, 0xE2E0D6), 20.8f, 17.4f, 75);
        site.Place(Pipework.Stack(Surface.Rust), 13.8f, 16, 80);
        site.Place(Containers.Short(Livery.Green), 14.6f, 24, 8);
        site.Place(Drums.Four(0xE0822B), (23.1f, 28.9f), (23.1f, 12));
        site.Place(Ground.Stain(4), (18, -15), (18, 5, 40), (18.5f, 23), (16, -6));
        site.Place(Ground.Puddle(3.6f), 17.5f, -22.5f, 70);
        site.Place(Ground.Litter(2), (21, -13), (19, 21), (15, 2));
    }
}
