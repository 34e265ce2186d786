using System.Runtime.InteropServices;
using Redoubt.Engine.Physics.Colliders;
using Redoubt.Engine.Physics.Geometry;
using Redoubt.Engine.Physics.Solving;

namespace Redoubt.Engine.Physics;

/// <summary>The colliders and bodies on the stage: their simulation, the rules of what meets what, and casts.</summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Downwards, in metres per second squared.</summary>
    public const float Gravity = 9.81f;

    private const int LayerCount = 32;
    private const int StepsBetweenSettling = 50;

    private readonly LayerMask[] _meets = [.. Enumerable.Repeat(LayerMask.All, LayerCount)];
    private readonly ColliderIndex _solids = new();
    private readonly ColliderIndex _triggers = new();
    private readonly List<Piece> _pieces = [];
    private int _lastColliderId;

    internal PhysicsWorld() { }

    internal int StepCount { get; private set; }

    /// <summary>The bodies that are being simulated, a ragdoll's limbs after their parents.</summary>
    internal List<Body> Bodies { get; } = [];

    internal List<HitBoxGroup> HitBoxGroups { get; } = [];

    internal Solver Solver { get; } = new();

    internal TouchTracker Touches { get; } = new();

    /// <summary>Says whether two layers block each other and raise contacts and triggers. At first all do.</summary>
    public void SetLayersMeet(int first, int second, bool meet)
    {
        _meets[first] = meet ? _meets[first].With(second) : _meets[first].Without(second);
        _meets[second] = meet ? _meets[second].With(first) : _meets[second].Without(first);
    }

    /// <summary>Lets a layer meet the given layers and no others.</summary>
    public void SetLayerMeetsOnly(int layer, LayerMask others)
    {
        for (var other = 0; other < LayerCount; other++)
            SetLayersMeet(layer, other, others.Contains(other));
    }

    internal int NextColliderId() => ++_lastColliderId;

    internal ColliderIndex IndexOf(Collider collider) => collider.IsTrigger ? _triggers : _solids;

    /// <summary>Puts every body's object where the body really is, for the components' physics steps.</summary>
    internal void BeginStep() => ShowBodies(1);

    internal void Step()
    {
        if (StepCount++ % StepsBetweenSettling == 0)
        {
            _solids.Settle();
            _triggers.Settle();
        }
        foreach (var body in Bodies)
        {
            body.FollowObject();
            (body as WalkingBody)?.Walk();
        }
        Touches.WakeUnsupported();
        Solver.Step(Bodies);
        FindTriggerTouches();
        Touches.Announce();
    }

    internal void ShowBodies(float blend)
    {
        foreach (var body in Bodies)
        {
            body.FollowObject();
            body.Show(blend);
        }
    }

    /// <summary>Replaces a list's content with the solid pieces in a corridor that a body's collider can run into.</summary>
    internal void CollectObstacles(Collider mover, in Corridor corridor, List<Piece> pieces)
    {
        Collect(corridor, _meets[mover.Object.Layer], hitBoxes: mover.IsTrigger, pieces);
        DropUnmet(mover, pieces);
    }

    // A limb only meets scenery: the living walk through the fallen.
    private static void DropUnmet(Collider mover, List<Piece> pieces)
    {
        for (var i = pieces.Count - 1; i >= 0; i--)
        {
            var other = pieces[i].Collider;
            if (other == mover || (other.Body is not null && (other.Body == mover.Body || mover.Group is not null)))
                pieces.RemoveAt(i);
        }
    }

    private void Collect(in Corridor corridor, LayerMask layers, bool hitBoxes, List<Piece> pieces)
    {
        pieces.Clear();
        _solids.Collect(corridor, layers, pieces);
        for (var i = 0; hitBoxes && i < HitBoxGroups.Count; i++)
            HitBoxGroups[i].Collect(corridor, layers, pieces);
    }

    // A trigger notices what has a body or has been moved. One that flies itself notices the scenery too.
    private void FindTriggerTouches()
    {
        _solids.SettleNewcomers();
        _triggers.SettleNewcomers();
        foreach (var solid in _solids.Loose)
        {
            if (solid is not ConvexCollider visitor || (solid.Body is null && !solid.HasMoved))
                continue;
            _pieces.Clear();
            _triggers.Collect(Corridor.Around(visitor.Bounds), _meets[visitor.Object.Layer], _pieces);
            DropUnmet(visitor, _pieces);
            ReportOverlaps(visitor);
        }
        foreach (var trigger in _triggers.Loose)
        {
            if (trigger is not ConvexCollider { Body.IsSimulated: true } flying)
                continue;
            CollectObstacles(flying, Corridor.Around(flying.Bounds), _pieces);
            ReportOverlaps(flying);
        }
    }

    private void ReportOverlaps(ConvexCollider collider)
    {
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(_pieces))
            if (collider.Shape.Overlaps(piece.Shape))
                Touches.Report(collider, piece.Collider);
    }
}
