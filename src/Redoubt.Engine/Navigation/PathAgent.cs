namespace Redoubt.Engine.Navigation;

/// <summary>
/// Walks its object, whose origin is at the feet, over the navigation mesh. It moves the object after the frame steps
/// and never turns it. Placing the object by code puts the agent on the nearest ground.
/// </summary>
public sealed partial class PathAgent : PathObstacle
{
    private const float PlacementRange = 5;

    // An agent that finds its destination taken by others makes do with a spot this near to it.
    private const float CrowdedArrival = 1.3f;

    private readonly Route _route = new();
    private NavMesh? _mesh;
    private NavPoint? _here;
    private Vector3? _destination;
    private Vector3 _shownAt;

    /// <summary>In metres per second, also through a jump.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>How it is walking, seen from above. Being jostled does not count.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>A stopped agent brakes and keeps its destination. A jump is always completed.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Where it is going; cheap to set every frame. If it cannot get there, it goes as near as it can.</summary>
    public Vector3 Destination
    {
        get => _destination ?? Object.Position;
        set
        {
            HasArrived &= value == _destination;
            _destination = value;
            if (_here is { } here)
                _route.Reopen(here, CrowdedArrival);
        }
    }

    /// <summary>Whether it has nowhere left to go.</summary>
    public bool HasArrived { get; private set; } = true;

    public bool IsOnJumpLink => _jump is not null;

    internal override Vector2? Heading => IsStopped || _route.IsFinished ? null : NavPoint.PlaceOf(Velocity);

    public void MoveTo(Vector3 destination)
    {
        Destination = destination;
        IsStopped = false;
    }

    /// <summary>Stands still at once.</summary>
    public void Stop()
    {
        Velocity = Vector3.Zero;
        IsStopped = true;
    }

    /// <summary>Puts it on the ground nearest to a point, at rest and without a destination.</summary>
    public void PlaceAt(Vector3 position)
    {
        (_destination, HasArrived, Velocity) = (null, true, Vector3.Zero);
        Object.Position = position;
        if (App.Navigation.Mesh is { } mesh)
            Alight(mesh);
    }

    internal void Advance(NavMesh mesh, float seconds)
    {
        if (mesh != _mesh || Object.Position != _shownAt)
            Alight(mesh);
        if (_here is not { } here)
            return;
        if (_jump is { } jump)
        {
            Fly(jump, seconds);
            return;
        }
        if (_destination is { } destination && !IsStopped)
        {
            _route.Maintain(mesh, here, destination, seconds);
            HasArrived = _route.IsFinished;
        }
        Walk(here, seconds);
    }

    private void Alight(NavMesh mesh)
    {
        (_mesh, _jump, _stepLag) = (mesh, null, 0);
        _route.Forget();
        _here = mesh.Locate(Object.Position, PlacementRange);
        ShowAt(_here?.Position ?? Object.Position);
    }

    private void ShowAt(Vector3 position)
    {
        if (position != Object.Position)
            Object.Position = position;
        _shownAt = Object.Position;
    }
}
