/*
 * Describes a 50 by 60 battlefield centred on the origin, in a day and a night version. The
 * constructor flag picks the name, the card view and the atmosphere. LayOut puts down the snow
 * floor, hands the same site to the border and the three lanes in turn, and passes Mountains to
 * Far as the backdrop. Places are given as x and z, then a turn in degrees and a height where
 * needed. Markers and tour views are plain coordinates too, so scenery that moves can leave them
 * behind.
 */
using Redoubt.Content.Maps.Architecture;
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Props;
using Redoubt.Content.Maps.Props.Nature;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Rendering.Lighting;

namespace Redoubt.Content.Maps.Places;

/// <summary>
/// A radar station on a mountain pass. Its lanes run north: the frozen tarn among the firs in the west, the ploughed
/// road past the watch post in the middle, and the huts under the radar in the east.
/// </summary>
internal sealed partial class SnowMap(bool isNight) : BattleMap(isNight ? "SnowNight" : "Snow")
{
    /// <summary>
    /// Height of the standing place at (-2, 0). The tour view and the last cover marker there both
    /// use it, so they stay level with each other when it changes.
    /// </summary>
    private const float Deck = 2.8f;

    private const uint BarnRed = 0xB84434;
    private const uint Mustard = 0xE0A840;
    private const uint Teal = 0x3C7C8C;
    private const uint Orange = 0xE86428;

    private static readonly Rocks Granite = new(Surface.Rock.Tinted(0xC4CCDC), Surface.Snow);

    public override Vector2 Size => new(50, 60);

    public override MapView Card =>
        isNight ? new(new(-9.4f, 2.6f, 7.4f), new(14, 4.6f, 5)) : new(new(-1.5f, 2.6f, -14.4f), new(9, 4.8f, 8));

    public override MapView[] Tour =>
        [
            MapView.Standing(-6.6f, -13.6f, 30),
            MapView.Standing(-18, -20, 0),
            MapView.Standing(20, -22, -5),
            MapView.Standing(-2, 0, -50, Deck),
            MapView.Standing(7.4f, 14, 205),
            MapView.Standing(14, -12, 10),
            MapView.Standing(0, 25, 240),
        ];

    /// <summary>
    /// Both branches start from a preset and override part of it, so a value left out, such as
    /// Clouds at night, stays as the preset has it. GroundColour is the same in both and has to be
    /// changed twice.
    /// </summary>
    private protected override Atmosphere Atmosphere =>
        isNight
            ? Atmosphere.Night with
            {
                SunBearing = 20,
                SunHeight = 36,
                SunStrength = 0.5f,
                SkyStrength = 0.36f,
                Exposure = 0.8f,
                GroundColour = Colour.Hex(0xC8D4E8),
                HazeDistance = 300,
            }
            : Atmosphere.Day with
            {
                SunHeight = 30,
                SunBearing = 232,
                SunStrength = 1.45f,
                SkyLightColour = Colour.Hex(0xBCD4FF),
                SkyStrength = 0.55f,
                GroundColour = Colour.Hex(0xC8D4E8),
                Horizon = Colour.Hex(0xD4E2F2),
                Clouds = 0.5f,
                HazeDistance = 380,
            };

    private protected override string Ambience => "Wind";

    /// <summary>
    /// Blue and Red mirror each other through the centre: (1, -26) turned 50 becomes (-1, 26)
    /// turned 50 + 180 = 230. Cover at positive z is turned 180 and cover at negative z is not, so
    /// the two halves face opposite ways.
    /// </summary>
    private protected override Markers Markers =>
        new()
        {
            Blue = (1, -26, 50),
            Red = (-1, 26, 230),
            Starts = [(-20.4f, 21, 170), (-6.6f, -13.6f, 30), (21.4f, -22, -5), (7.4f, 14, 205), (-18, -22, 0)],
            Cover =
            [
                (-5, -11.6f),
                (4.4f, -11.4f),
                (5, -2.4f),
                (-11.6f, -7),
                (-17, -14.6f),
                (-21.6f, -5.6f),
                (-16.4f, -1.6f),
                (21.6f, -11.5f),
                (13, -8),
                (13, -22),
                (4, 11.6f, 180),
                (-5.4f, 9.8f, 180),
                (-11.4f, 5.4f, 180),
                (-20, 12, 180),
                (-15, 17.6f, 180),
                (21.6f, 3, 180),
                (13, 2.4f, 180),
                (21.5f, 16.4f, 180),
                (13, 22.6f, 180),
                (-2, 0, 0, Deck),
            ],
            LookPoints = [(9, -9), (14, -3), (-12, 0), (19, 13)],
        };

