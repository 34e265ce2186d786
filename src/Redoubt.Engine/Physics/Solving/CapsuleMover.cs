using System.Runtime.InteropServices;
using Redoubt.Engine.Physics.Geometry;

namespace Redoubt.Engine.Physics.Solving;

/// <summary>
/// Moves a <see cref="WalkingBody"/> through one step: in short strides, after each of which it is pushed out of what
/// it has run into. The deepest overlap goes first, so the hidden edges at seams never get a say.
/// </summary>
internal sealed class CapsuleMover(WalkingBody body)
{
    private const float Skin = 0.02f;
    private const float Tolerance = 1e-4f;
    private const float StrideInRadii = 0.4f;
    private const int MostPushes = 6;

    private readonly List<Piece> _pieces = [];
    private Convex _shape;
    private Vector3 _velocity;
    private float _leastFlatness;

    // On stairs the round foot hangs below the edge it rests on; the next step is measured from that edge.
    private float _groundHeight;

    private float Bottom => _shape.Bounds.Min.Y;

    private float HighestStep => (body.IsGrounded ? MathF.Max(Bottom, _groundHeight) : Bottom) + body.StepHeight;

    public (Vector3 Travel, Vector3 Velocity, Collider? Ground) Move(ConvexCollider capsule, Vector3 velocity)
    {
        _shape = capsule.Shape;
        _velocity = velocity;
        _leastFlatness = MathF.Cos(body.SlopeLimit * Scalar.DegreesToRadians);
        var distance = velocity.Length() * Clock.PhysicsStep;
        Gather(capsule, distance);

        var strides = 1 + (int)(distance / (StrideInRadii * _shape.InnerRadius));
        for (var i = 0; i < strides; i++)
            Stride(_velocity * (Clock.PhysicsStep / strides));
        if (body.IsGrounded && _velocity.Y <= 0)
            KeepToGround();

        var ground = ReportContacts(capsule);
        if (ground is not null)
            _velocity.Y = 0;
        return (_shape.Centre - capsule.Shape.Centre, _velocity, ground);
    }

    private void Gather(ConvexCollider capsule, float distance)
    {
        var reach = _shape.Bounds.Grown(distance + _shape.InnerRadius / 2);
        App.Physics.CollectObstacles(
            capsule,
            Corridor.Around(reach, travel: -2 * body.StepHeight * Vector3.UnitY),
            _pieces
        );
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
        PushOut(moving: true, start.Centre.Y);
        var pushes = 0;
        while (pushes < MostPushes && PushOut(moving: false, start.Centre.Y))
            pushes++;
        if (
            pushes == MostPushes
            && FindDeepest(_shape, moving: false).Gap.Distance
                < MathF.Min(-Skin, FindDeepest(start, moving: false).Gap.Distance)
        )
            _shape = start;
    }

    private bool PushOut(bool moving, float startHeight)
    {
        var (gap, collider) = FindDeepest(_shape, moving);
        if (collider is null)
            return false;
        var depth = MathF.Min(-gap.Distance, moving ? 1.5f * StrideInRadii * _shape.InnerRadius : float.MaxValue);
        if (IsGround(gap, collider, out var footing))
        {
            _shape = _shape.Moved(
                Vector3.UnitY * (gap.Normal.Y >= _leastFlatness ? depth / gap.Normal.Y : LiftOnto(footing.Point))
            );
            return true;
        }

        // A steep slope may stop a fall but never lifts, and a sloping ceiling does not press into the ground.
        var normal = gap.Normal;
        var isLevel = normal.Y > 0 ? _shape.Centre.Y >= startHeight : body.IsGrounded && _velocity.Y <= 0;
        if (isLevel && normal.Flat().Length() is > 0.1f and var sideways)
            (normal, depth) = (normal.Flat() / sideways, MathF.Min(depth / sideways, _shape.InnerRadius));
        _shape = _shape.Moved(normal * depth);
        if (Vector3.Dot(_velocity, normal) < 0)
        {
            var slide = _velocity.OnPlane(normal);
            _velocity = slide with { Y = MathF.Min(slide.Y, MathF.Max(_velocity.Y, 0)) };
        }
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
        if (gap.Normal.Y >= _leastFlatness)
            return true;
        if (gap.Point.Y > HighestStep || gap.Normal.Y < -Tolerance)
            return false;
        var above = (gap.Point - gap.Normal.Flat().Normalised() * PastTheEdge) with { Y = HighestStep };
        if (
            !Probe(above, HighestStep - gap.Point.Y + EdgeTolerance, collider, out var face)
            || face.Normal.Y < _leastFlatness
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
        if (!Probe(_shape.Centre, _shape.Centre.Y - Bottom + 2 * body.StepHeight, only: null, out _))
            return;
        var drop = body.StepHeight;
        var found = false;
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(_pieces))
            if (_shape.Sweep(-Vector3.UnitY, drop, piece.Shape, out var hit) && IsGround(hit, piece.Collider, out _))
                (drop, found) = (hit.Distance, true);
        if (found)
            _shape = _shape.Moved(-Vector3.UnitY * drop);
    }

    private Collider? ReportContacts(ConvexCollider capsule)
    {
        Collider? ground = null;
        var (height, nearest) = (float.MinValue, Skin);
        var reach = Corridor.Around(_shape.Bounds, Skin);
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(_pieces))
        {
            if (!reach.Touches(piece.Shape.Bounds) || _shape.GapTo(piece.Shape) is not { Distance: < Skin } gap)
                continue;
            var isGround = IsGround(gap, piece.Collider, out var footing);
            App.Physics.Touches.Report(capsule, piece.Collider, footing.Point, footing.Normal);
            if (!isGround || _velocity.Y > 0)
                continue;
            height = MathF.Max(height, footing.Point.Y);
            if (gap.Distance < nearest)
                (ground, nearest) = (piece.Collider, gap.Distance);
        }
        _groundHeight = height;
        return ground;
    }
}
