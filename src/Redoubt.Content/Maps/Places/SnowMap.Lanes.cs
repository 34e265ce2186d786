/*
 * Dresses the snow map in three strips: Road down the middle with the raised WatchPost, Tarn
 * around the frozen pond at negative x, and Station with the store and the radar building at
 * positive x. Each takes a Site and places props straight in its coordinates; Road calls
 * WatchPost, which builds in a local frame of its own. Winter.Snowed and Winter.Roof put snow on
 * ordinary props, so the sizes given to them must fit the thing they cover. Drifts, lamps, tracks
 * and cables are placed by typed coordinates that follow the buildings and don't move with them.
 */
using Redoubt.Content.Maps.Architecture;
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Props;
using Redoubt.Content.Maps.Props.Nature;
using Redoubt.Content.Maps.Props.Town;
using Redoubt.Content.Maps.Props.Works;
using Redoubt.Content.Maps.Surfaces;

namespace Redoubt.Content.Maps.Places;

internal sealed partial class SnowMap
{
    /// <summary>
    /// The three sizes are the width, height and depth that the snow has to fit, so they must
    /// follow the crate's own. Each read builds the prop again.
    /// </summary>
    private static Prop SnowyCrate => Winter.Snowed(Cargo.Crate(), 1.15f, 1.1f, 1.15f);

    private static void Road(Site site)
    {
        site.Place(Houses.Cabin(6, 10, Teal), 0, -18, 90);
        site.Place(Houses.Cabin(6, 10, BarnRed), 0, 18, -90);
        // The cabins are turned by 90, so their length of 10 lies along x and their end walls are
        // at x -5 and 5, where these lamps hang.
        site.Place(Lights.Bulkhead(), (-5, -18, 90, 2.9f), (5, -18, -90, 2.9f), (-5, 18, 90, 2.9f), (5, 18, -90, 2.9f));
        // The sides are -1 and 1. The cabins' inner walls are at z -15 and 15, so 14.9 lays each
        // drift against the wall that faces the middle.
        Site.BothSides(side => site.Run(LooseGround.Drift(Surface.Snow), 0, (-5, side * 14.9f), (5, side * 14.9f)));
        // Weaves between the obstacles: east of the southern cabin at x 7.4, past the watch post
        // at 2.4, then west of the northern cabin at -7.4. The first four stains below mark the
        // same bends.
        site.Tracks(0x6C7888, (7.6f, -30), (7.4f, -14), (2.4f, -5), (2.4f, 5), (-7.4f, 14), (-7.6f, 30));
        site.Place(
            Ground.Stain(7, 0x7C8494, 0.4f),
            (7.4f, -14, 90),
            (2.4f, -5, 70),
            (2.4f, 5, 110),
            (-7.4f, 14, 90),
            (0, -26),
            (0, 26)
        );
        WatchPost(site);

        site.Place(Camp.TankTrap, (-8.4f, 3.6f), (-7.4f, 5, 40), (8, -4.4f, 20));
        site.Place(Camp.Tent(0x8C9888), -17.6f, 25.4f, 20);
        site.Place(Winter.Crawler(Orange), 4.2f, -8.6f, 62);
        site.Place(Winter.Logs(3.4f, 3), (-5, -10, 8), (4, 10, -8));
        site.Place(Winter.Snowed(Obstacles.RoadBlock, 2.3f, 1.1f, 0.22f), (-5.4f, 8.6f, 25), (5.4f, -1.2f, -10));
        site.Place(SnowyCrate, (-9, 13), (-8.6f, -14, 20), (6.6f, 6.4f, 30));
        site.Place(Plumes.Steam, (2, -18, 0, 6.6f), (-2, 18, 0, 6.6f));
        site.Place(Hazards.Barrel, (-2.6f, -10.6f), (6.4f, 10.8f), (-12.8f, 3.4f), (19.2f, -2.4f), (11, 20.4f));
        site.Place(Lights.Street, (7.4f, 2, 90), (-7, -7, -90), (-8.6f, 10, -90));
    }

