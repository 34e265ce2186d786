/*
 * Defines the container terminal as a BattleMap: its size, camera views, light, ambience and
 * gameplay markers, and the order in which its scenery is built. LayOut lays the asphalt first,
 * closes the border with Edges, fills the lanes through Yard, Quay and Shed, and hands Port to the
 * site as the distant backdrop. The overridden properties hold no state and build their value on
 * each read. Markers and Tour repeat positions that the layout methods fix in literal numbers, so
 * the two sides must be changed together.
 */
using Redoubt.Content.Maps.Architecture;
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Props;
using Redoubt.Content.Maps.Props.Nature;
using Redoubt.Content.Maps.Props.Port;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Rendering.Lighting;

namespace Redoubt.Content.Maps.Places;

/// <summary>
/// A container terminal on a bright morning. Its lanes run north: the quay in the west, the yard under the gantry in
/// the middle, and the customs shed in the east.
/// </summary>
internal sealed partial class ContainerMap() : BattleMap("Container")
{
    /// <summary>
    /// Roof height of a single container. The lookout, its stairs and jumps, and the view and cover
    /// point on top of it all use this value, so they stay level with one another.
    /// </summary>
    private const float Deck = Containers.Height;

    public override Vector2 Size => new(48, 60);

    public override MapView Card => new(new(-8.4f, 3.4f, -21), new(1, 6.6f, 4));

    /// <summary>
    /// The fourth value of a view lifts it off the ground, as with the one at Deck, which stands on
    /// the lookout.
    /// </summary>
    public override MapView[] Tour =>
        [
            MapView.Standing(-9, -20, 22),
            MapView.Standing(-17, -19, -8),
            MapView.Standing(17, -25, 0),
            MapView.Standing(18, -9, -5),
            MapView.Standing(9.6f, 20, 205),
            MapView.Standing(0, 0, -70, Deck),
            MapView.Standing(-18, 24, 150),
        ];

    /// <summary>
    /// Atmosphere.Day refers to the type, not to this property, so the getter does not call itself.
    /// The with expression copies the day preset and changes just the sun.
    /// </summary>
    private protected override Atmosphere Atmosphere => Atmosphere.Day with { SunHeight = 42, SunBearing = 215 };

    private protected override string Ambience => "Harbour";

    /// <summary>
    /// Teams start at opposite ends, with yaws near 0 at negative z and near 180 at positive z, so
    /// they look into the map. Cover follows the same habit. The look points mark openings: (18,
    /// -10) and (18, 10) are the shed's end doorways, and the two at x = -13 lie on either side of
    /// the tunnel.
    /// </summary>
    private protected override Markers Markers =>
        new()
        {
            Blue = (-6.4f, -26, -14),
            Red = (6.4f, 26, 170),
            Starts = [(-18, 25, 170), (-9, -20, 22), (17, -25, 0), (9.6f, 20, 205), (-16.6f, -18.5f, 0)],
            Cover =
            [
                (-4, -14.6f),
                (0.5f, -11.5f),
                (7.4f, -13),
                (-9.4f, -8.9f),
                (4.9f, -4.4f, -20),
                (-16, -8.4f),
                (-21.3f, -1.5f),
                (15.6f, -14),
                (22.6f, -22.5f),
                (15.6f, -4.6f),
                (3.6f, 14.8f, 180),
                (-0.5f, 11.5f, 180),
                (-7.4f, 13, 180),
                (7.6f, 12, 180),
                (-4.9f, 4.4f, 160),
                (-17, 6, 180),
                (-19, 22.4f, 180),
                (14, 18, 180),
                (20.5f, 19.8f, 180),
                (20.6f, 4.6f, 180),
                (0, 0, -90, Deck),
            ],
            LookPoints = [(-13, -3.5f), (-13, 4), (12, -5), (12, 5), (18, -10), (18, 10)],
        };

    private protected override void LayOut(Site site)
    {
        site.Place(Ground.Floor(Surface.Asphalt, 46, 72), 7, 0);
        Edges(site);
        Yard(site);
        Quay(site);
        Shed(site);
        site.Far(Port);
    }

