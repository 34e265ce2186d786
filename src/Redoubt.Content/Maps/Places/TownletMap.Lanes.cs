/*
 * Furnishes the village's lanes, one method to a lane, with the inn apart because its house is
 * opened up and fitted out. The methods share nothing but the site they add to and the colours,
 * stonework and terrace height of the class, so none depends on another having run. Yet their
 * coordinates interlock: houses, gates and walls are placed by hand so that their edges meet, and
 * a house that moves or changes width opens a gap elsewhere. A house turned by 90 swaps its width
 * and depth on the ground.
 */
using Redoubt.Content.Maps.Architecture;
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Props;
using Redoubt.Content.Maps.Props.Nature;
using Redoubt.Content.Maps.Props.Town;
using Redoubt.Content.Maps.Surfaces;

namespace Redoubt.Content.Maps.Places;

internal sealed partial class TownletMap
{
    private static void Square(Site site)
    {
        site.Place(Houses.Village(10, 6, 2, Rose, Green, "GROCER"), 0, -18, 180);
        site.Place(Houses.Village(5.5f, 6.5f, 2, Cream, Wine), -2.3f, 18.3f);
        site.Place(Towers.Clock(Stonework, 5, 12.5f, Surface.RoofTiles, 3.6f), 2.8f, 17.8f);
        site.Place(Houses.Village(12, 7, 2, Ochre, Blue, "BAKERY"), -12, -12, -90);
        site.Place(Houses.Village(6, 7, 2, Sky, Wine, "CAFE"), -12, 9, -90);
        site.Place(Houses.Village(6, 7.3f, 3, Rose, Cream), -12, 15, -90);
        // These gates close the gaps at the square's western corners. At negative z the grocer
        // ends at x = -5 and the bakery at -12 + 3.5 = -8.5; a gate 3.6 wide at -6.75 spans -8.55
        // to -4.95 and so overlaps both by 0.05.
        site.Place(
            Arches.Gate(Stonework with { Thickness = 0.7f }, 3.6f, 4.6f, 2.7f, 2.3f),
            (-6.75f, -15.7f),
            (-6.7f, 15.8f)
        );

        site.Place(Ground.Covering(Surface.Paving.Tinted(0xE0B494) with { TileMetres = 1.8f }, 11, 20), 0, 0);
        // A rod 3 in radius but 0.018 tall is a flat disc: a round of cobbles under the well, set
        // into the look of the paving.
        site.Rod(Surface.Cobbles, default, new(0, 0.018f, 0), 3, 20);
        site.Place(Fountains.Well(Houses.Rubble), 0, 0, 20);
        site.Place(Market.Stall(Wine), -4, -8, 170);
        site.Place(Market.Stall(Green), 3.8f, -5.4f, 20);
        site.Place(Market.Stall(Blue), 4, 9.3f, -8);
        site.Place(Market.Cart, -4.2f, 6.3f, 80);
        site.Place(Cargo.Crate(), (-7, -3.2f, 10), (7.6f, 12.6f, -5));
        site.Place(Hazards.Crate, (5.9f, -6.6f, 20), (-1.8f, -8.2f), (1.8f, 9.4f, 10));
        site.Place(Market.Sack, (-5.9f, -7.6f), (-6.2f, -8.3f), (5.9f, 9.9f), (-3.6f, -14.5f), (-3, -14.4f));
        site.Place(StreetFurniture.CafeTable(Wine), (-6.4f, 10.6f, 80), (-10.5f, 3.9f));
        site.Place(StreetFurniture.LampPost, (-5.2f, -1), (5.2f, 1));
        site.Place(Gardens.FlowerPot, (1.1f, 14.8f), (4.5f, 14.8f), (-8, -6.7f), (3.6f, -14.5f));
        site.Place(Hazards.Barrel, (-8, -5.2f), (7.9f, 6.9f), (-15.9f, 5.6f), (23.3f, -3));
        site.Run(Market.Bunting, 5.6f, (-8.5f, -14), (8.5f, -9), (-8.5f, -7));
        site.Run(Market.Bunting, 5.6f, (8.5f, 9), (-8.5f, 8), (8.5f, 15));
        site.Place(Ground.Litter(2), (-3, -5), (5, 6), (0, -12));
        site.Place(Ground.Puddle(2.6f), 1.2f, -1.8f);
        site.Place(Ground.Drain, (-6.7f, -13), (6.7f, 14));

        // Seven by six about (12.5, 4.5), so the terrace covers x from 9 to 16 and z from 1.5 to
        // 7.5. The stairs, balustrade and jump below are worked out from these edges.
        site.Place(Terraces.Block(Stonework, Surface.Paving, 7, 6, TerraceHeight), 12.5f, 4.5f);
        // Each flight is set out from its edge, x = 9 or 16, by its own length, the height times
        // the run per rise, and so ends at the terrace. A new TerraceHeight moves the stairs by
        // itself, but a new terrace width needs the 9 and 16 changed.
        site.Place(
            Walkways.Steps(TerraceHeight, Houses.Limestone, 2.2f),
            (9 - TerraceHeight * Walkways.RunPerRise, 5, 90),
            (16 + TerraceHeight * Walkways.RunPerRise, 5, -90)
        );
        // Set 0.2 inside the edges. It starts at z = 3.7, clear of the stairs, which are 2.2 wide
        // about z = 5 and so begin at 3.9, and it stops at x = 13.4 to leave the corner open for
        // the jump.
        site.Run(Terraces.Balustrade(Houses.Limestone), TerraceHeight, (9.2f, 3.7f), (9.2f, 1.7f), (13.4f, 1.7f));
        site.Place(StreetFurniture.Bench, 13.4f, 7, y: TerraceHeight);
        site.Place(Gardens.FlowerPot, (9.6f, 7, 0, TerraceHeight), (15.4f, 7, 0, TerraceHeight));
        // Leaves the terrace through the gap in the balustrade: from z = 2.1, inside the edge at
        // 1.5, to the ground at z = 0.
        site.Jump(new(14.8f, TerraceHeight, 2.1f), new(14.8f, 0, 0));
    }

