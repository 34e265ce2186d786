/*
 * Fills the three lanes of the square: TramLine the west, Garden the middle and CityHall the east.
 * They draw straight into the map's frame, so a position in one can collide with a prop of
 * another. Heights climb from the road at 0 over Kerb to Podium, and a prop is given the height of
 * the surface it stands on; Garden does this once for its contents by placing them in a frame
 * raised by Kerb. StreetTree and Kiosk build the garden's repeated pieces, with their colour as a
 * parameter.
 */
using Redoubt.Content.Maps.Architecture;
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Props;
using Redoubt.Content.Maps.Props.Nature;
using Redoubt.Content.Maps.Props.Town;
using Redoubt.Content.Maps.Surfaces;

namespace Redoubt.Content.Maps.Places;

internal sealed partial class CitysquareMap
{
    private static void Garden(Site site)
    {
        // A width of 39 about x 7.6 reaches from -11.9 to 27.1, so this pavement also carries the
        // foot of the city hall's steps and podium.
        site.Place(Ground.Pavement(Surface.Paving.Tinted(0xD4CEC8) with { TileMetres = 2.2f }, 39, 37), 7.6f, 0);
        site.Place(
            square =>
            {
                // Thin layers are ordered by height: patches at 0.014, this ring at 0.02, the
                // cobbles at 0.028. The paths begin about 6 from the centre, inside the ring's
                // radius of 7, so equal heights would leave overlapping faces in one plane.
                square.Rod(Surface.Paving.Tinted(0xC88870), default, new(0, 0.02f, 0), 7, 28);
                square.Rod(Surface.Cobbles, default, new(0, 0.028f, 0), 6.2f, 28);
                Site.BothSides(side =>
                {
                    // Here side moves the patch along z, and on the next line along x, so two
                    // passes lay all four arms of the cross.
                    square.Patch(Surface.Cobbles, new(0, 0.014f, side * 10), 4.4f, 8);
                    square.Patch(Surface.Cobbles, new(side * 9, 0.014f, 0), 5.6f, 4.4f);
                    square.Patch(Surface.Grass, new(-9.2f, 0.014f, side * 11.8f), 4.4f, 3.6f);
                    square.Patch(Surface.Grass, new(9.2f, 0.014f, side * 11.8f), 4.4f, 3.6f);
                });
                square.Place(Monuments.Globe(Houses.Limestone, "1887"), (0, -10), (0, 10));
                square.Place(Camp.Tent(0x707C54), 15, 15.6f, 84);
                square.Place(Market.Stall(Navy), 12.6f, -6.4f, 100);
                square.Place(Market.Stall(Claret), -9.8f, -6.8f, -75);
                square.Place(Cargo.CratePile, (12.4f, 7, 80), (-7.6f, 4.8f, 50));
                square.Place(Fountains.Tiered(Houses.Limestone, 3.8f), 0, 0);
                square.Place(Kiosk("NEWS", Bottle), 0, -16, 180);
                square.Place(Kiosk("TICKETS", Navy), 0, 16);
                square.Place(Gardens.Planter(4), (-5.5f, -9), (5.5f, -9), (-5.5f, 9), (5.5f, 9));
                square.Place(
                    StreetFurniture.Bench,
                    (-5.5f, -8.1f, 180),
                    (5.5f, -8.1f, 180),
                    (-5.5f, 8.1f),
                    (5.5f, 8.1f)
                );
                square.Place(StreetFurniture.PosterColumn, (-9.4f, -3.2f), (9.4f, 3.2f));
                square.Place(Gardens.Planter(2.4f), (-9.4f, 3.4f), (9.4f, -3.4f));
                square.Place(StreetFurniture.LampPost, (-2.8f, -9), (2.8f, 9), (-11.2f, 0), (11.2f, 0));
                square.Place(StreetFurniture.LitterBin, (2.9f, -9), (-2.9f, 9), (-11, 17), (5.2f, -17.6f));
                square.Place(StreetFurniture.CafeTable(Claret), (7.4f, -15.6f), (-7.4f, 15.6f, 40));
                square.Place(StreetTree(Amber), (-10, -12), (10, 12), (22.5f, -17.4f));
                square.Place(StreetTree(Russet), (10, -12), (-10, 12), (22.5f, 17.4f));
                square.Place(Hazards.Barrel, (-8.2f, -9), (8.2f, 9), (17, -9));
                square.Place(Hazards.Crate, (-4.9f, -16), (4.9f, 16));
                square.Place(Ground.Litter(2), (-2, -12), (3, 12), (14, 4));
                square.Place(Ground.Puddle(3), (3, -12.6f), (14, 3, 80));
            },
            0,
            0,
            y: Kerb
        );
    }

