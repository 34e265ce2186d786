using System.Runtime.InteropServices;
using Redoubt.Engine.Physics.Colliders;
using Redoubt.Engine.Physics.Geometry;

namespace Redoubt.Engine.Physics.Solving;

/// <summary>
/// Moves a <see cref="WalkingBody"/> through one step: in short strides, after each of which it is pushed out of what
/// it has run into. The deepest overlap goes first, so the hidden edges at seams never get a say.
/// </summary>
internal sealed class CapsuleMover(WalkingBody body)
{
    private const float StepHeight = 0.32f;
    private const float SteepestGroundDegrees = 46;
    private const float Skin = 0.02f;
    private const float Tolerance = 1e-4f;
    private const float StrideInRadii = 0.4f;
    private const float Grazing = 0.1f;
    private const float StoppedFallShare = 0.3f;
    private const int MostPushes = 6;

    private static readonly float LeastFlatness = MathF.Cos(SteepestGroundDegrees * Scalar.DegreesToRadians);

    private readonly List<Piece> _pieces = [];
    private Convex _shape;
    private Vector3 _velocity;
    private bool _isWedged;

    // On stairs the round foot hangs below the edge it rests on; the next step is measured from that edge.
    private float _groundHeight;

    private float LongestStride => StrideInRadii * _shape.InnerRadius;

    private float Bottom => _shape.Bounds.Min.Y;

    private float HighestStep => (body.IsGrounded ? MathF.Max(Bottom, _groundHeight) : Bottom) + StepHeight;

    public (Vector3 Travel, Vector3 Velocity, Collider? Ground) Move(ConvexCollider capsule, Vector3 velocity)
    {
        _shape = capsule.Shape;

        // A wedge holds only as long as it is leant on.
        if (_isWedged && velocity.Y == 0)
            velocity.Y = -PhysicsWorld.Gravity * Clock.PhysicsStep;
        _velocity = velocity;
        var distance = velocity.Length() * Clock.PhysicsStep;
        Gather(capsule, distance);

        var strides = 1 + (int)(distance / LongestStride);
        for (var i = 0; i < strides; i++)
        {
            Stride(_velocity.Flat() * (Clock.PhysicsStep / strides));
            if (_velocity.Y != 0)
                Stride(Vector3.UnitY * (_velocity.Y * Clock.PhysicsStep / strides));
        }
        if (body.IsGrounded && _velocity.Y <= 0)
            KeepToGround();

        var travel = _shape.Centre - capsule.Shape.Centre;
        var isFallStopped = velocity.Y < 0 && travel.Y > StoppedFallShare * velocity.Y * Clock.PhysicsStep;
        var ground = ReportContacts(capsule, isFallStopped);
        if (ground is not null)
            _velocity.Y = 0;
        return (travel, _velocity, ground);
    }

    private void Gather(ConvexCollider capsule, float distance)
    {
        var reach = _shape.Bounds.Grown(distance + _shape.InnerRadius / 2);
        App.Physics.CollectObstacles(capsule, Corridor.Around(reach, travel: -2 * StepHeight * Vector3.UnitY), _pieces);
        for (var i = _pieces.Count - 1; i >= 0; i--)
        {
            // The solver pushes a lighter body out of the way, once it is awake.
            if (_pieces[i].Collider.Body is not { IsSimulated: true } other || other.Mass >= body.Mass)
                continue;
            other.IsAtRest &= _velocity.Flat() == Vector3.Zero;
            _pieces.RemoveAt(i);
        }
    }

    private void Stride(Vector3 travel)
    {
        var start = _shape;
        _shape = _shape.Moved(travel);

        // What moves gets one limited shove and the scenery the last word, so nobody is squeezed through a wall.
        var isSideways = travel.Y == 0;
        PushOut(moving: true, isSideways);
        for (var pushes = 0; pushes < MostPushes; pushes++)
            if (!PushOut(moving: false, isSideways))
                return;

        // Wedged: it may work its way out, but no further in.
        var allowed = MathF.Min(-Skin / 4, FindDeepest(start, moving: false).Gap.Distance);
        if (FindDeepest(_shape, moving: false).Gap.Distance >= allowed)
            return;
        _shape = start;
        _velocity = isSideways ? Vector3.UnitY * _velocity.Y : _velocity.Flat();
    }

