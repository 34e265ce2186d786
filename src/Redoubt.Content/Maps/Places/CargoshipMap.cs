/*
 * Holds the measures shared by the whole ship, its views, light and play positions, and LayOut,
 * which assembles it. The origin is the middle of the hold, with x across the ship, z towards the
 * bow and y 0 at the deck. LayOut places the half deck twice, adds the hold between and the two
 * end structures at z -34 and 34, then hands Sea to site.Far for the hull, water and coast.
 * Because the deck halves are turned copies, play positions come in pairs too: (x, z) answers to
 * (-x, -z).
 */
using Redoubt.Content.Maps.Architecture;
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Props;
using Redoubt.Content.Maps.Props.Port;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Modelling;
using Redoubt.Engine.Rendering;
using Redoubt.Engine.Rendering.Lighting;

namespace Redoubt.Content.Maps.Places;

/// <summary>
/// A freighter under way in the evening sun, bow to the north. A gangway runs down each side; the middle lane leads
/// over the hatch covers and through the open hold, which a catwalk overlooks.
/// </summary>
internal sealed partial class CargoshipMap() : BattleMap("Cargoship")
{
    /// <summary>
    /// Half measures double as edge coordinates around the origin: the deck reaches from x -13 to
    /// 13 and from z -34 to 34.
    /// </summary>
    private const float HalfBeam = 13;
    private const float HalfLength = 34;
    private const float HoldHalf = 5.5f;
    /// <summary>
    /// Negative because it lies below the deck; code that needs the depth as a length uses
    /// -HoldFloor, which is 2.8.
    /// </summary>
    private const float HoldFloor = -2.8f;
    private const float Hatch = 0.6f;
    private const float Catwalk = 2.8f;
    private const uint Navy = 0x22344A;
    private const uint Buff = 0xE8B45A;

    private static readonly Material DeckPlates = Surface.SteelPlates.Tinted(0x5E8C72);
    private static readonly Wall Bulkheads = new(Surface.SteelPlates.Tinted(0xF6F3EA), Finish.Steel(0xD9D6CC))
    {
        Thickness = 0.2f,
        Plinth = Finish.Steel(Navy),
        PlinthHeight = 0.3f,
    };

    public override Vector2 Size => new(2 * HalfBeam, 2 * HalfLength);

    public override MapView Card => new(new(15, 6.5f, 2), new(-3, 7.5f, -26));

    /// <summary>
    /// The last argument is the height of the surface stood on, and the deck is meant where it is
    /// left out. A view moved onto or off the hatch, catwalk or hold floor needs it changed as
    /// well.
    /// </summary>
    public override MapView[] Tour =>
        [
            MapView.Standing(10.5f, -27, -8),
            MapView.Standing(-10.5f, 20, 172),
            MapView.Standing(0, -16, 0, Hatch),
            MapView.Standing(4, 0, 190, Catwalk),
            MapView.Standing(4, -3, -50, HoldFloor),
            MapView.Standing(-9, 29, 75),
            MapView.Standing(9, -29, 255),
        ];

    private protected override Atmosphere Atmosphere =>
        Atmosphere.Day with
        {
            SunHeight = 25,
            SunBearing = 62,
            SunColour = Colour.Hex(0xFFCF98),
            SunStrength = 1.75f,
            SkyLightColour = Colour.Hex(0xD8D8F8),
            SkyStrength = 0.85f,
            GroundColour = Colour.Hex(0x50687C),
            Zenith = Colour.Hex(0x44659F),
            Horizon = Colour.Hex(0xF5C596),
            CloudColour = Colour.Hex(0xFFD8BC),
            Clouds = 0.36f,
            HazeDistance = 330,
        };

    private protected override string Ambience => "Harbour";