    /// <summary>
    /// Adding props combines them into one delegate that calls them in turn with the same site, so
    /// a single position sets tree, leaves and soil. The soil disc reaches 0.025, which keeps it
    /// visible above the lawn patches at 0.014.
    /// </summary>
    private static Prop StreetTree(uint leaves) =>
        Plants.Tree(8.5f, Surface.Leaves.Tinted(leaves))
        + Gardens.FallenLeaves(3.4f, leaves)
        + (site => site.Rod(Surface.Dirt, default, new(0, 0.025f, 0), 0.9f, 10));

    /// <summary>
    /// The same shop front goes on both long sides, so the kiosk shows it to the fountain and to
    /// the street however it is turned.
    /// </summary>
    private static Prop Kiosk(string name, uint colour) =>
        new Building(8, 3.4f, 3.8f, new(Surface.PaintedBoards.Tinted(colour), Houses.Limestone))
        {
            Front = [HouseFronts.Shop(0, 6, name, colour)],
            Back = [HouseFronts.Shop(0, 6, name, colour)],
            Left = [Openings.Window(0, 1.6f)],
            Right = [Openings.Door(0, colour)],
            Roof = Roofs.Hipped(Copper, 1.2f),
        };

    private static void TramLine(Site site)
    {
        // The tram below and the track that Downtown continues past z 29 use the same x of -18.6;
        // move them together.
        site.Run(Tramway.Track, 0, (-18.6f, -29), (-18.6f, 29));
        site.Place(Tramway.Tram(0xC8382C, "7 HARBOUR"), -18.6f, 8.4f);
        site.Place(Tramway.Stop("CITY HALL"), -14.2f, 7.6f, 90);
        site.Place(Vehicles.Car(0x3C68A8), -17, -12, 35);
        site.Place(Vehicles.Car(0xD8D8D4), -22.8f, -5.4f, 4);
        site.Place(Obstacles.RoadBlock, (-15, 2.8f, 10), (-14.6f, -4.4f, -15), (-22.4f, 17.6f, 10));
        site.Place(Obstacles.Bin(Bottle), -25.6f, 2, -90, Kerb);
        site.Place(Obstacles.Cone, (-20.6f, -1), (-19.4f, -1.6f), (-16.6f, 17), (-21, -16));
        site.Place(Hazards.Barrel, (-20.6f, -9), (-13, 3.2f), (-23.4f, 11));
        site.Row(StreetFurniture.LampPost, 4, (-24.5f, -21), new(-24.5f, 21));
        site.Place(StreetFurniture.CafeTable(Claret), (-25.4f, -12, 90, Kerb), (-25.4f, -16, 90, Kerb));
        // Runs half a unit outside the garden pavement, whose edge is at x -11.9.
        site.Run(Ground.Line(Finish.SafetyYellow), 0, (-12.4f, -18), (-12.4f, 18));
        site.Run(Ground.Line(Finish.White, dash: 2), 0, (-21, -28), (-21, 28));
        site.Place(Ground.Words("TRAM", 2.6f, 1.6f), (-15, -17), (-15, 15, 180));
        site.Place(Ground.Drain, (-23.6f, 5, 90), (-12.8f, -8, 90));
        site.Place(Ground.Puddle(3.4f), (-22.6f, 1, 90), (-14, -9));
        site.Place(Gardens.FallenLeaves(2.5f, Amber), (-13.5f, -13), (-13.5f, 13), (-23, -19));
    }

