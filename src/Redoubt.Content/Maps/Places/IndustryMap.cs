/*
 * Describes the ironworks map to the BattleMap base: its size, views, sky, sound, markers and
 * scenery. The overrides hand over data, and LayOut builds the world by laying the ground, closing
 * the edges, then adding the hall, the two forecourts, the siding and the tank farm, with the
 * distant Works passed through Site.Far. One class serves day and night: isNight picks the name,
 * the card view and the atmosphere, while the static building methods can't see it and read
 * site.IsNight instead. The playable area is centred on the origin, and the shared walls and
 * colours keep the buildings alike.
 */
using Redoubt.Content.Maps.Architecture;
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Props;
using Redoubt.Content.Maps.Props.Nature;
using Redoubt.Content.Maps.Props.Works;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Rendering;
using Redoubt.Engine.Rendering.Lighting;

namespace Redoubt.Content.Maps.Places;

/// <summary>
/// An old ironworks in a smoky afternoon, or by floodlight. Its lanes run north: the railway siding in the west, the
/// casting hall with its gallery in the middle, and the tank farm in the east.
/// </summary>
internal sealed partial class IndustryMap(bool isNight) : BattleMap(isNight ? "IndustryNight" : "Industry")
{
    /// <summary>
    /// Height of the walking surface in the hall. The platform, stairs, railings, tour view and
    /// cover points all use it, so they move together; the furnace's fixed height of 2.6 must stay
    /// below it.
    /// </summary>
    private const float Gallery = 3;
    private const uint WorksGreen = 0x3E6B5A;

    private static readonly Wall Brickwork = new(Surface.Brick.Tinted(0xD4C4BC), Surface.Concrete.Tinted(0xC4BBAA))
    {
        Thickness = 0.36f,
        Plinth = Surface.Concrete.Tinted(0x8E887E),
    };
    private static readonly Wall Cladding = new(Surface.CorrugatedSteel.Tinted(0x7FA092), Finish.Steel(WorksGreen))
    {
        Plinth = Surface.ConcretePanels,
        PlinthHeight = 1.4f,
    };
    private static readonly Material Roofing = Surface.CorrugatedSteel.Tinted(0x8C7468);

    /// <summary>
    /// Gives x from -26 to 26 and z from -28 to 28. The boundary in Edges is typed in separately
    /// just outside these limits and must be kept in step.
    /// </summary>
    public override Vector2 Size => new(52, 56);

    public override MapView Card =>
        isNight ? new(new(-14, 2.4f, -26), new(-9, 6, 4)) : new(new(14.5f, 3.4f, -25), new(7, 7.5f, 4));

    public override MapView[] Tour =>
        [
            MapView.Standing(-14, -23, -5),
            MapView.Standing(13, -23, 15),
            MapView.Standing(-4.5f, -10, 20),
            MapView.Standing(6, 0, -110, Gallery),
            MapView.Standing(-13, 22, 195),
            MapView.Standing(13, 22, 165),
            MapView.Standing(20, -15, 255),
        ];

    /// <summary>
    /// Each branch copies a preset and replaces only the values named, so anything left out still
    /// comes from Atmosphere.Night or Atmosphere.Day.
    /// </summary>
    private protected override Atmosphere Atmosphere =>
        isNight
            ? Atmosphere.Night with
            {
                SunBearing = 230,
                Horizon = Colour.Hex(0x4A3648),
                CloudColour = Colour.Hex(0x6A4A48),
                SkyStrength = 0.27f,
                HazeDistance = 170,
            }
            : Atmosphere.Day with
            {
                SunHeight = 37,
                SunBearing = 150,
                SunColour = Colour.Hex(0xFFE4B8),
                SkyLightColour = Colour.Hex(0xE2E6EE),
                SkyStrength = 0.72f,
                Zenith = Colour.Hex(0x6C93B4),
                Horizon = Colour.Hex(0xE2D3B4),
                CloudColour = Colour.Hex(0xF2E8D8),
                Clouds = 0.55f,
                HazeDistance = 190,
            };

    private protected override string Ambience => "Plant";