    private bool PushOut(bool moving, bool isSideways)
    {
        var (gap, collider) = FindDeepest(_shape, moving);
        if (collider is null)
            return false;
        var depth = MathF.Min(-gap.Distance, moving ? LongestStride : float.MaxValue);
        if (IsGround(gap, collider, out var footing))
        {
            _shape = _shape.Moved(
                Vector3.UnitY * (gap.Normal.Y >= LeastFlatness ? depth / gap.Normal.Y : LiftOnto(footing.Point))
            );
            return true;
        }

        // Walking into a steep slope does not lift it, and a sloping ceiling does not press it into the ground.
        var normal = gap.Normal;
        if (isSideways && normal.Flat().Length() is > Grazing and var sideways)
            (normal, depth) = (normal.Flat() / sideways, MathF.Min(depth / sideways, MathF.Max(depth, LongestStride)));
        _shape = _shape.Moved(normal * depth);

        // A fall along a steep slope is turned aside, but not slowed.
        if (normal.Y <= 0 && Vector3.Dot(_velocity, normal) < 0)
            _velocity = _velocity.OnPlane(normal);
        return true;
    }

    private (Gap Gap, Collider? Collider) FindDeepest(in Convex shape, bool moving)
    {
        (Gap Gap, Collider? Collider) deepest = (new(-Tolerance, default, default), null);
        var reach = Corridor.Around(shape.Bounds);
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(_pieces))
        {
            if (piece.Collider.IsMoving != moving || !reach.Touches(piece.Shape.Bounds))
                continue;
            var gap = shape.GapTo(piece.Shape);
            if (gap.Distance < deepest.Gap.Distance)
                deepest = (gap, piece.Collider);
        }
        return deepest;
    }

    // Ground is either flat enough where it is touched, or the low edge of a face that is.
    private bool IsGround(Gap gap, Collider collider, out Gap footing)
    {
        const float PastTheEdge = 0.02f;
        const float EdgeTolerance = 0.05f;
        footing = gap;
        if (gap.Normal.Y >= LeastFlatness)
            return true;
        if (gap.Point.Y > HighestStep || gap.Normal.Y < -Tolerance)
            return false;
        var above = (gap.Point - gap.Normal.Flat().Normalised() * PastTheEdge) with { Y = HighestStep };
        if (
            !Probe(above, HighestStep - gap.Point.Y + EdgeTolerance, collider, out var face)
            || face.Normal.Y < LeastFlatness
        )
            return false;
        footing = face with { Point = gap.Point with { Y = MathF.Max(gap.Point.Y, face.Point.Y - EdgeTolerance) } };
        return true;
    }

    private bool Probe(Vector3 from, float depth, Collider? only, out Gap nearest)
    {
        nearest = default;
        var found = false;
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(_pieces))
            if (
                (only is null || only == piece.Collider)
                && piece.Shape.Raycast(from, -Vector3.UnitY, depth, out var hit)
            )
                (nearest, depth, found) = (hit, hit.Distance, true);
        return found;
    }

    private float LiftOnto(Vector3 edge)
    {
        var radius = _shape.InnerRadius;
        var aside = (edge - _shape.Centre).Flat().LengthSquared();
        return edge.Y + MathF.Sqrt(MathF.Max(0, radius * radius - aside)) - (Bottom + radius);
    }

    // Follows ramps and stairs downwards, but lets go at a real drop.
    private void KeepToGround()
    {
        if (!Probe(_shape.Centre, _shape.Centre.Y - Bottom + 2 * StepHeight, only: null, out _))
            return;
        var drop = StepHeight;
        var found = false;
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(_pieces))
            if (_shape.Sweep(-Vector3.UnitY, drop, piece.Shape, out var hit) && hit.Normal.Y > Grazing)
                (drop, found) = (hit.Distance, IsGround(hit, piece.Collider, out _));
        if (found)
            _shape = _shape.Moved(-Vector3.UnitY * drop);
    }

    private Collider? ReportContacts(ConvexCollider capsule, bool isFallStopped)
    {
        Collider? ground = null;
        Collider? slope = null;
        var (height, nearest) = (float.MinValue, Skin);
        var reach = Corridor.Around(_shape.Bounds, Skin);
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(_pieces))
        {
            if (!reach.Touches(piece.Shape.Bounds) || _shape.GapTo(piece.Shape) is not { Distance: < Skin } gap)
                continue;
            var isGround = IsGround(gap, piece.Collider, out var footing);
            if (gap.Normal.Y > -Tolerance)
                slope = piece.Collider;
            App.Physics.Touches.Report(capsule, piece.Collider, footing.Point, footing.Normal);
            if (!isGround || _velocity.Y > 0)
                continue;
            height = MathF.Max(height, footing.Point.Y);
            if (gap.Distance < nearest)
                (ground, nearest) = (piece.Collider, gap.Distance);
        }
        _groundHeight = height;

        // Caught between steep slopes, it stands as firmly as on a floor, and so can jump out.
        _isWedged = ground is null && slope is not null && isFallStopped;
        return _isWedged ? slope : ground;
    }
}
