/*
 * Builds the scenery of the desert map's three lanes: the court with its domed well, the oasis in
 * the west and the bazaar in the east. LayOut calls Court, Oasis and Bazaar after the floor and
 * borders exist, and Court calls WellHouse for the centrepiece. The methods only add to the Site
 * they receive, and they share the colours, materials and RoofLevel declared on the class. Many
 * props lean on a house or lie on its roof through matching literal numbers, so moving a house
 * means moving what belongs to it.
 */
using Redoubt.Content.Maps.Architecture;
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Props;
using Redoubt.Content.Maps.Props.Nature;
using Redoubt.Content.Maps.Props.Town;
using Redoubt.Content.Maps.Surfaces;

namespace Redoubt.Content.Maps.Places;

internal sealed partial class DesertMap
{
    /// <summary>
    /// Lays out the middle lane around the origin. The last third builds one house with a usable
    /// roof at (12, 4.5); turned by 90, its 7 by 6 plan covers x from 9 to 15 and z from 1 to 8,
    /// and the numbers that follow derive from those edges.
    /// </summary>
    private static void Court(Site site)
    {
        site.Place(Houses.Adobe(10, 5, 1, Lime), 0.4f, -17.5f, 184);
        site.Place(Houses.Adobe(10, 5, 2, Clay), -0.4f, 18, 5);
        site.Place(Houses.Adobe(6, 6, 2, Mud, Indigo), -12.4f, 14, -98);
        site.Place(Ground.Covering(Surface.Paving.Tinted(0xFFE0B4), 12, 14), 0, 0);
        WellHouse(site);

        site.Run(Obstacles.Sandbags, 0, (-7, -9), (-4, -9.4f));
        site.Run(Obstacles.Sandbags, 0, (3.4f, 10.4f), (6.4f, 10));
        site.Place(Cargo.CratePile, (4.6f, -8, -12), (-4.6f, 8.4f, 170));
        site.Place(Market.Jars, (-4.5f, -3.3f), (4.6f, 3.2f, 150), (3.8f, -14.4f, 200), (-4.4f, 14.9f));
        site.Place(Fittings.Awning(3, Madder, Lime, 1.6f), (1.4f, 15.3f, 5, 2.4f), (-1.4f, -14.9f, 184, 2.3f));
        site.Place(Trees.Palm(7), (-6.6f, 5.8f, 60), (6.4f, -5.6f, -30));
        site.Place(Hazards.Barrel, (6.6f, -8.2f), (-6.6f, 8.6f), (-16.4f, -12.4f), (22.7f, 2), (15.8f, -14.6f));
        site.Place(Hazards.Crate, (2.6f, -8.6f, 20), (-8.6f, 11.6f));
        site.Place(Crags.Scree(2.5f), (-2, -11), (1, 11), (-9, -1), (8, -13), (-6, -22), (5, 22));
        site.Place(Ground.Stain(5, 0xD0AC74, 1), (-5, -6), (5, 6, 70), (-5.5f, 2, 100), (2, -6.5f));

        // The with expression keeps the standard house but swaps its roof and empties its side
        // openings. The flat roof is then edged by hand below, so that stairs and a jump can reach
        // it.
        site.Place(
            Houses.Adobe(7, 6, 1, Lime, Indigo) with
            {
                Roof = Roofs.Flat(0),
                Left = [],
                Right = [],
            },
            12,
            4.5f,
            90
        );
        // The steps are placed by their foot and climb towards negative z. Adding the run needed
        // for RoofLevel to 8.1 brings the top step to the house's edge at z = 8.
        site.Place(Walkways.Steps(RoofLevel, Masonry.Face, 1.8f), 12, 8.1f + RoofLevel * Walkways.RunPerRise, 180);
        // The parapet goes round three sides with gaps. It starts at x = 10.8 to leave the 1.8
        // wide stair head around x = 12 open, and ends at 12.4 so that the jump at x = 13.7 is
        // clear.
        site.Run(
            (Masonry with { Face = Masonry.Trim, Thickness = 0.3f }).Boundary(0.8f),
            RoofLevel,
            (10.8f, 7.8f),
            (9.2f, 7.8f),
            (9.2f, 1.2f),
            (12.4f, 1.2f)
        );
        site.Run(Obstacles.Sandbags, RoofLevel, (14.7f, 3.4f), (14.7f, 7.6f));
        // The paving is raised by 0.02 because two surfaces at the same height would flicker, and
        // is 0.1 smaller than the roof in each direction so it does not stick out.
        site.Patch(Surface.Paving.Tinted(Mud), new(12, RoofLevel + 0.02f, 4.5f), 5.9f, 6.9f);
        site.Place(Market.Rug(Madder), 12, 4.5f, 10, RoofLevel);
        site.Place(Market.Hanging(Saffron), 11, 1, y: 0.6f);
        site.Jump(new(13.7f, RoofLevel, 1.6f), new(13.7f, 0, -0.8f));
    }

