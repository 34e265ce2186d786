namespace Redoubt.Engine.Navigation;

/// <summary>The path that an agent follows, and the judgement of when it needs a new one.</summary>
internal sealed class Route
{
    // A moving destination is followed loosely from afar and closely from near by, a few times a second at most.
    private const float DriftPerMetre = 0.08f;
    private const float LeastDrift = 0.05f;
    private const float AnotherDestination = 1;
    private const float SecondsBetweenChecks = 0.15f;

    private readonly List<Waypoint> _corners = [];
    private int _next;
    private Vector3? _plannedFor;
    private float _age;
    private bool _isReopened;

    public bool IsFinished => _next >= _corners.Count;

    public Waypoint Next => _corners[_next];

    public bool IsOnLastLeg => _next == _corners.Count - 1;

    public bool LeadsToJump => _next + 1 < _corners.Count && _corners[_next + 1].IsLanding;

    /// <summary>Plans anew if the destination has moved far enough or the way has been lost.</summary>
    public void Maintain(NavMesh mesh, NavPoint here, Vector3 destination, float seconds)
    {
        _age += seconds;
        if (_plannedFor is { } planned && Vector3.Distance(planned, destination) is < AnotherDestination and var drift)
        {
            if (_age < SecondsBetweenChecks)
                return;
            _age = 0;
            var leeway = IsFinished ? 0 : DriftPerMetre * Vector3.Distance(here.Position, destination);
            if (drift <= LeastDrift + leeway && !_isReopened && IsInViewFrom(here))
                return;
        }
        (_plannedFor, _next, _age, _isReopened) = (destination, 0, 0, false);
        _corners.Clear();
        if (mesh.Locate(destination, float.MaxValue, here.Polygon.Island) is { } goal)
            mesh.PathFinder.Find(here, goal, _corners);
    }

    public void PassCorner() => _next++;

    public void Finish() => _next = _corners.Count;

    /// <summary>Heads for the corner after the next as soon as that is in plain view.</summary>
    public void CutCorner(NavPoint here)
    {
        if (!IsOnLastLeg && !LeadsToJump && here.CanWalkStraightTo(_corners[_next + 1].Point))
            _next++;
    }

    /// <summary>Whether the next corner, if there is one, can be walked to in a straight line.</summary>
    public bool IsInViewFrom(NavPoint here) => IsFinished || here.CanWalkStraightTo(Next.Point);

    /// <summary>Lets an agent that has arrived set off again, if it has since been pushed farther away than this.</summary>
    public void Reopen(NavPoint here, float distance)
    {
        if (IsFinished && _corners.Count > 0 && Vector3.Distance(here.Position, _corners[^1].Point.Position) > distance)
            _isReopened = true;
    }

    public void Forget()
    {
        _plannedFor = null;
        _corners.Clear();
    }
}
