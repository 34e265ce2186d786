using Redoubt.Engine.Physics.Colliders;
using Redoubt.Engine.Physics.Solving;

namespace Redoubt.Engine.Physics;

/// <summary>
/// Makes its object fall, bounce and be pushed, with the convex colliders on it and below it as its shape. Placing the
/// object moves the body. Within a physics step the object stands where the body is; otherwise it glides between steps.
/// </summary>
public partial class Body : Component
{
    private readonly List<ConvexCollider> _colliders = [];

    /// <summary>A kinematic body is moved by code alone. Becoming one stops it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = Spin = Vector3.Zero;
            RefreshSimulation();
        }
    }

    public bool HasGravity
    {
        get;
        set => Disturb(ref field, value);
    } = true;

    /// <summary>Whether only code turns it.</summary>
    public bool FreezeRotation { get; set; }

    /// <summary>In kilograms.</summary>
    public float Mass { get; set; } = 1;

    public float Friction { get; set; } = 0.6f;

    /// <summary>The share of its speed that it keeps when it bounces off scenery.</summary>
    public float Bounciness { get; set; }

    /// <summary>The share of its velocity that it loses per second.</summary>
    public float Drag { get; set; }

    public float SpinDrag { get; set; } = 0.05f;

    /// <summary>In radians per second.</summary>
    public float MaxSpin { get; set; } = 50;

    public Vector3 Velocity
    {
        get;
        set => Disturb(ref field, value);
    }

    /// <summary>The axis about which it turns, as long as its rate in radians per second.</summary>
    public Vector3 Spin
    {
        get;
        set => Disturb(ref field, value);
    }

    /// <summary>Whether it has stopped moving, and is left alone until something disturbs it.</summary>
    public bool IsAtRest { get; internal set; }

    internal bool IsSimulated { get; private set; }

    internal bool IsLimb { get; init; }

    internal SolverLink? Link { get; set; }

    internal ReadOnlyList<ConvexCollider> Colliders => new(_colliders);

    /// <summary>The collider that gives it its centre of mass and inertia: the first solid one, if it has any.</summary>
    internal ConvexCollider? MainCollider
    {
        get
        {
            foreach (var collider in _colliders)
                if (!collider.IsTrigger)
                    return collider;
            return _colliders.Count > 0 ? _colliders[0] : null;
        }
    }

    internal void Adopt(Collider collider)
    {
        if (collider is ConvexCollider convex)
            _colliders.Add(convex);
        IsAtRest = false;
    }

    internal void Release(Collider collider)
    {
        if (collider is ConvexCollider convex)
            _colliders.Remove(convex);
    }

    protected override void OnCreate()
    {
        Rehearsal.RunOnce();
        App.Physics.Solver.MakeWorld();
        foreach (var collider in Object.GetAllBelow<Collider>())
            collider.FindBody();
    }

    protected override void OnEnabled() => RefreshSimulation();

    protected override void OnDisabled() => RefreshSimulation();

    protected override void OnDestroyed() => App.Physics.Solver.Discard(this);

    private void RefreshSimulation()
    {
        var simulated = IsRunning && !IsKinematic;
        if (simulated == IsSimulated)
            return;
        IsSimulated = simulated;
        IsAtRest = false;
        if (simulated)
        {
            StartFromObject();
            App.Physics.Bodies.Add(this);
        }
        else
        {
            App.Physics.Bodies.Remove(this);
            App.Physics.Solver.Suspend(this);
        }
    }

    private void Disturb<T>(ref T state, T value)
    {
        state = value;
        IsAtRest = false;
    }
}