    private static void VineTerrace(Site site)
    {
        // The path covers x from -20.7 to -18.9. The vine rows below stop at -21 on one side and
        // -18.6 on the other, which keeps a strip 2.4 wide open along the whole lane.
        site.Place(Ground.Covering(Surface.Gravel.Tinted(0xFFEBC8), 1.8f, 60), -19.8f, 0);
        site.Run(Gardens.Vines, 0, (-18.6f, -12), (-15.6f, -12));
        site.Run(Gardens.Vines, 0, (-23.8f, -17), (-21, -17));
        site.Run(Gardens.Vines, 0, (-23.8f, -4.8f), (-21, -4.8f));
        site.Run(Gardens.Vines, 0, (-23.8f, 4.8f), (-21, 4.8f));
        site.Run(Gardens.Vines, 0, (-18.6f, 11.4f), (-15.6f, 11.4f));
        site.Run(Gardens.Vines, 0, (-23.8f, 18), (-21, 18));
        site.Place(Arches.Gate(Stonework with { Thickness = 0.6f }, 4.4f, 4, 2.2f, 2), -19.2f, 0);
        // The gate is 0.6 thick about z = 0, so z = -0.3 and 0.3 are its two faces; the second
        // creeper is turned 180 to grow on the far one.
        site.Place(Gardens.Creeper(1.4f, 3.8f, 0xD860A8), (-20.9f, -0.3f), (-17.5f, 0.3f, 180));
        site.Place(Plants.Tree(8), (-13, 0), (-22, 25.5f), (-22, -26));
        site.Place(Gardens.Planter(3), -13, -1.7f);
        site.Place(Trees.Cypress(8), (-23, -10), (-23, 12));
        site.Place(StreetFurniture.Bench, -22.6f, 0, 90);
        site.Place(Market.Cask, (-16.1f, -7), (-16.1f, -17.4f), (-16.2f, 17));
        site.Place(
            Gardens.Flowers(1.6f, 1),
            (-17.2f, -3),
            (-22.6f, 8.5f, 70),
            (-22.4f, -13.5f),
            (-17, 14.6f, 90),
            (-17.4f, 27),
            (-17.5f, -27)
        );
        site.Place(Plants.Bush(), (-23.2f, -21), (-23.2f, 21.5f), (-23, 29));
        // Follows both borders of the gravel, 0.1 outside it, and joins them at one end.
        site.Run(Plants.Weeds(), 0, (-18.8f, -29), (-18.8f, 29), (-20.8f, 29), (-20.8f, -29));
    }

