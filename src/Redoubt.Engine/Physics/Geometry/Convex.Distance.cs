/*
 * Measures the signed gap between two convex shapes and sweeps one against the other. Distances
 * are taken between the cores, and both radii are then subtracted. A quick test against box faces
 * comes first, then Jitter's distance search; only GapTo goes on to a penetration search when the
 * cores themselves overlap. Sweep repeats the core measurement at each advance.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Redoubt.Engine.Physics.Geometry;

internal readonly partial struct Convex
{
    private const float TouchingDistance = 1e-3f;
    private const int MostSweepAdvances = 20;

    public Gap GapTo(in Convex other)
    {
        if (TryGapBetweenCores(other, out var gap))
            return gap;
        // The cores overlap here, so the full shapes are compared and the depth becomes a negative
        // distance.
        bool solved = NarrowPhase.MprEpa(
            other,
            this,
            JQuaternion.Identity,
            JVector.Zero,
            out var point,
            out _,
            out var normal,
            out float depth
        );
        // Without a usable normal, the answer is a push straight up by the sum of the radii.
        return solved && normal.LengthSquared() > 0.5f
            ? new(-depth, point, normal)
            : new(-Radius - other.Radius, Centre, Vector3.UnitY);
    }

    /// <summary>
    /// No gap between the cores means overlap, and mere touching counts too. Cores 0.7 apart with
    /// radii 0.5 and 0.3 give -0.1.
    /// </summary>
    public bool Overlaps(in Convex other) => !TryGapBetweenCores(other, out var gap) || gap.Distance <= 0;

    /// <summary>Moves this shape along a unit direction until it touches the other. Starting inside it is no hit.</summary>
    public bool Sweep(Vector3 direction, float length, in Convex other, out Gap hit)
    {
        // The gap is convex in the distance travelled, so following its tangent never overshoots.
        var travelled = 0f;
        hit = default;
        for (var i = 0; i < MostSweepAdvances; i++)
        {
            // Overlapping cores at the first advance mean a start inside. Later the hit from the
            // advance before still stands.
            if (!Moved(direction * travelled).TryGapBetweenCores(other, out var gap))
                return i > 0;
            // How much the gap shrinks per unit travelled. If it does not shrink now, convexity
            // says it never will.
            var closing = -Vector3.Dot(gap.Normal, direction);
            if (closing <= TouchingDistance || (i == 0 && gap.Distance < -TouchingDistance))
                return false;
            // A gap of 2 that closes at 0.5 per unit allows an advance of 4. A slight overlap must
            // not move the shape backwards.
            travelled += MathF.Max(gap.Distance, 0) / closing;
            if (travelled > length)
                return false;
            hit = gap with { Distance = travelled };
            if (gap.Distance < TouchingDistance)
                return true;
        }
        return false;
    }

    /// <summary>
    /// False means that the cores touch or overlap, so that no distance between them exists.
    /// </summary>
    private bool TryGapBetweenCores(in Convex other, out Gap gap)
    {
        if (TryGapToFace(other, out gap))
            return true;

        // Measured about this shape's centre, where floats are finest.
        var core = new Convex(_kind, default, _a, _b, _c, 0);
        var otherCore = new Convex(other._kind, other.Centre - Centre, other._a, other._b, other._c, 0);
        if (
            !NarrowPhase.Distance(
                otherCore,
                core,
                JQuaternion.Identity,
                JVector.Zero,
                out _,
                out var own,
                out var normal,
                out float distance
            )
        )
            return false;
        // The point starts on this core and goes back along the normal to the other's surface:
        // with cores 3 apart and an other radius of 1, it goes back 2.
        gap = new(
            distance - Radius - other.Radius,
            Centre + (Vector3)(own - normal * (distance - other.Radius)),
            normal
        );
        return true;
    }

    // Most pairs are something standing on, or leaning against, a face of a box. That has a quick and exact answer.
    private bool TryGapToFace(in Convex box, out Gap gap)
    {
        gap = default;
        return box._kind == Kind.Box
            && (
                TryGapToFace(box, box._b, box._a, box._c, ref gap)
                || TryGapToFace(box, box._a, box._b, box._c, ref gap)
                || TryGapToFace(box, box._c, box._a, box._b, ref gap)
            );
    }

    /// <summary>
    /// Answers only if this core lies wholly beyond the face's plane and its nearest point is
    /// straight above the face; then the distance to the plane is the true distance.
    /// </summary>
    private bool TryGapToFace(in Convex box, Vector3 axis, Vector3 across, Vector3 along, ref Gap gap)
    {
        var half = axis.Length();
        // The unit normal of whichever of the two opposite faces looks towards this shape.
        var normal = axis / (Vector3.Dot(Centre - box.Centre, axis) < 0 ? -half : half);
        new Convex(_kind, Centre - box.Centre, _a, _b, _c, 0).SupportMap(-normal, out var support);
        Vector3 nearest = support;
        var distance = Vector3.Dot(nearest, normal) - half;
        // Both sides carry the axis length as a factor: for a half axis of length 2, the limit on
        // the dot product is 4.
        if (
            distance <= 0
            || MathF.Abs(Vector3.Dot(nearest, across)) > across.LengthSquared()
            || MathF.Abs(Vector3.Dot(nearest, along)) > along.LengthSquared()
        )
            return false;
        gap = new(distance - Radius - box.Radius, box.Centre + nearest - normal * (distance - box.Radius), normal);
        return true;
    }
}