    /// <summary>The raised position: a timber deck under a roof, beside the road.</summary>
    private static void WatchPost(Site site)
    {
        // Half the distance between the corner posts. The planks add 0.3 in all, so the deck's
        // edge is 0.15 further out at 2.25.
        const float Half = 2.1f;
        const float Eaves = Deck + 2.6f;
        var boards = new Wall(Surface.PaintedBoards.Tinted(0x6C7C64), Surface.Wood) { Thickness = 0.12f };
        site.Place(
            post =>
            {
                // Based 0.2 below Deck and 0.2 thick, so the top is exactly at Deck, where the
                // stairs, boarding and jump expect it.
                post.Box(Surface.Planks, new(0, Deck - 0.2f, 0), new(2 * Half + 0.3f, 0.2f, 2 * Half + 0.3f));
                // Nesting the two calls visits the four sign pairs, one for each corner.
                Site.BothSides(x =>
                    Site.BothSides(z =>
                    {
                        post.Box(Surface.Wood, new(x * Half, 0, z * Half), new(0.28f, Eaves, 0.28f));
                        // Braces climb from the post, 1.3 below the deck, to its underside, moving
                        // in from x 2.1 to 0.84. A Deck under 1.3 would start them below ground.
                        post.Beam(
                            Surface.Wood,
                            new(x * Half, Deck - 1.3f, z * Half),
                            new(x * Half * 0.4f, Deck - 0.2f, z * Half),
                            0.14f
                        );
                    })
                );
                // Boards only the two sides along x. The other two stay open, one for the stairs
                // and one for the jump down.
                Site.BothSides(side =>
                    post.Run(
                        Fences.Hoarding(boards.Face, boards.Trim, 1),
                        Deck,
                        (-Half, side * Half),
                        (Half, side * Half)
                    )
                );
                // Uses the roof builder without a building under it: the height is passed as 0
                // because the placement already lifts it to the eaves.
                post.Place(
                    roof => Winter.Roof(1.1f)(roof, new(2 * Half + 0.3f, 2 * Half + 0.3f, 0, boards)),
                    0,
                    0,
                    y: Eaves
                );
                // Starts one stair run out from the deck's edge at -Half - 0.15, and the turn of
                // 90 makes the steps climb towards positive x to meet it.
                post.Place(Walkways.Stairs(Deck, Surface.Wood), -Half - 0.15f - Deck * Walkways.RunPerRise, 0, 90);
                post.Place(Lights.Ceiling(7), 0, 0, y: Eaves + 0.7f);
                // No height is given, so the pile stands on the ground under the deck rather than
                // on it.
                post.Place(Cargo.CratePile, 0, 0.4f);
                post.Jump(new(Half - 0.5f, Deck, 0), new(Half + 1.8f, 0, 0));
            },
            -2,
            0
        );
    }

    private static void Tarn(Site site)
    {
        site.Place(Fountains.Pond(9, 15, Winter.Ice), -18.4f, 2);
        site.Place(Granite.Boulder(4.4f, 3, 3.4f), (-11.6f, -4.2f, 20), (-12.6f, 13.4f, -30), (-22.4f, -13, 60));
        site.Place(
            Granite.Boulder(2.6f, 1.2f, 1.8f),
            (-21.6f, -4.2f),
            (-11.4f, 4, 15),
            (-20, 10.4f, -20),
            (-17, -13, 10)
        );
        site.Place(Winter.Logs(3, 3), -15.4f, 16.2f, 10);
        site.Place(Trees.Fir(10), (-13, -9.6f), (-22.6f, 15), (-13.4f, -18));
        site.Place(Trees.Fir(7.5f), (-23, -7.6f), (-12.6f, 8.4f), (-15.6f, 21));
        site.Place(Trees.Fir(3), (-23.6f, 8.6f), (-23.4f, -19), (-10.6f, -11.6f));
        // The with expression makes a copy without the cap for these stones and leaves Granite
        // itself as it was for the boulders.
        site.Place((Granite with { Cap = null }).Scree(2), (-14, -2), (-22, 19), (-19, -9), (-15, 10));
        // The crate is built with the same 1.8, 1.1 and 1.1 that the snow gets; change both sets
        // together.
        site.Place(Winter.Snowed(Cargo.Crate(1.8f, 1.1f, 1.1f), 1.8f, 1.1f, 1.1f), -16.6f, -0.4f, 20);
        site.Place(Winter.Brazier, (-18.6f, 1), (-19.4f, -16.4f), (-18.6f, 18));
        site.Place(Gardens.FallenLeaves(1.6f, 0xC8A878), (-15, 15), (-4.4f, -11), (4, 9));
        // Traces the rim of the pond, which is 9 by 15 around (-18.4, 2) and so spans x -22.9 to
        // -13.9 and z -5.5 to 9.5.
        site.Run(
            Plants.Weeds(0xB09C6C),
            0,
            (-18, -5.6f),
            (-22.6f, -2),
            (-22.8f, 6),
            (-18, 9.6f),
            (-13.8f, 5),
            (-14, -2),
            (-18, -5.8f)
        );
    }

