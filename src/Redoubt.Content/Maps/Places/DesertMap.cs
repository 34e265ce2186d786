/*
 * Defines the desert map: its shared palette and materials, size, views, light, ambience and
 * markers, and the order in which it is built. LayOut puts down the sand, encloses the map with
 * Edges, fills the lanes through Court, Oasis and Bazaar, and registers Canyon as the far scenery.
 * Gatehouse is passed to the site as a prop in its own right and is drawn once per placement. The
 * markers and the props on roofs rely on house positions given as plain numbers elsewhere in the
 * class, so they have to be kept in step by hand.
 */
using Redoubt.Content.Maps.Architecture;
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Props;
using Redoubt.Content.Maps.Props.Nature;
using Redoubt.Content.Maps.Props.Town;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Rendering;
using Redoubt.Engine.Rendering.Lighting;

namespace Redoubt.Content.Maps.Places;

/// <summary>
/// A walled caravan halt in a canyon. Its lanes run north: the oasis under the cliffs in the west, the court with the
/// blue dome in the middle, and the shaded bazaar in the east.
/// </summary>
internal sealed partial class DesertMap() : BattleMap("Desert")
{
    /// <summary>
    /// Height of the walkable roof in the court, including its slab. The steps, parapet, jump, tour
    /// view and rooftop cover point all read it, so they move together.
    /// </summary>
    private const float RoofLevel = 3 + Roofs.Slab;

    private const uint Mud = 0xE6BC88;
    private const uint Clay = 0xD89E70;
    private const uint Lime = 0xF6E8CE;
    private const uint Madder = 0xD8503C;
    private const uint Indigo = 0x4868B8;
    private const uint Saffron = 0xF0B038;

    /// <summary>
    /// These materials are created once and shared by the layout methods. None of the initialisers
    /// reads another static field, only constants and library values, so their order is free.
    /// </summary>
    private static readonly Material Dust = Surface.Sand.Tinted(0xF2DEC0);
    private static readonly Material MudWall = Surface.Plaster.Tinted(Mud);
    private static readonly Material Glaze = Surface.Paving.Tinted(0x40D0E0) with { TileMetres = 1.2f, Gloss = 0.5f };
    private static readonly Wall Masonry = new(Surface.StoneBlocks.Tinted(0xF0CC98), Surface.Plaster.Tinted(Lime))
    {
        Thickness = 0.8f,
    };
    private static readonly Rocks Crags = new(Surface.Sandstone);

    public override Vector2 Size => new(52, 58);

    public override MapView Card => new(new(-22.2f, 2, -0.6f), new(0, 3.6f, 0.6f));

    public override MapView[] Tour =>
        [
            MapView.Standing(-7, -16, 20),
            MapView.Standing(-20, -22, 5),
            MapView.Standing(19, -20, 0),
            MapView.Standing(11, 6, -110, RoofLevel),
            MapView.Standing(6, 16, 205),
            MapView.Standing(18, 13, 175),
            MapView.Standing(0, -24, -60),
        ];

    /// <summary>
    /// Starts from the day preset and replaces just the listed values. Atmosphere.Day binds to the
    /// type here, so the property does not read itself.
    /// </summary>
    private protected override Atmosphere Atmosphere =>
        Atmosphere.Day with
        {
            SunHeight = 50,
            SunBearing = 228,
            GroundColour = Colour.Hex(0xC8A478),
            Zenith = Colour.Hex(0x2F7CC4),
            Horizon = Colour.Hex(0xEBDDC4),
            Clouds = 0.12f,
            HazeDistance = 330,
        };

    private protected override string Ambience => "Wind";

