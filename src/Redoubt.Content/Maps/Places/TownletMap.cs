/*
 * Sets out a 48 by 60 hill village: its views, light, markers and ground, the rows of houses that
 * wall it in, and the valley beyond. LayOut lays the two floors, adds the border and then the
 * lanes, and hands Valley to Far as the backdrop. Houses close three sides, while the west has a
 * low railing and looks out over land 16 lower. The palette, the stonework and the terrace height
 * are shared by the whole class, so a change to one shows in several places.
 */
using Redoubt.Content.Maps.Architecture;
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Props;
using Redoubt.Content.Maps.Props.Nature;
using Redoubt.Content.Maps.Props.Town;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Rendering.Lighting;

namespace Redoubt.Content.Maps.Places;

/// <summary>
/// A hill village on market day. Its lanes run north: the vine terrace above the valley in the west, the market square
/// under the bell tower in the middle, and the inn's alley in the east.
/// </summary>
internal sealed partial class TownletMap() : BattleMap("Townlet")
{
    /// <summary>
    /// Ties together the terrace, its stairs and furniture, the jump down from it, and the tour
    /// view and cover marker that stand on top. A literal in any of these would leave it floating
    /// or sunk when the height changes.
    /// </summary>
    private const float TerraceHeight = 1.6f;

    private const uint Ochre = 0xF4C878;
    private const uint Rose = 0xF0AC94;
    private const uint Cream = 0xFAF0DA;
    private const uint Sky = 0xB8D2DC;
    private const uint Sage = 0xCCD8A8;
    private const uint Green = 0x4C8462;
    private const uint Blue = 0x4878A8;
    private const uint Wine = 0xA03C3C;

    /// <summary>
    /// Shared by gates, bell tower, terrace and railings. Gates that need another thickness take a
    /// changed copy through `with` and leave this one as it is.
    /// </summary>
    private static readonly Wall Stonework = new(Houses.Rubble, Houses.Limestone);

    public override Vector2 Size => new(48, 60);

    public override MapView Card => new(new(0, 2.1f, -13), new(0.5f, 5.6f, 16));

    public override MapView[] Tour =>
        [
            MapView.Standing(-6.6f, -13, 20),
            MapView.Standing(-19, -22, -8),
            MapView.Standing(20, -22, 0),
            MapView.Standing(12, 4.5f, -100, TerraceHeight),
            MapView.Standing(6.5f, 15, 200),
            MapView.Standing(14.5f, -11, -25),
            MapView.Standing(0, -25.5f, 50),
        ];

    /// <summary>
    /// Values not named here stay as the day preset has them.
    /// </summary>
    private protected override Atmosphere Atmosphere =>
        Atmosphere.Day with
        {
            SunHeight = 41,
            SunBearing = 208,
            SunColour = Colour.Hex(0xFFE6BC),
            SkyStrength = 0.68f,
            Horizon = Colour.Hex(0xD6DFE2),
            Clouds = 0.34f,
        };

    private protected override string Ambience => "Town";

    /// <summary>
    /// The two sides mirror each other through the centre: (-1, -26) turned -50 becomes (1, 26)
    /// turned -50 + 180 = 130. Cover on the ground is turned 180 at positive z and left unturned at
    /// negative z; the marker on the terrace looks sideways and carries its height.
    /// </summary>
    private protected override Markers Markers =>
        new()
        {
            Blue = (-1, -26, -50),
            Red = (1, 26, 130),
            Starts = [(-19.8f, 24, 175), (-6.6f, -13, 20), (21, -23, 0), (6.8f, 15, 205), (-19.8f, -22, 0)],
            Cover =
            [
                (-4, -9.3f),
                (3.8f, -6.8f),
                (0, -2.2f),
                (-7, -4.4f),
                (-18, -13.2f),
                (-21.5f, -6),
                (-13, -3),
                (21.6f, -14.6f),
                (18, -6),
                (13, -10),
                (4, 10.6f, 180),
                (-4.2f, 7.8f, 180),
                (0, 2.4f, 180),
                (-17.6f, 12.6f, 180),
                (-21.5f, 6, 180),
                (-12, 3.6f, 180),
                (18, 14.4f, 180),
                (22.4f, 7.6f, 180),
                (-12, 21, 180),
                (12, -20),
                (10.5f, 3, -90, TerraceHeight),
            ],
            LookPoints = [(-6.8f, -16), (6.8f, -16), (-6.8f, 16), (8, -8), (17, -8), (-12, 0)],
        };