    /// <summary>The landmark: a cistern under a glazed dome, open on all four sides.</summary>
    private static void WellHouse(Site site)
    {
        // The parts stack from these two values. The glazed band starts at 5.2 and is 0.5 high,
        // the trim adds 0.25, and so the dome rests at 5.95. Each offset must equal the sum of the
        // heights below it, or a gap shows.
        const float Width = 7.6f;
        const float Height = 5.2f;
        site.Place(Arches.Pavilion(Masonry, Width, Height, 3.4f), 0, 0);
        site.Box(Glaze, new(0, Height, 0), new(Width + 0.1f, 0.5f, Width + 0.1f));
        site.Trim(Masonry.Trim, new(0, Height + 0.5f, 0), new(Width + 0.6f, 0.25f, Width + 0.6f), 0.05f);
        site.Place(Towers.Dome(3.4f, Masonry.Trim, Glaze), 0, 0, y: Height + 0.75f);
        site.Place(Fountains.Tiered(Masonry.Trim, 1.3f), 0, 0);
        site.Light(new(0, 3.6f, 0), Finish.WarmLight, 0.5f, 7);
    }

    private static void Oasis(Site site)
    {
        site.Place(Ground.Stain(20, 0x7C6C38, 0.6f), -18.5f, 0, 90);
        // This larger pond is surfaced with grass and forms the bank. It sits 0.01 lower than the
        // water pond placed next at the same centre, so the water shows on top and the grass
        // remains as a rim.
        site.Place(Fountains.Pond(10, 14.5f, Surface.Grass), -18.5f, 0.5f, 12, -0.01f);
        site.Place(Fountains.Pond(7.5f, 11), -18.5f, 0.5f);
        site.Place(Trees.Palm(8.5f), (-23, -2.5f, -70), (-14.4f, 4.6f, 50), (-22, 18, -120), (-15, -8, 150));
        site.Place(Trees.Palm(6), (-23.4f, 3, -100), (-15.6f, 7, -10), (-22.6f, -17, -60));
        site.Place(Crags.Boulder(3.4f, 2.3f, 2.4f), (-23.4f, -4.6f, 10), (-19, 12.6f, -15));
        site.Place(
            Crags.Boulder(2.4f, 1.15f, 1.6f),
            (-22.6f, 6.2f, 20),
            (-12.6f, 4, -10),
            (-18.2f, -12.6f),
            (-17.5f, 21, 30)
        );
        site.Place(Crags.Scree(2), (-23, -10), (-21, 9), (-16, -5.5f), (-23, 22), (-21, -20), (-14, -15));
        site.Place(Plants.Bush(0.7f), (-21.6f, -4.4f), (-15, 3), (-20.6f, 6.6f), (-24.6f, 12));
        var reeds = Plants.Weeds(0x8CA840);
        // The reeds trace the waterline. The pond is 7.5 by 11 around (-18.5, 0.5), reaching x of
        // about -22.3 and -14.8, which the points follow; the last one ends just beside the first
        // to close the ring.
        site.Run(
            reeds,
            0,
            (-18, -5.4f),
            (-22, -3),
            (-22.4f, 3),
            (-18.5f, 6.4f),
            (-14.8f, 3),
            (-14.8f, -2),
            (-18, -5.2f)
        );
        site.Place(
            Trees.YoungPalm,
            (-20.6f, -4.6f),
            (-14.6f, -2.6f, 70),
            (-22.8f, 1, 30),
            (-17, 7),
            (-24.4f, -12),
            (-24.4f, 22),
            (-9.6f, 18)
        );
        site.Place(
            Ground.Stain(7, 0x9C7848, 0.35f),
            (-18, -18),
            (-20, 20),
            (-10, 8, 40),
            (3, -11),
            (-3, 12),
            (-9, -22),
            (9, 23),
            (12, -19)
        );
        site.Run(LooseGround.Drift(Dust), 0, (-4.4f, -20.4f), (5, -20.6f));
        site.Run(LooseGround.Drift(Dust), 0, (-25.4f, -27), (-25.4f, 27));
        site.Run(Plants.Weeds(0xB8A458), 0, (-25, -26), (-25, 26));

        site.Run(Arches.Arcade(Masonry, 2, 4.4f, pier: 1.4f), 0, (-11, -13.4f), (-11, -5.8f));
        site.Box(Masonry.Face, new(-11.6f, 0, -3.8f), new(2.2f, 1.1f, 0.8f), 0.06f);
        site.Box(Masonry.Face, new(-12.6f, 0, -13.8f), new(4, 2.6f, 0.8f), 0.06f);
        // Sits on the box above, whose height is 2.6. The lower block spans x from -14.6 to -10.6
        // and this one from -12.8 to -10.6, so they are flush at one end and stepped at the other,
        // like a broken wall.
        site.Trim(Masonry.Face, new(-11.7f, 2.6f, -13.8f), new(2.2f, 1, 0.8f), 0.06f);
        // Uses the masonry material instead of Crags so that the rubble matches the ruin it lies
        // beside.
        site.Place(new Rocks(Masonry.Face).Scree(2), (-12, -12), (-10, -5));
    }