    /// <summary>
    /// The teams' yaws of 50 and 230 differ by a half turn, as do their sides of the map. The cover
    /// point at (10, 5) takes RoofLevel as its height because it stands on the court's roof;
    /// without it, the point would be on the ground inside the house. The look points at (19, -16)
    /// and (19, 16) are the bazaar gates, and (12, -2) is the gap between two houses.
    /// </summary>
    private protected override Markers Markers =>
        new()
        {
            Blue = (2, -24.6f, 50),
            Red = (-2, 25, 230),
            Starts = [(-20, 23, 170), (-7, -15, 22), (19, -21, 0), (7.4f, 15, 208), (-20, -22, 5)],
            Cover =
            [
                (-5.5f, -10.4f),
                (4.6f, -9.4f),
                (-3, -5),
                (-12, -5),
                (-18, -14),
                (-22.5f, -6),
                (17.4f, -12.4f),
                (20.8f, -5.4f),
                (9, -2),
                (12, -22),
                (5, 11.4f, 180),
                (-4.6f, 9.8f, 180),
                (3, 5, 180),
                (-12.6f, 5.5f, 180),
                (-19, 14.6f, 180),
                (-22.8f, 7.6f, 180),
                (17, 5.4f, 180),
                (20.8f, 12.4f, 180),
                (-12, 22.5f, 180),
                (10, 5, -90, RoofLevel),
            ],
            LookPoints = [(0, -4), (0, 4), (19, -16), (19, 16), (12, -2)],
        };

    private protected override void LayOut(Site site)
    {
        site.Place(Ground.Floor(Dust, 60, 64), 0, 0);
        Edges(site);
        Court(site);
        Oasis(site);
        Bazaar(site);
        site.Far(Canyon);
    }

    /// <summary>
    /// Cliffs close the west, ramparts the two ends, and a row of houses the east. The method also
    /// adds vehicles, camp gear and roof clutter that belong to houses built later by Court and
    /// Bazaar.
    /// </summary>
    private static void Edges(Site site)
    {
        site.Run(Crags.Cliff(7), 0, (-26, -30), (-26, 30));
        site.Run(Towers.Rampart(MudWall, 4.6f), 0, (-27, 29.5f), (27, 29.5f));
        // Runs in the opposite direction to the rampart above, which makes it that one turned by
        // 180 degrees, so the same side of both faces the map.
        site.Run(Towers.Rampart(MudWall, 4.6f), 0, (27, -29.5f), (-27, -29.5f));
        site.Place(
            Towers.Keep(Surface.Plaster.Tinted(Clay), 5, 9),
            (-24, 29.5f),
            (25, 29.5f),
            (-24, -29.5f),
            (25, -29.5f)
        );
        site.Place(Gatehouse, (0, 29), (0, -29, 180));
        // The house widths add up to 55, which fills the row from z = 27.5 down to -27.5. Changing
        // a house means keeping that sum or moving the start.
        site.Place(
            HouseFronts.Street(
                Houses.Adobe(8, 5, 1, Lime),
                Houses.Adobe(7, 5, 2, Mud, Indigo),
                Houses.Adobe(8, 5, 2, Clay),
                Houses.Adobe(9, 5, 2, Lime, Indigo),
                Houses.Adobe(7, 5, 2, Mud),
                Houses.Adobe(8, 5, 2, Clay, Indigo),
                Houses.Adobe(8, 5, 1, Lime)
            ),
            23.5f,
            27.5f,
            90
        );
        Site.BothSides(side => site.Run(LooseGround.Drift(Dust), 0, (-22, side * 29), (23, side * 29)));

        site.Place(Vehicles.Truck(0xB8A070, Cargo.Tarpaulin(0x9C8C60, 2.3f, 1.7f, 5.8f)), 13.5f, -24.2f, 80);
        site.Place(Vehicles.Car(0x6C98A0), -12, 24.6f, 110);
        site.Place(Camp.Tent(0xB8A878), -15.5f, -20.5f, -70);
        site.Place(Camp.TankTrap, (-5, -26.2f, 20), (5, 26.2f), (-9.4f, -17.4f, 50), (9.6f, 17.6f));
        site.Run(Camp.Telegraph, 0, (-19, -25.6f), (21, -27.4f));
        site.Run(Camp.Telegraph, 0, (-19, 27.4f), (21, 25.6f));
        // The fourth value sets each dish on a roof: 3.2 for a house with one storey and 6.2 for
        // one with two. It is a literal, so a change to a house's storeys or position has to be
        // repeated here and for the drums below.
        site.Place(Camp.Dish(0.7f), (3, -17.5f, 120, 3.2f), (-3, 17, 40, 6.2f), (10.4f, -11.6f, 60, 6.2f));
        site.Place(Drums.One(0x3C6E8F), (-2.6f, -17.6f, 0, 3.2f), (11, -6, 0, 3.2f));
        site.Place(Fittings.AirConditioner, (9, -13.5f, 90, 2.4f), (-1, 20.5f, 185, 2.5f), (23.5f, 8, 90, 2.6f));
        site.Place(Market.Cart, (-11, -24, -50), (12.5f, 24, 60));
        site.Place(Cargo.SupplyCase, (-7, -27.6f), (-7, -27.6f, 8, 0.55f), (7, 27.6f), (8.6f, 27.5f, -10));
        site.Place(Drums.Four(0x70784C), (-17, -27), (18, 27));
        site.Place(Trees.Palm(8), (-8.6f, 26.5f, 20), (7, -27, 160), (16, 26.5f, -30));
        // Draws a track from each gate to the paving, whose edge is at z = 7. The bend to x = 8
        // takes it round the house in between. Multiplying both x and z by side turns the path by
        // 180 degrees rather than mirroring it.
        Site.BothSides(side =>
            site.Tracks(
                0x8C6C44,
                (0, side * 29),
                (0, side * 24),
                (side * 8, side * 22),
                (side * 8, side * 13),
                (0, side * 12),
                (0, side * 7)
            )
        );
    }