    private protected override void LayOut(Site site)
    {
        // The two floors meet at x = -16 without overlapping: cobbles 41 wide about 4.5 span -16
        // to 25, and grass 8.6 wide about -20.3 spans -24.6 to -16. Shift or widen one and the
        // other must follow.
        site.Place(Ground.Floor(Surface.Cobbles.Tinted(0xFFF4E2), 41, 62), 4.5f, 0);
        site.Place(Ground.Floor(Surface.Grass, 8.6f, 62), -20.3f, 0);
        Edges(site);
        Square(site);
        VineTerrace(site);
        Alley(site);
        Inn(site);
        site.Far(Valley);
    }

    private static void Edges(Site site)
    {
        // The three rows start at a corner and run round the field, so the first number of each
        // house has to add up to the side it fills. Here 8 + 7 + 9 + 6 + 10 + 8.5 = 48.5, which
        // takes the row from x = -24.4 to 24.1.
        site.Place(
            HouseFronts.Street(
                Houses.Village(8, 6, 2, Cream, Blue),
                Houses.Village(7, 6, 2, Rose, Green),
                Houses.Village(9, 6, 3, Ochre, Wine, "POST OFFICE"),
                Houses.Village(6, 7, 2, Sky, Cream),
                Houses.Village(10, 6, 2, Cream, Green),
                Houses.Village(8.5f, 6, 3, Rose, Blue)
            ),
            -24.4f,
            30
        );
        // Turned by 90, this row runs from z = 30 down to -30, and its eight widths add up to
        // exactly 60.
        site.Place(
            HouseFronts.Street(
                Houses.Village(9, 6, 2, Sage, Wine),
                Houses.Village(7, 6, 2, Cream, Blue),
                Houses.Village(6, 7, 3, Rose, Green, "FLOWERS"),
                Houses.Village(9, 6, 2, Ochre, Green),
                Houses.Village(7, 6, 2, Sky, Wine, "COBBLER"),
                Houses.Village(6, 7, 3, Cream, Wine),
                Houses.Village(9, 6, 2, Rose, Cream),
                Houses.Village(7, 6, 2, Ochre, Blue)
            ),
            24,
            30,
            90
        );
        // Turned by 180, it runs back from x = 24, and its widths of 48.4 end it at -24.4, above
        // the corner of the railings.
        site.Place(
            HouseFronts.Street(
                Houses.Village(9, 6, 2, Sky, Wine),
                Houses.Village(6, 7, 2, Ochre, Green),
                Houses.Village(10, 6, 2, Cream, Green, "HARDWARE"),
                Houses.Village(8, 6, 2, Rose, Blue),
                Houses.Village(7, 6, 2, Sage, Wine),
                Houses.Village(8.4f, 6, 2, Ochre, Blue)
            ),
            24,
            -30,
            180
        );
        site.Run(Terraces.Railings(Stonework), 0, (-24.1f, -30), (-24.1f, 30));

        site.Place(Vehicles.Van(0xE8DCC0, "FRESH BREAD", Wine), 12, -22.5f, 75);
        site.Place(Vehicles.Car(0x6CA8B8), -12, 23.5f, -70);
        site.Place(Market.Cart, (-12, -23, 60), (13, 24, -110));
        site.Place(StreetFurniture.Bench, (-5, -29.4f, 180), (6, 29.4f));
        site.Place(Gardens.FlowerPot, (-7, -29.5f), (7.5f, -29.5f), (-9.6f, 29.5f), (1, 29.5f), (15, 29.5f));
        site.Run(Backstreets.Washing, 5.2f, (-3, -21), (-5, -30));
        site.Run(Backstreets.Washing, 5.2f, (-3, 21.5f), (-6, 30));
        site.Run(Market.Bunting, 5.8f, (4.6f, -21), (13, -30));
        site.Run(Market.Bunting, 5.8f, (5, 20), (12, 30));
        site.Place(Gardens.Planter(2.4f), (7.4f, -25, 90), (-7, 25.5f, 90), (8, 22.6f));
        site.Place(Ground.Puddle(3), (-7, -23), (4, 23, 40));
        site.Place(Ground.Stain(5, 0x4C5C30, 0.4f), (-14, -27), (17, -27), (-15, 20), (10, 27), (18, 3), (-10, -4));
        site.Place(Ground.Manhole, (3, -23), (-3, 23.5f));
        site.Place(Gardens.Creeper(2.6f, 5), (-16.2f, 30), (-9, -30, 180));
        site.Place(StreetFurniture.WallLantern, (-0.4f, 29.9f, 0, 3), (9, -29.9f, 180, 3));
        site.Place(Market.Cask, (22.9f, 29), (22, 29.2f), (23.1f, -29.1f));
        // Keeps 0.2 inside the house fronts and starts and ends at x = -16, where the cobbles give
        // way to grass.
        site.Run(Plants.Weeds(), 0, (-16, 29.8f), (23.8f, 29.8f), (23.8f, -29.8f), (-16, -29.8f));
    }