    /// <summary>
    /// Containers set end to end form the border at z = -31.3 and 31.3, with wire fences closing
    /// what remains. Long ones in a row are 12.3 apart, as from -17.8 to -5.5. The concrete wall
    /// stops at z = -10 and 10 because the shed closes the stretch between.
    /// </summary>
    private static void Edges(Site site)
    {
        site.Place(Containers.Long(Livery.Teal, Livery.White), -17.8f, -31.3f, 90);
        site.Place(Containers.Long(Livery.Blue, Livery.Grey, Livery.Blue), -5.5f, -31.3f, 90);
        site.Place(Containers.Short(Livery.Blue, Livery.White), 3.75f, -31.3f, -90);
        site.Run(Fences.Wire, 0, (6.8f, -30.1f), (14, -30.1f));
        site.Place(Containers.Long(Livery.Green, Livery.Orange), 20.1f, -31.3f, -90);

        site.Run(Fences.Wire, 0, (-24, 30.1f), (-13, 30.1f));
        site.Place(Containers.Long(Livery.Red, Livery.Brown, Livery.Orange), -6.9f, 31.3f, 90);
        site.Place(Containers.Long(Livery.Orange, Livery.Red), 5.4f, 31.3f, 90);
        site.Place(Containers.Long(Livery.Grey, Livery.Green, Livery.White), 17.7f, 31.3f, -90);

        var wall = new Wall(Surface.ConcretePanels, Finish.Concrete) { Plinth = Surface.Concrete.Tinted(0x6F8FA8) };
        site.Run(wall.Boundary(3), 0, (24.15f, -30), (24.15f, -10));
        site.Run(wall.Boundary(3), 0, (24.15f, 10), (24.15f, 30));
        site.Place(Fittings.Board("GATE 2", 2.6f, 0.7f, 0x2F5C8A), 10.4f, -30.1f, 180, 1.7f);
        site.Place(Fittings.Board("NO ENTRY", 2.6f, 0.7f, 0xB9432F), -18, 30.1f, y: 1.5f);
        // The parameter named wall is the target being drawn on, and hides the Wall local above.
        // At x = 23.98 the words sit just in front of the boundary wall at 24.15.
        site.Place(
            wall => wall.Words("PORT ALDERN", 0x2F5C8A, new(0, 1.9f, 0), 3.2f, 0.7f),
            (23.98f, -24, 90),
            (23.98f, 24, 90)
        );
        site.Run(Plants.Weeds(), 0, (-16, -29.9f), (23.8f, -29.9f), (23.8f, -10.3f), (11.8f, -10.3f), (11.8f, -7));
        site.Run(Plants.Weeds(), 0, (-23, 29.9f), (23.8f, 29.9f), (23.8f, 10.3f));
    }

    private static void Port(Site site)
    {
        const float Sea = -2.2f;
        site.Place(Skyline.Plain(Surface.Water), 0, 0, y: Sea);
        // The land is a block whose base is at -4.05 and whose height is 4, so its top at -0.05
        // stays just under the playable floor. Being 600 wide around x = 275, it begins at -25,
        // flush with the quay's edge, and leaves open water to the west.
        site.Trim(Finish.Concrete.Shaded(0.75f), new(275, -4.05f, 0), new(600, 4, 900));
        site.Place(Harbour.Freighter(Livery.Blue with { Colour = 0x23466F }), -41, 28, 180, Sea);
        site.Place(Harbour.Freighter(Livery.Red), -190, -130, 50, Sea);
        site.Place(Harbour.Lighthouse, -130, -150, y: Sea);
        site.Place(Cranes.Quayside(0xC8452B), (-15, 62, 90), (-15, 100, 90), (-15, -78, 90));
        site.Place(Containers.Block(3, 3, 2, 5), (38, -24), (38, 34), (16, 46, 90), (4, -52, 90));
        site.Place(Vehicles.Truck(0xEDEBE4, Containers.Short(Livery.Red)), 10.4f, -39, 175);
        site.Place(Skyline.Shed(24, 50, 11, 0xB8C4C8), (72, 0), (50, -85, 90));
        site.Place(Skyline.Tower(20, 16, 9, 0xD8D0C0), (130, 60), (90, 130, 30), (140, -70, 10));
        site.Place(Lights.Flood, (28, -16, 90), (28, 20, 90));
        site.Place(Skyline.Hills(Surface.Grass, 700, 50), 400, 0, 90);
        site.Place(Skyline.Hills(Surface.Grass, 400, 34), -430, -140, 70, Sea);
    }
}
