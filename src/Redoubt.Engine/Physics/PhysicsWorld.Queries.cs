using System.Runtime.InteropServices;
using Redoubt.Engine.Physics.Colliders;
using Redoubt.Engine.Physics.Geometry;

namespace Redoubt.Engine.Physics;

// Queries see colliders where their objects stand right now. A cast passes out of whatever it starts inside, and
// its direction may have any length.
public sealed partial class PhysicsWorld
{
    // Stands in for an endless cast.
    private const float LongestCast = 10_000;

    /// <summary>Finds the nearest collider along a ray.</summary>
    public bool Raycast(
        Vector3 origin,
        Vector3 direction,
        float length,
        LayerMask layers,
        out RayHit hit,
        bool triggers = false
    )
    {
        hit = default;
        (direction, length) = (direction.Normalised(), MathF.Min(length, LongestCast));
        if (direction == Vector3.Zero)
            return false;
        foreach (ref readonly var piece in Find(Corridor.Along(origin, direction * length), layers, triggers))
        {
            if (!piece.Shape.Raycast(origin, direction, length, out var entry))
                continue;
            hit = new(piece.Collider, entry.Point, entry.Normal, entry.Distance);
            length = entry.Distance;
        }
        return hit.Collider is not null;
    }

    public bool Linecast(Vector3 from, Vector3 to, LayerMask layers, out RayHit hit) =>
        Raycast(from, to - from, Vector3.Distance(from, to), layers, out hit);

    public bool IsLineBlocked(Vector3 from, Vector3 to, LayerMask layers) => Linecast(from, to, layers, out _);

    public bool SphereCast(
        Vector3 centre,
        float radius,
        Vector3 direction,
        float length,
        LayerMask layers,
        out RayHit hit
    ) => CapsuleCast(centre, centre, radius, direction, length, layers, out hit);

    /// <summary>Moves a capsule, given by the centres of its end balls, until it touches something.</summary>
    public bool CapsuleCast(
        Vector3 from,
        Vector3 to,
        float radius,
        Vector3 direction,
        float length,
        LayerMask layers,
        out RayHit hit
    )
    {
        (direction, length) = (direction.Normalised(), MathF.Min(length, LongestCast));
        var capsule = Convex.Capsule(from, to, radius);
        Find(Corridor.Around(capsule.Bounds, travel: direction * length), layers, triggers: false);
        return SweepNearest(_pieces, capsule, direction, length, out hit);
    }

    /// <summary>Replaces a list's content with the solid colliders that reach into a ball.</summary>
    public void OverlapSphere(Vector3 centre, float radius, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        var ball = Convex.Sphere(centre, radius);
        foreach (ref readonly var piece in Find(Corridor.Around(ball.Bounds), layers, triggers: false))
            if ((found.Count == 0 || found[^1] != piece.Collider) && ball.Overlaps(piece.Shape))
                found.Add(piece.Collider);
    }

    /// <summary>Whether anything solid reaches into a capsule, given by the centres of its end balls.</summary>
    public bool IsCapsuleBlocked(Vector3 from, Vector3 to, float radius, LayerMask layers)
    {
        var capsule = Convex.Capsule(from, to, radius);
        foreach (ref readonly var piece in Find(Corridor.Around(capsule.Bounds), layers, triggers: false))
            if (capsule.Overlaps(piece.Shape))
                return true;
        return false;
    }

    internal static bool SweepNearest(
        List<Piece> pieces,
        in Convex shape,
        Vector3 direction,
        float length,
        out RayHit hit
    )
    {
        hit = default;
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(pieces))
        {
            if (!shape.Sweep(direction, length, piece.Shape, out var touch))
                continue;
            hit = new(piece.Collider, touch.Point, touch.Normal, touch.Distance);
            length = touch.Distance;
        }
        return hit.Collider is not null;
    }

    private ReadOnlySpan<Piece> Find(in Corridor corridor, LayerMask layers, bool triggers)
    {
        Collect(corridor, layers, hitBoxes: true, _pieces);
        if (triggers)
            _triggers.Collect(corridor, layers, _pieces);
        return CollectionsMarshal.AsSpan(_pieces);
    }
}