    private static void Valley(Site site)
    {
        const float Floor = -16;
        site.Place(Skyline.Plain(Surface.Grass with { TileMetres = 45 }), 0, 0, y: Floor);
        // The hill under the village: from x = -24.5 to 75.5 and 16 high, with its top at -0.05,
        // just under the floors so that the two do not flicker. The tall houses and cypresses at
        // the end stand on it too, at height 0.
        site.Trim(Houses.Rubble, new(25.5f, Floor - 0.05f, 0), new(100, -Floor, 130));
        // Index pairs a crop's colour with its position. Odd fields go 44 further out and
        // successive ones 34 along: i = 3 lands at x = -154, z = 12. Each lies 0.05 above the one
        // before, here at -15.55, so no two patches share a level.
        foreach (var (i, crop) in ((uint[])[0xF0D080, 0xB8A0E0, 0xD8E090, 0xD8A878, 0xF0D080, 0xA8D080]).Index())
            site.Place(
                field => field.Patch(Surface.Leaves.Tinted(crop) with { TileMetres = 14 }, default, 38, 62),
                -110 - i % 2 * 44,
                i * 34 - 90,
                14,
                Floor + 0.3f + i * 0.05f
            );
        site.Place(Trees.Wood(Trees.Cypress, 14, 0, 170, 10), -82, 0, 14, Floor);
        site.Place(Trees.Wood(height => Plants.Tree(height), 12, 16, 110, 15), -52, 0, y: Floor);
        site.Place(Houses.Village(16, 10, 2, Cream, Blue), (-120, 38, -70, Floor), (-140, -52, -100, Floor));
        site.Place(Skyline.Hills(Surface.Grass, 800, 62), -340, 0, 90, Floor);
        site.Place(Skyline.Hills(Surface.Grass, 500, 75), (0, 300, 0, Floor), (280, 0, 90, Floor), (0, -300, 0, Floor));
        // These stand outside the rows at ground level, with 4 in the place where the rows have 2
        // or 3, so that they show above the roofs.
        site.Place(Houses.Village(10, 8, 4, Ochre, Green), (38, -12, 90), (12, 44));
        site.Place(Houses.Village(8, 9, 4, Cream, Green), (39, 17, 90), (-8, -45, 180));
        site.Place(Trees.Cypress(17), (-20, 40), (-16, 42), (33, 33), (34, -27), (16, -41));
    }
}