    /// <summary>
    /// Red is Blue after a half turn: both coordinates change sign and -12 becomes 168. Ground
    /// cover at negative z leaves out the turn and at positive z gives 180, so the halves face
    /// opposite ways. Points around the hall are exact pairs, such as (4, -7.6) and (-4, 7.6), but
    /// the side lanes differ and need their own. The last two stand on the gallery.
    /// </summary>
    private protected override Markers Markers =>
        new()
        {
            Blue = (-7.4f, -24.2f, -12),
            Red = (7.4f, 24.2f, 168),
            Starts = [(-13, 22, 190), (13, -23, 10), (13, 22, 170), (-14, -23, -5)],
            Cover =
            [
                (-14.5f, -15),
                (-12, -6),
                (-22.5f, -9),
                (-16, -1.6f),
                (-6, -14.8f),
                (4, -7.6f),
                (-5.5f, -4.6f),
                (13.6f, -14),
                (22, -16),
                (13, -3.4f),
                (-14.5f, 13.6f, 180),
                (-23.5f, 3, 180),
                (-12, 7, 180),
                (6, 14.8f, 180),
                (-4, 7.6f, 180),
                (5.5f, 4.6f, 180),
                (14.5f, 15.6f, 180),
                (23, 17, 180),
                (21, 1.6f, 180),
                (-4, 0, 180, Gallery),
                (4, 0, 0, Gallery),
            ],
            LookPoints = [(-9, -6), (-9, 6), (9, -6), (9, 6), (0, -11), (0, 11)],
        };

    private protected override void LayOut(Site site)
    {
        // The slabs cover x -17 to 27 and the gravel below covers -27 to -17, so they meet without
        // overlapping. Both are 58 deep, which carries the ground 1 past the map at each end.
        site.Place(Ground.Floor(Surface.ConcreteSlabs.Tinted(0xBDB6A8), 44, 58), 5, 0);
        site.Place(Ground.Floor(Surface.Gravel, 10, 58), -22, 0);
        Edges(site);
        site.Place(Hall, 0, 0);
        site.Place(Forecourt("PUMP HOUSE", Brickwork), 0, 0);
        site.Place(Forecourt("SUBSTATION", Cladding), 0, 0, 180);
        Siding(site);
        TankFarm(site);
        site.Far(Works);
    }

    /// <summary>
    /// Closes the map with buildings as well as walls. In the south, fence, offices and wall follow
    /// one another and meet at x -14 and 14; in the north, fence, sheds and wall meet at -14 and
    /// 22.4. Moving a building therefore means moving the run that ends at it.
    /// </summary>
    private static void Edges(Site site)
    {
        // Times spreads copies evenly about the given offset. Eight upper windows centred on 0
        // reach 11.2 either way, while the lower groups of three around -7 and 7 stop at -3.8 and
        // 3.8, leaving the middle free for the door.
        Opening[] offices =
        [
            .. Openings.Window(0, 1.8f, 1.6f, 4.2f).Times(8, 3.2f),
            .. Openings.Window(-7, 1.8f, 1.6f).Times(3, 3.2f),
            .. Openings.Window(7, 1.8f, 1.6f).Times(3, 3.2f),
            Openings.Door(0, WorksGreen),
        ];
        // With a depth of 5 around z -30.5 the inner wall is at -28, and the turn of 180 points
        // the front into the map. The sheds in the north need no turn, since an unturned front
        // already faces negative z.
        site.Place(new Building(28, 5, 7, Brickwork) { Front = offices, Bays = 3.2f }, 0, -30.5f, 180);
        site.Place(Fittings.Board("HALVERN IRONWORKS", 12, 1.4f, WorksGreen), 0, -28.1f, 180, 7.3f);
        site.Place(Fittings.Awning(2.6f, WorksGreen), 0, -28, 180, 2.7f);
        site.Row(Lights.Bulkhead(), 4, (-12, -28, 180, 3.3f), new(12, -28));
        // Steps of 12.2 leave 0.2 between sheds that are 12 wide. The cast gives the collection
        // expression a type, which foreach needs.
        foreach (var x in (float[])[-8, 4.2f, 16.4f])
        {
            site.Place(
                new Building(12, 6, 6, Cladding)
                {
                    Front =
                    [
                        Openings.Shutter(-2, 0xC9A24A, 4, 3.6f),
                        Openings.Door(3.4f, WorksGreen),
                        Openings.Window(0, 8, 0.9f, 4.7f),
                    ],
                    Roof = Roofs.Gabled(Roofing, 2.4f, 0.1f),
                },
                x,
                31
            );
            // The offset of 3.4 is that of the shed's door, so the lamp sits over it.
            site.Place(Lights.Bulkhead(Finish.ColdLight), x + 3.4f, 28, y: 3);
        }

        var wall = Brickwork.Boundary(3.2f);
        site.Run(wall, 0, (14, -28.2f), (26.2f, -28.2f), (26.2f, -12));
        site.Run(wall, 0, (26.2f, 12), (26.2f, 28.2f), (22.4f, 28.2f));
        site.Run(wall, 0, (-26.2f, -28.2f), (-26.2f, 28.2f));
        site.Run(Fences.Wire, 0, (26.1f, -12), (26.1f, 12));
        Site.BothSides(end => site.Run(Fences.Wire, 0, (-26, end * 28.1f), (-14, end * 28.1f)));
        site.Run(Plants.Weeds(0x98984C), 0, (14, -27.8f), (25.8f, -27.8f), (25.8f, 27.8f));
        site.Run(Plants.Weeds(0x98984C), 0, (-14, -27.8f), (-25.7f, -27.8f), (-25.7f, 27.8f), (-14, 27.8f));
    }

