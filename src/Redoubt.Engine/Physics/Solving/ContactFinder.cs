using System.Runtime.InteropServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Redoubt.Engine.Physics.Colliders;
using Redoubt.Engine.Physics.Geometry;

namespace Redoubt.Engine.Physics.Solving;

/// <summary>Tells the solver what a tumbling body touches, and catches one that is too fast for that.</summary>
internal sealed class ContactFinder
{
    // The solver lets bodies sink in by this much, so they are made this much larger.
    private const float Skin = ContactData.Contact.AllowedPenetration;
    private const float SlowestBounce = 0.8f;
    private const float SweptShare = 0.7f;

    private readonly List<Piece> _pieces = [];
    private readonly List<(Piece Piece, Gap Gap)> _touching = [];
    private readonly List<(ulong Own, ulong Other)> _stale = [];

    public void Find(Body body, SolverLink link)
    {
        _stale.Clear();
        _stale.AddRange(link.Contacts);
        link.Contacts.Clear();
        foreach (var collider in body.Colliders)
            if (!collider.IsTrigger)
                Find(body, link, collider);
        foreach (var key in _stale)
            if (!link.Contacts.Contains(key))
                Forget(link.Twin.World, key);
    }

    /// <summary>Where a body's step really ends: at the first thing that a ball inside it would have passed into.</summary>
    public Vector3 StopShort(Body body, Vector3 from, Vector3 to)
    {
        if (body.MainCollider is not { } collider)
            return to;
        var ball = Convex.Sphere(from, collider.Shape.InnerRadius * SweptShare);
        var length = Vector3.Distance(from, to);
        if (length < ball.Radius / 2)
            return to;

        var direction = (to - from) / length;
        App.Physics.CollectObstacles(collider, Corridor.Around(ball.Bounds, travel: to - from), _pieces);
        if (!PhysicsWorld.SweepNearest(_pieces, ball, direction, length, out var hit))
            return to;
        App.Physics.Touches.Report(collider, hit.Collider, hit.Point, hit.Normal);
        if (!collider.IsTrigger && TwinOf(hit.Collider) is null)
            body.Rebound(hit.Normal);

        // Slightly inside, so that the next step counts as a touch and not as another arrival.
        return from + direction * hit.Distance - hit.Normal * (ball.Radius / 10);
    }

    /// <summary>Widens the nearest points of two shapes into the patch over which they touch.</summary>
    public static CollisionManifold Spread(in Convex own, in Convex other, Vector3 ownPoint, Gap gap)
    {
        var (unturned, origin) = (JQuaternion.Identity, JVector.Zero);
        var manifold = default(CollisionManifold);
        manifold.BuildManifold(own, other, unturned, unturned, origin, origin, ownPoint, gap.Point, -gap.Normal);
        return manifold;
    }

    private static RigidBody? TwinOf(Collider collider) =>
        collider.Body is { IsSimulated: true, Link: { } link } ? link.Twin : null;

    private static void Forget(World world, (ulong Own, ulong Other) key)
    {
        if (world.GetArbiter(key.Own, key.Other, out var arbiter))
            world.Remove(arbiter);
    }

    // The edge at which the next slab of a floor begins lies in the floor's own plane, and must not trip the body.
    private static bool IsSeam(Gap gap, Gap deepest) =>
        Vector3.Dot(gap.Normal, deepest.Normal) is > 0.1f and < 0.9995f
        && MathF.Abs(Vector3.Dot(gap.Point - deepest.Point, deepest.Normal)) < Skin / 5;

    private void Find(Body body, SolverLink link, ConvexCollider collider)
    {
        var shape = collider.Shape.Bevelled();
        App.Physics.CollectObstacles(collider, Corridor.Around(collider.Bounds, Skin), _pieces);
        _touching.Clear();
        var deepest = new Gap(Skin, default, default);
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(_pieces))
        {
            // Of two waking bodies, the older one reports their contact.
            if (
                piece.Collider is { Body: { IsAtRest: false, IsSimulated: true, Link: not null } }
                && piece.Collider.Id < collider.Id
            )
                continue;
            if (shape.GapTo(piece.Shape) is not { Distance: < Skin } gap)
                continue;
            _touching.Add((piece, gap));
            if (gap.Distance < deepest.Distance)
                deepest = gap;
        }

        foreach (var (piece, gap) in _touching)
        {
            if (IsSeam(gap, deepest))
                continue;
            App.Physics.Touches.Report(collider, piece.Collider, gap.Point, gap.Normal);
            if (
                body.Bounciness > 0
                && TwinOf(piece.Collider) is null
                && Vector3.Dot(body.Velocity, gap.Normal) < -SlowestBounce
            )
                body.Rebound(gap.Normal);
            Register(link, collider, shape.Grown(Skin), piece, gap);
        }
    }

    private static void Register(SolverLink link, Collider collider, Convex shape, in Piece piece, Gap gap)
    {
        var world = link.Twin.World;
        var key = (Own: (ulong)collider.Id, Other: (ulong)piece.Collider.Id << 32 | (uint)piece.Number);
        var other = TwinOf(piece.Collider);

        // The solver takes scenery to stand still, so the points it remembers on a moving collider are wrong by now.
        if (other is null && piece.Collider.IsMoving)
            Forget(world, key);

        var manifold = Spread(shape, piece.Shape, gap.Point + gap.Normal * (gap.Distance - Skin), gap);
        world.RegisterContact(key.Own, key.Other, link.Twin, other ?? world.NullBody, -gap.Normal, ref manifold);
        link.Contacts.Add(key);
    }
}