    private static void Alley(Site site)
    {
        site.Place(Houses.Village(10, 8, 2, Sage, Blue, "PHARMACY"), 12.5f, 12.5f, 90);
        // Bridges the alley from the pharmacy's wall at x = 16.5 to the houses at 24: 7.7 wide
        // about 20.3 reaches from 16.45 to 24.15.
        site.Place(
            Arches.Gate(
                new Wall(Surface.Plaster.Tinted(Ochre), Houses.Limestone) { Thickness = 1.6f },
                7.7f,
                5.6f,
                4.4f,
                2.3f
            ),
            20.3f,
            11
        );
        // Sits on the arch's top at 5.6 and, at 2.2 deep over a wall 1.6 thick, overhangs it by
        // 0.3 on both faces.
        site.Trim(Surface.RoofTiles, new(20.3f, 5.6f, 11), new(7.6f, 0.2f, 2.2f));
        site.Place(Vehicles.Car(0xD8A838), 22, -11.4f, 5);
        site.Place(Market.Cask, (17.1f, -4.6f), (18, -4.5f), (17.2f, 13), (18.1f, 13.1f));
        site.Place(Cargo.CratePile, 22.4f, 6.2f);
        site.Place(Gardens.Planter(2.6f), (21, 19.5f), (19, -18));
        site.Place(Gardens.FlowerPot, (23.5f, 1), (23.5f, 14.5f), (17, -13), (23.5f, -20));
        site.Place(Gardens.Creeper(2.4f, 5.4f, 0xD860A8), (24, -1, 90), (16.5f, 16.6f, -90));
        site.Place(StreetFurniture.WallLantern, (23.9f, -8, 90, 3), (16.6f, -3, -90, 3));
        site.Run(Market.Bunting, 5.5f, (16.5f, -13), (24, -9), (16.5f, -4));
        site.Place(Ground.Covering(Surface.Paving.Tinted(0xFFE8C8), 1.2f, 60), 20.2f, 0);
        site.Place(Ground.Puddle(2.8f), (19, -1), (21.5f, 16, 80));
        site.Place(Ground.Litter(2), (21, -6), (19, 22));
    }

    private static void Inn(Site site)
    {
        var oak = Surface.Wood.Tinted(0x988880);
        var inn = Houses.Village(12, 8, 2, Cream, Wine);
        var upstairs = HouseFronts.Shuttered(0, Wine, sill: 4);
        // The copy keeps the plain house's size and colours and replaces its four walls of
        // openings and its floor. Turned by 90, the front lies at x = 12.5 - 4 = 8.5, towards the
        // square, which is where the sign below hangs.
        site.Place(
            inn with
            {
                Front =
                [
                    Openings.Doorway(0, 1.8f),
                    Hazards.Window(-3.6f),
                    Hazards.Window(3.6f),
                    .. upstairs.Times(2, 8),
                    HouseFronts.Balcony(0, 3.7f, 3.4f),
                ],
                Back = [Hazards.Door(0, 0xC09870, isWooden: true), Hazards.Window(3.6f), .. upstairs.Times(4, 2.7f)],
                Left = [Openings.Doorway(1.2f), .. upstairs.Times(2, 3.4f)],
                Right = [Hazards.Window(0), .. upstairs.Times(2, 3.4f)],
                Floor = Surface.Paving.Tinted(0xC88060) with { TileMetres = 1.6f },
            },
            12.5f,
            -8,
            90
        );
        site.Place(Fittings.Board("THE OLD VINE", 3, 0.5f, Wine), 8.5f, -8, 90, 2.5f);
        site.Place(Gardens.Creeper(2, 5.6f), 8.5f, -2.9f, 90);
        site.Box(Houses.Limestone, new(12.5f, 3.1f, -8), new(7.5f, 0.15f, 11.5f));
        // Six beams from z = -13 to -3 lie 2 apart. They start at 2.9 and are 0.2 high, so their
        // tops meet the underside of the slab at 3.1.
        site.Row(beam => beam.Trim(oak, default, new(7.5f, 0.2f, 0.2f)), 6, (12.5f, -13, 0, 2.9f), new(12.5f, -3));
        site.Box(Surface.UprightPlanks with { Tint = oak.Tint }, new(14.4f, 0, -5.2f), new(3.6f, 1.05f, 0.7f));
        // The counter's top rests on the 1.05 high front and juts out 0.1 along both long sides.
        site.Trim(Surface.Wood, new(14.3f, 1.05f, -5.2f), new(3.8f, 0.07f, 0.9f), 0.02f);
        site.Place(Market.Cask, (15.7f, -2.8f), (14.8f, -2.8f), (15.7f, -13.2f), (12, -11));
        site.Place(StreetFurniture.Bench, (10.4f, -13.3f, 180), (9.2f, -4.4f, -90));
        site.Place(Market.Hanging(0x5C9C70), (15, -2.3f, 0, 1), (13.3f, -13.7f, 180, 0.8f));
        site.Place(StreetFurniture.WallLantern, (13.2f, -2.3f, 0, 2.1f), (14.4f, -14, 0, 2.6f));
        site.Place(Gardens.Creeper(1.8f, 3.6f), 15.6f, -14);
        site.Place(Market.Rug(0xD05848), 12.5f, -8, 90);
        site.Place(StreetFurniture.Poster("HARVEST", Green), (16.2f, -11, 90, 1.1f), (16.5f, -10.4f, -90, 1.1f));
        site.Place(Hazards.HangingLamp, 12.5f, -8, y: 3.8f);
    }
}
