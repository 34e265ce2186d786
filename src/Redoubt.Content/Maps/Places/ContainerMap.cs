using Redoubt.Content.Maps.Architecture;
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Props;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Places;

/// <summary>
/// A container terminal on a bright morning. Its lanes run north: the quay in the west, the yard under the gantry in
/// the middle, and the customs shed in the east.
/// </summary>
internal sealed partial class ContainerMap() : BattleMap("Container")
{
    private const float Deck = Containers.Height;

    public override Vector2 Size => new(48, 60);

    public override MapView Card => new(new(9, 6.5f, -19), new(-4, 4, 4));

    public override MapView[] Tour =>
        [
            MapView.Standing(-7.5f, -22, 15),
            MapView.Standing(-17, -19, -8),
            MapView.Standing(16, -22, 0),
            MapView.Standing(18, -9, -5),
            MapView.Standing(8, 22, 205),
            MapView.Standing(0, 0, -70, Deck),
            MapView.Standing(-18, 24, 150),
            MapView.Standing(-4, -9, 80),
        ];

    private protected override Atmosphere Atmosphere => Atmosphere.Day with { SunHeight = 42, SunBearing = 215 };

    private protected override string Ambience => "Harbour";

    private protected override Markers Markers =>
        new()
        {
            Blue = (0, -26.5f, 0),
            Red = (0, 26.5f, 180),
            Starts = [(-18, 25, 170), (-8, -21, 15), (17, -25, 0), (8.5f, 22, 195), (-17, -18, 0)],
            Cover =
            [
                (-4, -14.6f),
                (0.5f, -11.5f),
                (7.4f, -13),
                (-9.5f, -6.5f),
                (4.6f, -4, -20),
                (-16.5f, -10),
                (-21.5f, -1.5f),
                (14, -13.5f),
                (20.5f, -15.5f),
                (15, -5),
                (4, 14.8f, 180),
                (-0.5f, 11.5f, 180),
                (-7.4f, 13, 180),
                (9.5f, 6.5f, 180),
                (-4.6f, 4, 160),
                (-17, 6, 180),
                (-17, 17, 180),
                (14, 15, 180),
                (20.5f, 19, 180),
                (21, 4, 180),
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
    }

    private static void Yard(Site site)
    {
        site.Place(Containers.Long(Livery.Blue, Livery.White), 0, -20.5f, 90);
        site.Place(Containers.Long(Livery.Red, Livery.Grey), 0, 20.5f, -90);
        site.Place(Containers.Long(Livery.Green, Livery.Orange), -13, -12);
        site.Place(Containers.Long(Livery.Orange), -13, 13);
        site.Place(Containers.Short(Livery.Blue), -13, 15.5f, 2, Deck);
        site.Place(Containers.Tunnel(Livery.Red), -13, 0.2f, 90);
        site.Place(Containers.Short(Livery.Teal), 5, -12, 4);
        site.Place(Containers.Short(Livery.White, Livery.Green), -5, 12, -3);

        site.Place(Containers.Short(Livery.Brown), 0, -Containers.Width / 2, 90);
        site.Place(Containers.Short(Livery.Blue), 0, Containers.Width / 2, -90);
        const float StairFoot = Containers.Width + Deck * Walkways.RunPerRise;
        site.Place(Walkways.Stairs(Deck, Finish.YellowSteel), (-2, -StairFoot), (2, StairFoot, 180));
        site.Run(Obstacles.Sandbags, Deck, (-0.4f, -2.1f), (2.8f, -2.1f));
        site.Run(Obstacles.Sandbags, Deck, (-2.8f, 2.1f), (0.4f, 2.1f));
        site.Jump(new(2.5f, Deck, 0), new(4.6f, 0, 0));
        site.Jump(new(-2.5f, Deck, 0), new(-4.6f, 0, 0));

        site.Place(Obstacles.RoadBlock, (-4, -13.4f, 8), (4, 13.6f, -6), (9.6f, 5.2f, 0), (-9.6f, -5.2f, 10));
        site.Place(Cargo.CratePile, (0.6f, -10, 10), (-0.6f, 10, 185), (-9.5f, -28.8f));
        site.Place(Drums.Four(0x2F6CAE), (4.4f, -16.4f), (-10.9f, 9));
        site.Place(Hazards.Barrel, (3.6f, -2.9f), (-3.6f, 3), (-11.2f, -9), (6.9f, -8.4f), (-15, 7.4f), (12.9f, 11));
        site.Run(Ground.Line(Finish.White, dash: 1.5f), 0, (9.4f, -29), (9.4f, 29));
    }

    private static void Quay(Site site)
    {
        site.Place(Ground.Floor(Surface.ConcreteSlabs, 9, 72), -20.5f, 0);
        site.Run(Walkways.Railing(Finish.YellowSteel), 0, (-24, -30), (-24, 30));
        site.Place(Containers.Short(Livery.Grey), -20.4f, 12, 12);
        site.Place(Cargo.CratePile, (-17, 4.6f));
        site.Place(Cargo.CableReel, (-21.5f, 0, 80), (-22.3f, 1.7f, 20));
        site.Place(Cargo.Tarpaulin(0x3C6E8F), -16, -8.4f);
    }

    private static void Shed(Site site)
    {
        var walls = new Wall(Surface.CorrugatedSteel.Tinted(0xCBD6D8), Finish.Steel(0x2F5C8A))
        {
            Plinth = Surface.Brick,
            PlinthHeight = 1,
        };
        Opening[] gable = [Openings.Doorway(0, 3.6f, 3.6f), .. Openings.Window(0, 1.9f, 1, 2.2f).Times(2, 7.6f)];
        site.Place(
            new Building(12.3f, 20, 6, walls)
            {
                Front = gable,
                Back = gable,
                Left =
                [
                    .. Openings.Doorway(0, 2.6f, 3).Times(2, 10),
                    Openings.Loophole(0, 2.4f),
                    .. Openings.Window(0, 2.6f, 1, 4.3f).Times(5, 4),
                ],
                Roof = Roofs.Gabled(Surface.CorrugatedSteel.Tinted(0x5B7C9C), 2),
                Bays = 4,
            },
            18.15f,
            0
        );
        site.Row(Lights.Ceiling(12), 3, (18, -6.5f, 0, 5.4f), new(18, 6.5f));
        site.Place(Cargo.Rack, (23.3f, -6, 90), (23.3f, -3, 90), (23.3f, 6, 90), (18.5f, 0), (21.4f, 0));
        site.Place(Cargo.Cartons, (15, -3.6f), (21, 2.7f), (14, -12), (14, 13.6f));
    }

    private static void Port(Site site)
    {
        site.Place(Skyline.Plain(Surface.Water), 0, 0, y: -2.2f);
        site.Trim(Finish.Concrete.Shaded(0.7f), new(275, -4.05f, 0), new(600, 4, 900));
        site.Place(Containers.Block(4, 4, 2, 5), (42, -20), (42, 36), (10, 50, 90), (0, -56, 90));
    }
}