    /// <summary>
    /// Works in local coordinates with the front towards negative z, so the copy at z = 29 needs no
    /// turn and the one at -29 needs 180 to face inwards.
    /// </summary>
    private static void Gatehouse(Site site)
    {
        site.Place(Towers.Keep(Masonry.Face, 3.4f, 8), (-4.4f, 1.1f), (4.4f, 1.1f));
        site.Box(Masonry.Face, new(0, 0, 0.5f), new(6, 6.4f, 1.8f));
        site.Trim(Glaze, new(0, 5.5f, 0.5f), new(6, 0.5f, 1.9f));
        // The block is 1.8 deep around z = 0.5, which puts its front at -0.4, and the dressed face
        // with its planked arch is set exactly there. The glazed band above is 0.1 deeper than the
        // block, so it stands out by 0.05 at front and back.
        site.Place(face => Masonry.Dress(face, 6, [Arches.Filled(0, 3.8f, 4.8f, Surface.UprightPlanks)]), 0, -0.4f);
        site.Place(Towers.Pennant(Madder, 3), (-4.4f, 1.1f, 0, 8), (4.4f, 1.1f, 0, 8));
    }

    private static void Canyon(Site site)
    {
        // The plain lies 0.1 below the playable floor, so the two surfaces never coincide where
        // they overlap.
        site.Place(Skyline.Plain(Dust with { TileMetres = 16 }), 0, 0, y: -0.1f);
        site.Place(Crags.Mesa(70, 42), (-95, 20, 80), (60, 190), (170, 60, 70), (-30, -170));
        site.Place(Crags.Mesa(24, 52), (-70, -55), (-35, 130), (115, 130), (130, -90));
        site.Place(Crags.Mesa(170, 75), (-160, 230, 30), (300, -60, 90), (110, -300), (-240, -130, 60));
        site.Place(Skyline.Hills(Dust, 500, 30), (0, 330), (330, 100, 90));
        site.Place(Houses.Adobe(9, 9, 4, Clay), (37, 10), (38, -17, 10));
        // Height 12 sets this tower on top of the four-storey house just placed at (37, 10).
        site.Place(Towers.Keep(MudWall, 4.5f, 7), 37, 10, y: 12);
        site.Place(
            Trees.Palm(11),
            (-14, 35, 40),
            (-11, 37, -70),
            (13, 36),
            (33, -3, 80),
            (32, 22),
            (-13, -36, 150),
            (15, -35, 200)
        );
    }
}
