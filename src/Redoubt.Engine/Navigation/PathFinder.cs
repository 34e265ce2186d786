namespace Redoubt.Engine.Navigation;

/// <summary>Finds the polygons between two points with A*, and pulls the path through them taut.</summary>
internal sealed class PathFinder(int polygonCount)
{
    // Paths keep this far from corners where there is room, so that a slight swerve does not end at a wall.
    private const float CornerMargin = 0.15f;

    // In metres of walking: a jump is taken only when it is clearly the shorter way.
    private const float JumpPenalty = 2;

    private readonly Visit[] _visits = new Visit[polygonCount];
    private readonly PriorityQueue<NavPolygon, float> _open = new();
    private readonly List<Portal> _portals = [];
    private int _search;

    /// <summary>Replaces a list's content with the corners after the start; the last one is the goal.</summary>
    public bool Find(NavPoint start, NavPoint goal, List<Waypoint> path)
    {
        path.Clear();
        if (start.CanWalkStraightTo(goal))
        {
            path.Add(new(goal));
            return true;
        }
        if (!Search(start, goal))
            return false;

        var first = 0;
        for (var i = 0; i < _portals.Count; i++)
        {
            if (_portals[i] is not { Landing: { } landing } jump)
                continue;
            Pull(start, new(i > 0 ? _portals[i - 1].To : start.Polygon, jump.Low), first, i, path);
            (start, first) = (new(jump.To, landing), i + 1);
            path.Add(new(start, IsLanding: true));
        }
        Pull(start, goal, first, _portals.Count, path);
        return true;
    }

    private bool Search(NavPoint start, NavPoint goal)
    {
        _search++;
        _open.Clear();
        _visits[start.Polygon.Index] = new() { Search = _search, Entry = start.Place };
        _open.Enqueue(start.Polygon, 0);
        while (_open.TryDequeue(out var polygon, out _))
        {
            if (polygon == goal.Polygon)
            {
                _portals.Clear();
                for (
                    ref var visit = ref _visits[polygon.Index];
                    visit.From is { } from;
                    visit = ref _visits[from.Index]
                )
                    _portals.Add(from.Portals[visit.Portal]);
                _portals.Reverse();
                return true;
            }
            if (!_visits[polygon.Index].IsDone)
                Expand(polygon, goal.Place);
        }
        return false;
    }

    private void Expand(NavPolygon polygon, Vector2 goal)
    {
        ref var here = ref _visits[polygon.Index];
        here.IsDone = true;
        for (var i = 0; i < polygon.Portals.Count; i++)
        {
            var portal = polygon.Portals[i];
            ref var there = ref _visits[portal.To.Index];
            if (there.Search == _search && there.IsDone)
                continue;
            var crossing = portal.Crossing(here.Entry, goal);
            var entry = portal.Landing ?? crossing;
            var cost = here.Cost + Vector2.Distance(here.Entry, crossing);
            if (portal.Landing is not null)
                cost +=
                    JumpPenalty
                    + Vector3.Distance(
                        new NavPoint(polygon, crossing).Position,
                        new NavPoint(portal.To, entry).Position
                    );

            // Two ways into a polygon end at different places, so they are compared by what the whole path may cost.
            var estimate = cost + Vector2.Distance(entry, goal);
            if (there.Search == _search && there.Estimate <= estimate)
                continue;
            there = new(_search, polygon, i, entry, cost, estimate, IsDone: false);
            _open.Enqueue(portal.To, estimate);
        }
    }

    // Narrows a funnel from the last corner through the portals; where one side crosses the other lies the next corner.
    private void Pull(NavPoint start, NavPoint end, int first, int stop, List<Waypoint> path)
    {
        var firstCorner = path.Count;
        var apex = Inside(start);
        (Vector2 Place, int Portal) left = (apex, first),
            right = (apex, first);
        for (var i = first; i <= stop; i++)
        {
            var (nextLeft, nextRight) = i < stop ? _portals[i].Narrowed(CornerMargin) : (end.Place, end.Place);
            var narrowsLeft = Leftness(apex, left.Place, nextLeft) <= 0;
            var narrowsRight = Leftness(apex, right.Place, nextRight) >= 0;
            var turnsLeft = narrowsRight && Leftness(apex, left.Place, nextRight) > 0;
            if (turnsLeft || (narrowsLeft && Leftness(apex, right.Place, nextLeft) < 0))
            {
                (apex, i) = turnsLeft ? left : right;
                path.Add(new(new(_portals[i].To, apex)));
                apex = Inside(path[^1].Point);
                left = right = (apex, i);
                continue;
            }
            if (narrowsLeft)
                left = (nextLeft, i);
            if (narrowsRight)
                right = (nextRight, i);
        }
        path.Add(new(end));
        DropNeedlessCorners(start, firstCorner, path);
    }

    // The chain of polygons also bends where two of them merely meet on open ground.
    private static void DropNeedlessCorners(NavPoint from, int first, List<Waypoint> path)
    {
        for (var i = first; i < path.Count - 1; )
        {
            if (from.CanWalkStraightTo(path[i + 1].Point))
                path.RemoveAt(i);
            else
                from = path[i++].Point;
        }
    }

    // Seen from a polygon's very edge, a portal on that edge has no left or right.
    private static Vector2 Inside(NavPoint point)
    {
        var inset = new Vector2(0.005f);
        return Vector2.Clamp(point.Place, point.Polygon.Min + inset, point.Polygon.Max - inset);
    }

    private static float Leftness(Vector2 apex, Vector2 side, Vector2 point) =>
        Vector2.Cross(side - apex, point - apex);

    private record struct Visit(
        int Search,
        NavPolygon? From,
        int Portal,
        Vector2 Entry,
        float Cost,
        float Estimate,
        bool IsDone
    );
}