    private static void CityHall(Site site)
    {
        const float Eaves = 9.4f;
        // The ground length of a flight up to the podium. Going outwards by it from the podium's
        // edge gives the point where the steps must start.
        const float StairRun = Podium * Walkways.RunPerRise;
        var stone = new Wall(Ashlar, Houses.Limestone);
        // A template that is copied with a new At. Three windows 3.2 apart about -6.6 stand at
        // -9.8, -6.6 and -3.4, clear of the central doorway; the sill counts from the ground,
        // hence Podium.
        var window = Arches.Filled(0, 1.6f, 3, Surface.Window, sill: Podium + 0.9f);
        // Turned by 90 degrees, the 24-wide front looks west and the depth of 9 lies along x,
        // which puts the face at 30 - 4.5 = 25.5.
        site.Place(
            new Building(24, 9, 11.5f, stone)
            {
                Front =
                [
                    Arches.Filled(0, 2.6f, 4.2f, Surface.UprightPlanks, Podium),
                    .. (window with { At = -6.6f }).Times(3, 3.2f),
                    .. (window with { At = 6.6f }).Times(3, 3.2f),
                    .. Openings.Window(0, 1.5f, 2, 6.8f).Times(7, 3.3f),
                ],
                Roof = Roofs.Hipped(Copper, 3, run: 2.5f),
            },
            30,
            0,
            90
        );
        site.Place(Towers.Clock(stone, 6, 21, Copper, 7), 29.5f, 0);

        // Spans x 18 to 25.5, so its back meets the facade and its front edge is where the main
        // steps finish.
        site.Place(Terraces.Block(stone, Surface.Paving, 7.5f, 15, Podium), 21.75f, 0);
        site.Place(Walkways.Steps(Podium, Houses.Limestone, 5.6f), 18 - StairRun, 0, 90);
        site.Place(
            Walkways.Steps(Podium, Houses.Limestone, 3),
            (23.2f, -7.5f - StairRun),
            (23.2f, 7.5f + StairRun, 180)
        );
        // Four pillars from z -5.7 to 5.7 stand 3.8 apart and end at Eaves, the underside of the
        // stone box above. The hangings at z 3.8 on either side fall midway between two of them.
        site.Row(Monuments.Pillar(Houses.Limestone, Eaves - Podium), 4, (20.8f, -5.7f, 0, Podium), new(20.8f, 5.7f));
        site.Box(Houses.Limestone, new(22.8f, Eaves, 0), new(5.6f, 1, 13.4f));
        site.Place(
            pediment =>
            {
                // This frame starts on top of the box, so y -0.5 is the middle of its height. The
                // box's face is at z -2.8 here, and the letters sit 0.03 in front of it.
                pediment.Words("CITY HALL", 0x5C5040, new(0, -0.5f, -2.83f), 6, 0.85f);
                // The roof function is called directly because there is no building beneath it. It
                // gets 13.4 by 5.6, the size of the box with width and depth exchanged by the
                // turn.
                Roofs.Gabled(Copper, 2.4f)(pediment, new(13.4f, 5.6f, 0, stone));
            },
            22.8f,
            0,
            90,
            Eaves + 1
        );
        Site.BothSides(side =>
        {
            // Starting at 3 on either side leaves an opening of 6 for the 5.6-wide main steps. The
            // run stops at x 21.5, short of the side steps, which take up 21.7 to 24.7.
            site.Run(
                Terraces.Balustrade(Houses.Limestone),
                Podium,
                (18.2f, side * 3),
                (18.2f, side * 7.3f),
                (21.5f, side * 7.3f)
            );
            site.Place(Towers.Pennant(Navy, 8), 17, side * 6.6f);
            site.Place(Market.Hanging(0x5888E0), 20.5f, side * 3.8f, 90, Eaves - 2.05f);
            site.Run(Obstacles.Sandbags, Kerb, (12.4f, side * 11.6f), (15.6f, side * 11.2f));
            site.Place(Gardens.Planter(3), 22, side * 14, y: Kerb);
        });
        site.Place(Cargo.CratePile, 16.4f, -5, 90, Kerb);
        site.Place(Cargo.SupplyCase, (24.8f, -5, 90, Podium), (17, 8.4f, 20, Kerb));
    }
}