    /// <summary>
    /// Tuples read x, z, heading, height. Red is Blue turned about the origin, heading included: 22
    /// + 180 = 202. A cover spot stands behind a prop and faces it, as (-9, -19.6) does with the
    /// winch at (-9, -18.2), so moving a prop means moving its spot in both halves.
    /// </summary>
    private protected override Markers Markers =>
        new()
        {
            Blue = (6, -29.4f, 22),
            Red = (-6, 29.4f, 202),
            Starts = [(10.5f, 27, 185), (-10.5f, -27, 5), (-10.5f, 27, 175), (10.5f, -27, -8)],
            Cover =
            [
                (-9, -19.6f),
                (11.4f, -15.4f),
                (-11.4f, -9.8f),
                (8.2f, -9),
                (0.9f, -14.2f, 0, Hatch),
                (-2, -23),
                (-11.4f, -1.6f),
                (3, -7),
                (9, 19.6f, 180),
                (-11.4f, 15.4f, 180),
                (11.4f, 9.8f, 180),
                (-8.2f, 9, 180),
                (-0.9f, 14.2f, 180, Hatch),
                (2, 23, 180),
                (11.4f, 1.6f, 180),
                (-3, 7, 180),
                (-1.4f, -2.8f, 0, HoldFloor),
                (1.4f, 2.8f, 180, HoldFloor),
                (2, 0, 180, Catwalk),
                (-2, 0, 0, Catwalk),
            ],
            LookPoints = [(7, -7.5f), (-7, 7.5f), (-7, -19.5f), (7, 19.5f)],
        };

    private protected override void LayOut(Site site)
    {
        // Fore and aft are alike, turned about the hold; only their cargo differs.
        site.Place(HalfDeck("1", [Livery.Brown, Livery.Blue], [Livery.White]), 0, 0, 180);
        site.Place(HalfDeck("3", [Livery.Blue, Livery.Orange], [Livery.Red]), 0, 0);
        Hold(site);
        site.Place(Superstructure, 0, -HalfLength, 180);
        site.Place(Forecastle, 0, HalfLength);
        site.Far(Sea);
    }

    private static void Sea(Site site)
    {
        const float Level = -8;
        const float Midships = 5;
        // Given in the hull's frame, which is turned by 180 degrees about z 5: local z -0.6 to
        // 10.6 becomes 5.6 to -5.6, centred on the hold. The margin of 0.1 reaches the outer face
        // of the hold's side walls.
        var hold = Outline.Rectangle(
            -HoldHalf - 0.1f,
            Midships - HoldHalf - 0.1f,
            HoldHalf + 0.1f,
            Midships + HoldHalf + 0.1f
        );
        // A length of 124 about z 5 spans -57 to 67, and 67 is the tip of the foredeck, 34 + 33.
        // The drop of 0.05 keeps the hull's top out of the plane of the deck plates.
        site.Place(Harbour.Hull(2 * HalfBeam + 0.3f, 124, -Level, Navy, hold), 0, Midships, 180, -0.05f);
        site.Place(Skyline.Plain(Surface.Water with { Drift = new(0.004f, -0.16f) }), 0, 0, y: Level);
        site.Place(Harbour.Freighter(Livery.Green), (170, -30, 15, Level), (-230, 170, 200, Level));
        // Sixteen white patches just above the water follow each side from z 44 to well behind the
        // stern, drifting outwards from x 12 to 13.
        Site.BothSides(side =>
            site.Row(
                Ground.Stain(16, Finish.White, 0.5f),
                16,
                (side * (HalfBeam - 1), 44, 90, Level + 0.1f),
                new(side * HalfBeam, -110)
            )
        );
        site.Place(Skyline.Hills(Surface.Rock.Tinted(0x9A9088), 40, 16), -150, -20, 80, Level);
        site.Place(Harbour.Lighthouse, -145, -15, y: 0);
        site.Place(Skyline.Hills(Surface.Grass.Tinted(0x788C98), 600, 46), -430, -40, 95, Level);
        site.Place(Skyline.Hills(Surface.Rock, 140, 30), 260, 330, 30, Level);
    }
}