    private protected override void LayOut(Site site)
    {
        // The floor reaches 5 past the 50 by 60 field on all sides, so the snow carries on beneath
        // and beyond the border.
        site.Place(Ground.Floor(Surface.Snow, 60, 70), 0, 0);
        Edges(site);
        Road(site);
        Tarn(site);
        Station(site);
        site.Far(Mountains);
    }

    private static void Edges(Site site)
    {
        // The cliff closes the west side and overshoots both corners by 1. The wire below
        // therefore needs just the other three sides, and starts and ends at the cliff's line.
        site.Run(Granite.Cliff(5.5f), 0, (-25, -31), (-25, 31));
        site.Run(Fences.Wire, 0, (-25, 30.1f), (25.1f, 30.1f), (25.1f, -30.1f), (-25, -30.1f));
        site.Run(LooseGround.Drift(Surface.Snow), 0, (-25, 30), (25, 30), (25, -30), (-25, -30), (-24.6f, 30));
        site.Place(Fittings.Board("RADAR STATION 9", 4.4f, 0.8f, Teal), (0, 30, 0, 1.7f), (0, -30, 180, 1.7f));
        site.Place(Lights.Street, (8.6f, -28.8f, 180), (-8.6f, 28.8f));
        site.Place(
            Fittings.Board("KEEP OUT", 2.2f, 0.6f, BarnRed),
            (25, -2, 90, 1.5f),
            (-13, 30, 0, 1.5f),
            (14, -30, 180, 1.5f)
        );
        site.Place(Lights.Flood, (-8, -28.8f, 200), (8, 28.8f, 20));
        // The tarpaulin is 1.7 high, and Snowed is given the same 1.7 with a slightly smaller 2 by
        // 5.4. Change the numbers together, or snow and load no longer fit.
        site.Place(
            Vehicles.Truck(0x5C6C58, Winter.Snowed(Cargo.Tarpaulin(0x6C7860, 2.3f, 1.7f, 5.8f), 2, 1.7f, 5.4f)),
            14,
            -24.6f,
            100
        );
        site.Place(Winter.Crawler(Mustard), 14, 25, 70);
        site.Place(Winter.Logs(4, 5), (-12, -25, 15), (-11.5f, 25, -10));
        site.Place(Winter.Brazier, (-4.6f, -24), (4.6f, 24));
        site.Place(Trees.Fir(9), (-21.5f, -27), (-22.6f, 27.6f), (22.5f, 27.5f), (22.6f, -27.6f));
    }

    private static void Mountains(Site site)
    {
        // Lies 0.1 below the floor at 0, since two surfaces at one height would flicker where they
        // overlap.
        site.Place(Skyline.Plain(Surface.Snow with { TileMetres = 18 }), 0, 0, y: -0.1f);
        // The largest peaks stand about 300 to 340 from the centre, while the smallest, two calls
        // below, stand 100 to 170 out and fill the gap between field and skyline.
        site.Place(Granite.Mountain(260, 150), (90, 330), (-290, 60, 40), (310, -150, 90), (-90, -330));
        site.Place(
            Granite.Mountain(220, 105),
            (-90, 300, 70),
            (260, 190),
            (330, 20, 30),
            (-230, 220),
            (-260, -150),
            (110, -300)
        );
        site.Place(Granite.Mountain(120, 42), (-100, -10), (10, 170), (150, 70), (140, -90), (-20, -160));
        // Woods line three sides in two depths. The west gets a single one, further down, raised
        // by 1.5 behind the cliff.
        site.Place(Trees.Wood(Trees.Fir, 11, 78, 13, 6.5f), (0, 42), (0, -42), (37, 0, 90));
        site.Place(Trees.Wood(Trees.Fir, 14, 100, 10, 9), (0, 66), (0, -66), (62, 0, 90));
        site.Place(Trees.Wood(Trees.Fir, 11, 64, 7, 7), -34, 0, 90, 1.5f);
        site.Truss(Finish.Steel(BarnRed), new(33, 0, 24), new(33, 30, 24), 1.2f);
    }
}