    private static void Station(Site site)
    {
        var hut = Houses.Cabin(8, 11, BarnRed, 3.3f);
        // Keeps the cabin's size, walls and roof and replaces only its openings. The open doorways
        // at the back and left lead into the furnished inside, so the racks, cartons and crates
        // below must leave them clear.
        site.Place(
            hut with
            {
                Front = [Hazards.Door(0, Teal), Hazards.Window(2.4f, 1.3f), Hazards.Window(-2.4f, 1.3f)],
                Back = [Openings.Doorway(0, 2)],
                Left = [Openings.Doorway(0), Hazards.Window(-3.2f), Hazards.Window(3.2f)],
                Right = [.. Hazards.Window(0).Times(2, 5)],
            },
            14,
            -9
        );
        site.Place(Fittings.Board("STORES", 2.4f, 0.6f, Teal), (14, -14.5f, 0, 3), (14, -3.5f, 180, 3));
        site.Place(Lights.Bulkhead(), (10, -9, 90, 2.6f), (18, -9, -90, 2.6f), (16.4f, -3.5f, 180, 2.6f));
        site.Row(Lights.Ceiling(), 2, (14, -11.5f, 0, 3.2f), new(14, -6.5f));
        // At 7.6 long the rafters fit inside the 8 wide hut, and they sit at 3.3, the height given
        // to the cabin, with the lamps just below at 3.2.
        site.Row(Steelwork.Rafters(7.6f, 2.4f, Surface.Wood), 3, (14, -11.5f, 0, 3.3f), new(14, -6.5f));
        site.Place(Cargo.Rack, 17.1f, -9, 90);
        site.Place(Cargo.Cartons, (12.6f, -6.6f), (16.8f, -4.7f));
        site.Place(Hazards.Crate, (11, -13.4f), (16.8f, -13.4f), (20.6f, 8));
        site.Place(Cargo.SupplyCase, 11.2f, -4.3f);

        // Three slits at -2.7, 0 and 2.7 with their sills at 2.6. The entrance walls reuse them
        // and add a door on the centre line, under the middle slit.
        Opening[] slits = [.. Openings.Window(0, 1.7f, 0.7f, 2.6f).Times(3, 2.7f)];
        Opening[] entrance = [.. slits, Openings.Door(0, Orange)];
        var concrete = new Wall(Surface.ConcretePanels, Finish.Concrete)
        {
            Plinth = Surface.Concrete.Tinted(Teal),
            PlinthHeight = 1.2f,
        };
        // The snow is given 9.3 by 9.3 over a 9 by 9 building, an overhang of 0.15 on each side,
        // and 4.25 over its height of 4.
        site.Place(
            Winter.Snowed(
                new Building(9, 9, 4, concrete)
                {
                    Front = entrance,
                    Back = entrance,
                    Left = slits,
                    Right = slits,
                    Roof = Roofs.Flat(0),
                },
                9.3f,
                4.25f,
                9.3f
            ),
            14,
            10.5f
        );
        // Shares the building's centre, and the base at 4.2 is just under the 4.25 given for the
        // snow, so no gap shows.
        site.Place(Towers.Radome(4, 4), 14, 10.5f, y: 4.2f);
        site.Place(Fittings.Board("RADAR 9", 3, 0.8f, BarnRed), 9.5f, 10.5f, 90, 1.5f);
        site.Place(Fittings.FuseBox, (11.4f, 6, 0, 1.2f), (18.5f, 12, -90, 1.2f));
        site.Place(Fittings.Vent(1.4f, 0.9f), (16.6f, 6, 0, 1.3f), (11.4f, 15, 180, 1.3f));
        site.Place(Lights.Bulkhead(Finish.ColdLight), (14, 6, 0, 3.6f), (14, 15, 180, 3.6f), (18.5f, 9, -90, 3.6f));
        // Runs 0.1 outside the front wall at z 6, around the corner and along the left wall at x
        // 9.5. It starts at x 12.6 to keep clear of the door at 14.
        site.Run(LooseGround.Drift(Surface.Snow), 0, (12.6f, 5.9f), (9.4f, 5.9f), (9.4f, 15.1f));
        // Links the back of the store, whose wall is at z -3.5, to the front of the radar building
        // at z 6.
        site.Cable(new(14, 5.9f, -3.2f), new(14, 8, 6.4f));

        site.Place(Machinery.Generator(Mustard), 13, 1.2f);
        site.Place(Pipework.Vessel(1.1f, 4.6f, 0xC8D0D4), 22.4f, -0.6f, 8);
        site.Place(Drums.Four(Teal), (21.6f, -10.2f), (23.6f, 6));
        site.Place(Winter.Logs(3, 3), 21.6f, 15);
        site.Place(SnowyCrate, (17.4f, -17), (13, 21.2f));
        site.Place(Lights.Street, (24.4f, -16, 90), (24.4f, 20, 90));
        // Leaves the road's tracks near (7.6, -20), passes east of both buildings, whose walls
        // reach x 18 and 18.5, and heads back towards the road in the north.
        site.Tracks(0x8C98A8, (7.6f, -20), (21, -21), (19.6f, -4), (20, 19), (6, 21), (-6, 26));
        site.Run(Camp.Telegraph, 0, (24, -24), (24, 24));
        site.Place(Camp.Dish(1.5f), 16.4f, 2.6f, 70);
    }
}
