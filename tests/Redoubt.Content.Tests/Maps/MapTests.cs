/*
 * Tests every shipped map for the things that play depends on: marker points on connected ground,
 * spawns with cover and out of enemy sight, and no place to leave the map or get caught. Load puts
 * the built map on the stage and hands back its mesh, which answers the questions of reach. A
 * Roamer searches the same map with physics alone, so it also finds places that the mesh does not
 * cover. AssertNone turns the offending places into the failure message.
 */
using Redoubt.Content.Maps;
using Redoubt.Engine.Navigation;

namespace Redoubt.Content.Tests.Maps;

public sealed class MapTests : IDisposable
{
    private static readonly Vector3 Eye = Vector3.UnitY * 1.7f;

    /// <summary>
    /// The test framework creates a new instance for each case, so every map gets an app and a
    /// stage of its own.
    /// </summary>
    private readonly TestApp _app = new(options => options with { Assets = GameContent.CreateCatalog() });

    public static TheoryData<string> Maps => [.. MapContent.All.Select(map => map.Name)];

    public void Dispose() => _app.Dispose();

    [Theory]
    [MemberData(nameof(Maps))]
    public void Every_mode_can_be_played(string name)
    {
        var (_, place, ground) = Load(name);
        SceneObject[] Points(string group) => [.. place.Require(group).Children];
        var (red, blue, starts, cover) = (
            Points("PVPPoint01"),
            Points("PVPPoint02"),
            Points("LevelPoint"),
            Points("AvoidPoint")
        );
        SceneObject[] markers =
        [
            .. red,
            .. blue,
            .. starts,
            .. cover,
            .. Points("StartPoint"),
            .. Points("StandPoint"),
            .. starts.SelectMany(start => start.Children),
        ];
        var home = blue[0].Position;

        // A marker may be at most 0.1 from the mesh.
        AssertNone(
            "off the walkable ground",
            markers.Where(marker => !ground.TryFindNearest(marker.Position, 0.1f, out _))
        );
        // Asked in both directions, because a drop can be taken down but not back up.
        AssertNone(
            "cut off",
            markers.Where(marker => !ground.CanReach(home, marker.Position) || !ground.CanReach(marker.Position, home))
        );
        // The dot product is the distance along the spawn's facing, so some cover must lie more
        // than 3 ahead, however far to the side.
        AssertNone(
            "without cover ahead",
            red.Concat(blue)
                .Where(spawn => !cover.Any(point => Vector3.Dot(spawn.Forward, point.Position - spawn.Position) > 3))
        );
        // Checks each red spawn against every blue one at eye height; a single open line is enough
        // to fail.
        AssertNone(
            "in sight of the other side",
            red.Where(spawn =>
                blue.Any(other => !App.Physics.IsLineBlocked(spawn.Position + Eye, other.Position + Eye, Layers.Sight))
            )
        );
        AssertNone("short of enemy spawns", starts.Where(start => start.Children.Count < 4));
        Assert.Superset(new HashSet<string> { "Player02", "Player04" }, starts.Select(start => start.Name).ToHashSet());
    }

    /// <summary>Floods the map with a body that jumps and drops: it must find ground everywhere, and a way back.</summary>
    [Theory]
    [MemberData(nameof(Maps))]
    public void Nobody_can_leave_or_be_trapped(string name)
    {
        var (map, place, _) = Load(name);
        var roamer = new Roamer(place.Require("PVPPoint02").Children[0].Position, map.Size);

        AssertNone("a way out of the map", roamer.Escapes);
        AssertNone("a trap", roamer.Traps());
    }

    /// <summary>
    /// Someone standing in the water must be reachable from a spawn and able to get back there.
    /// </summary>
    [Fact]
    public void The_great_fountain_is_no_refuge()
    {
        var (_, place, ground) = Load("Citysquare");
        var (outside, wading) = (place.Require("PVPPoint02").Children[0].Position, new Vector3(2, 0.85f, -0.4f));

        Assert.True(ground.CanReach(outside, wading) && ground.CanReach(wading, outside));
    }

    private static (BattleMap Map, SceneObject Place, NavMesh Ground) Load(string name)
    {
        var map = MapContent.All.Single(map => map.Name == name);
        var place = map.BuildPlace();
        App.Stage.Add(place);
        return (map, place, place.Require<NavMesh>());
    }

    private static void AssertNone(string fault, IEnumerable<SceneObject> markers) =>
        AssertNone(fault, markers.Select(marker => marker.Position));

    private static void AssertNone(string fault, IEnumerable<Vector3> places)
    {
        // Repeated places are merged and at most twelve are listed, which keeps the message short
        // when a whole region is at fault.
        var found = places.Distinct().Take(12).Select(place => $"{place:0.#}").ToList();
        Assert.True(found.Count == 0, $"{fault}: {string.Join(' ', found)}");
    }
}
