using Redoubt.Engine.Physics.Geometry;

namespace Redoubt.Engine.Physics.Colliders;

/// <summary>
/// A shape that blocks bodies and casts. It follows its object, however that is moved, and takes the object's layer
/// and tag.
/// </summary>
public abstract class Collider : Component
{
    private const int StepsUntilStill = 50;

    private PhysicsWorld? _world;
    private Bounds _bounds;
    private int? _measuredVersion;
    private int? _movedInStep;

    private protected Collider() { }

    /// <summary>A trigger blocks nothing; it reports what enters it, to an <see cref="ITriggerListener"/>.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            Leave();
            field = value;
            Enter();
        }
    }

    /// <summary>The body on its object or the nearest ancestor.</summary>
    public Body? Body { get; private set; }

    public Bounds Bounds
    {
        get
        {
            Refresh();
            return _bounds;
        }
    }

    /// <summary>Numbers colliders in the order of their creation, which keeps the simulation repeatable.</summary>
    internal int Id { get; private set; }

    internal HitBoxGroup? Group { get; set; }

    internal ColliderIndex.Slot Slot { get; set; }

    internal bool HasMoved => _movedInStep is not null;

    internal bool IsMoving => App.Physics.StepCount - _movedInStep < StepsUntilStill;

    internal bool IsPresent => IsAlive && IsRunning;

    /// <summary>Appends its convex pieces that the corridor may touch.</summary>
    internal abstract void Collect(in Corridor corridor, List<Piece> pieces);

    internal void FindBody()
    {
        Leave();
        Enter();
    }

    protected override void OnCreate()
    {
        _world = App.Physics;
        Id = _world.NextColliderId();
        if (Group is null)
            Object.Displaced += NoteMove;
    }

    protected override void OnEnabled() => Enter();

    protected override void OnDisabled() => Leave();

    protected override void OnDestroyed() => Object.Displaced -= NoteMove;

    /// <summary>Works out its shape in the world anew, and returns the box around that.</summary>
    private protected abstract Bounds Measure();

    private protected void Refresh()
    {
        if (_measuredVersion == Object.PlacementVersion)
            return;
        _measuredVersion = Object.PlacementVersion;
        _bounds = Measure();
    }

    private protected void Reshape<T>(ref T dimension, T value)
    {
        dimension = value;
        _measuredVersion = null;
        NoteMove();
    }

    private void NoteMove()
    {
        if (_world is null)
            return;
        _movedInStep = _world.StepCount;
        if (Slot == ColliderIndex.Slot.Tree)
            _world.IndexOf(this).Loosen(this);
    }

    private void Enter()
    {
        if (!IsRunning)
            return;
        Body = Object.GetAbove<Body>();
        Body?.Adopt(this);
        if (Group is not null)
            return;

        // An object only reports a move away from a place that has been read.
        Refresh();
        _world!.IndexOf(this).Add(this);
    }

    private void Leave()
    {
        Body?.Release(this);
        _world?.IndexOf(this).Remove(this);
    }
}