    private static void Bazaar(Site site)
    {
        // The two houses share an edge at z = -10: the first is 7 long around -13.5, the second 6
        // long around -7.
        site.Place(Houses.Adobe(7, 6, 2, Mud), 12, -13.5f, -90);
        site.Place(Houses.Adobe(6, 5.6f, 1, Clay, Indigo), 12, -7, -90);
        site.Place(Ground.Covering(Surface.Cobbles.Tinted(0xFFDCAC), 5, 32), 19.2f, 0);
        // The gates close both ends of the paving, which is 32 long around z = 0 and so ends at
        // -16 and 16.
        site.Place(Arches.Gate(Masonry, 8.8f, 5.6f, 4.2f, 2.4f), (19.3f, -16), (19.3f, 16));
        site.Run(Market.Shade(Madder, 2.4f), 4.6f, (15, -13.5f), (23.6f, -13.5f));
        site.Run(Market.Shade(Indigo, 2.4f), 3.9f, (14.7f, -7.5f), (23.6f, -7.5f));
        site.Run(Market.Shade(Saffron, 2.4f), 4.4f, (15, 2.4f), (23.6f, 2.4f));
        site.Run(Market.Shade(0x38A098, 2.4f), 4.4f, (15.2f, 11.5f), (23.6f, 11.5f));
        // The poles hold up the western ends of the last two shades, 1.1 to either side of their
        // centre lines: 11.5 gives 10.4 and 12.6. The first two shades need none, since they start
        // at the house walls near x = 15.
        site.Place(
            pole => pole.Column(Surface.Wood, default, 0.08f, 4.5f, 6),
            (15.2f, 10.4f),
            (15.2f, 12.6f),
            (15.1f, 1.3f),
            (15.1f, 3.5f)
        );
        site.Place(Market.Stall(Saffron), (17, -11, 15), (21.4f, 11, 190));
        site.Place(Market.Stall(Madder), 21.4f, -4, -12);
        site.Place(Cargo.CratePile, 16.6f, 4, 180);
        site.Place(
            Market.Jars,
            (22.8f, -9, 70),
            (15.6f, -4.6f, -70),
            (22.8f, 6, 100),
            (16, 17.2f, 180),
            (22.6f, -17.4f)
        );
        site.Place(Market.Sack, (22.9f, -12), (22.4f, -12.5f), (23, -13), (15.6f, 6), (15.7f, 6.7f), (23, 13.4f));
        // The hangings at height 2.9 dress the outer faces of the gates, with the two colours
        // swapping sides from one gate to the other. Those at 0.6 hang on the walls of the house
        // with the roof position.
        site.Place(Market.Hanging(Madder), (14, 8, 180, 0.6f), (16, -16.4f, 0, 2.9f), (22.6f, 16.4f, 180, 2.9f));
        site.Place(
            Market.Hanging(Indigo),
            (10, 8, 180, 0.6f),
            (13, 1, 0, 0.6f),
            (22.6f, -16.4f, 0, 2.9f),
            (16, 16.4f, 180, 2.9f)
        );
        site.Place(Market.Rug(Saffron), (21.8f, 0, 5), (16.6f, -7.6f, -8));
        site.Place(Ground.Stain(5, 0xD0AC74, 1), (17, -1), (21.5f, 8, 70), (19, -15), (19, 15), (21, -9));
        site.Place(Ground.Litter(2), (19, -7), (19, 8));
    }
}
