using Redoubt.Engine.Navigation.Baking;
using Redoubt.Engine.Physics.Geometry;

namespace Redoubt.Engine.Navigation;

/// <summary>The ground on which agents can walk, on any number of levels. Agents use the one that is on the stage.</summary>
public sealed class NavMesh : Component
{
    private const float FirstSearchRadius = 1.2f;
    private const float SearchGrowth = 2.5f;

    // How far the ends of a jump, or of a path that is asked for, may lie from the mesh.
    private const float SnapDistance = 1.5f;

    private readonly List<NavPolygon> _polygons;
    private readonly BoundsTree _tree;
    private readonly List<Waypoint> _path = [];

    private NavMesh(List<NavPolygon> polygons)
    {
        _polygons = polygons;
        _tree = new([.. polygons.Select(polygon => polygon.Bounds)]);
        PathFinder = new(polygons.Count);
    }

    internal PathFinder PathFinder { get; }

    /// <summary>
    /// Bakes from the active solid colliders without a body, and the jump links, in a tree. For a detached tree it may
    /// run on any thread.
    /// </summary>
    /// <param name="area">The part of the world to bake, seen from above; by default, all that the colliders cover.</param>
    /// <exception cref="InvalidOperationException">A jump link starts or ends away from walkable ground.</exception>
    public static NavMesh Bake(SceneObject map, Bounds? area = null)
    {
        var mesh = new NavMesh(Baker.Bake(map, area));
        foreach (var link in map.GetAllBelow<JumpLink>().Where(Baker.IsSwitchedOn))
            mesh.Add(link);
        Island.Chart(mesh._polygons);
        return mesh;
    }

    /// <summary>Finds the nearest walkable point. Without one, <paramref name="nearest"/> is the point itself.</summary>
    public bool TryFindNearest(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        var found = Locate(point, maxDistance);
        nearest = found?.Position ?? point;
        return found is not null;
    }

    /// <summary>Whether both points are on or near the mesh, and an agent can get from the first to the second.</summary>
    public bool CanReach(Vector3 from, Vector3 to) =>
        Locate(from, SnapDistance) is { } start
        && Locate(to, SnapDistance) is { } goal
        && start.Polygon.Island.LeadsTo(goal.Polygon.Island);

    /// <summary>Replaces a list's content with the corners of the way between two points, both ends included.</summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (
            Locate(from, SnapDistance) is not { } start
            || Locate(to, SnapDistance) is not { } goal
            || !PathFinder.Find(start, goal, _path)
        )
            return false;
        corners.Add(start.Position);
        foreach (var waypoint in _path)
            corners.Add(waypoint.Point.Position);
        return true;
    }

    /// <summary>The nearest point; with an island, the nearest that can be reached from there.</summary>
    internal NavPoint? Locate(Vector3 point, float maxDistance, Island? from = null)
    {
        // A search that has come to hold the whole mesh has nothing more to find.
        maxDistance = MathF.Min(maxDistance, Vector3.Distance(point, _tree.Bounds.Centre) + _tree.Bounds.Size.Length());
        for (var radius = FirstSearchRadius; ; radius *= SearchGrowth)
        {
            var found = LocateWithin(point, MathF.Min(radius, maxDistance), from);
            if (found is not null || !(radius < maxDistance))
                return found;
        }
    }

    protected override void OnEnabled() => App.Navigation.Mesh = this;

    protected override void OnDisabled()
    {
        if (App.Navigation.Mesh == this)
            App.Navigation.Mesh = null;
    }

    private NavPoint? LocateWithin(Vector3 point, float radius, Island? from)
    {
        NavPoint? nearest = null;
        var least = radius * radius;
        foreach (var index in _tree.Find(new(point, new(radius), default)))
        {
            var candidate = _polygons[index].Nearest(NavPoint.PlaceOf(point));
            var distance = Vector3.DistanceSquared(candidate.Position, point);
            if (distance <= least && (from is null || from.LeadsTo(candidate.Polygon.Island)))
                (nearest, least) = (candidate, distance);
        }
        return nearest;
    }

    private void Add(JumpLink link)
    {
        if (
            Locate(link.Object.Position, SnapDistance) is not { } start
            || Locate(link.Object.ToWorldPoint(link.End), SnapDistance) is not { } end
        )
            throw new InvalidOperationException(
                $"The jump link at {link.Object.Position} has an end off the walkable ground."
            );
        Join(start, end);
        if (link.TwoWay)
            Join(end, start);

        static void Join(NavPoint from, NavPoint to) =>
            from.Polygon.Portals.Add(new(to.Polygon, from.Place, from.Place, default, to.Place));
    }
}