    private static void Works(Site site)
    {
        // Lies 0.05 below zero so that it doesn't coincide with the map's own floor, which it
        // passes under.
        site.Place(Skyline.Plain(Surface.Dirt.Tinted(0xA8A4A4)), 0, 0, y: -0.05f);
        site.Place(Pipework.Chimney(2.6f, 48, Surface.Brick), (-4, 52), (8, 58), (-50, -50));
        site.Place(CoolingTower, (62, 70), (105, 42));
        site.Place(Plumes.Smoke, (62, 70, 70, 50), (105, 42, 70, 50));
        site.Row(Pipework.Tank(4, 20, 0xD8D2C2), 4, (-36, -10), new(-36, 16));
        // Sits over the row of tanks: it is centred on z 3, the middle of -10 and 16, and its 32
        // length ends at z 19, where the truss begins.
        site.Trim(Cladding.Face, new(-36, 21, 3), new(4, 3, 32));
        site.Truss(Surface.Rust, new(-36, 22, 19), new(-30, 3, 70), 2.4f);
        site.Place(Pipework.Tank(8, 11, 0xE4E0D4), (40, -9), (42, 12), (62, 0));
        site.Place(Skyline.Shed(22, 44, 14, 0xA88468), (30, -56, 90), (-44, 66, 20), (-72, -16));
        site.Place(Skyline.Hills(Surface.Gravel.Tinted(0x6A6662), 60, 14), -20, -90);
        site.Place(Skyline.Hills(Surface.Grass.Tinted(0x98A0A8), 700, 50), (0, 380), (-380, 0, 90), (0, -400));
        site.Place(Railway.Boxcar(0x9AA8A0), (-19.5f, 38), (-23.5f, -40));
        Site.BothSides(end => site.Run(Railway.Track, 0, (-19.5f, end * 29), (-19.5f, end * 60)));
    }

    /// <summary>
    /// Turns a profile of radius and height pairs around the vertical axis: 20 at the ground, 11.4
    /// at the waist and 12.6 at the rim. The last point, radius 0 at height 50, closes the top just
    /// below the rim at 52, and Works starts the smoke at that height.
    /// </summary>
    private static void CoolingTower(Site site) =>
        site.Shape(
            Surface.ConcretePanels with
            {
                TileMetres = 14,
            },
            mesh =>
                mesh.Lathe(
                    default,
                    Vector3.UnitY,
                    20,
                    (20, 0),
                    (15.5f, 14),
                    (12.4f, 28),
                    (11.4f, 38),
                    (11.6f, 45),
                    (12.6f, 52),
                    (0, 50)
                )
        );
}
