/*
 * Finds where a ray enters a shape, working relative to the shape's centre. Raycast picks a method
 * by kind; each returns a distance and a normal of any length, with a negative distance for a
 * miss. Raycast rejects what lies behind the start or beyond the length, and only then makes the
 * normal a unit vector. Capsules are solved as a tube and two end balls, both through EnterBall.
 */
namespace Redoubt.Engine.Physics.Geometry;

internal readonly partial struct Convex
{
    private const float Parallel = 1e-9f;

    /// <summary>Where a ray with a unit direction enters. One that starts inside misses; a triangle has two sides.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float length, out Gap hit)
    {
        var from = origin - Centre;
        var (distance, normal) = _kind switch
        {
            Kind.Box => EnterBox(from, direction),
            Kind.Capsule => EnterCapsule(from, direction),
            _ => EnterTriangle(from, direction),
        };
        hit = default;
        // A start inside a box or ball gives an entry behind the origin, which is dropped here.
        if (distance < 0 || distance > length)
            return false;
        hit = new(distance, origin + direction * distance, Vector3.Normalize(normal));
        return true;
    }

    private static (float Distance, Vector3 Normal) Miss => (-1, default);

    /// <summary>
    /// Clips the ray against three pairs of faces: it is inside from the latest entry to the
    /// earliest exit.
    /// </summary>
    private (float Distance, Vector3 Normal) EnterBox(Vector3 from, Vector3 direction)
    {
        var entry = (Distance: float.MinValue, Normal: Vector3.Zero);
        var exit = float.MaxValue;
        foreach (var axis in (ReadOnlySpan<Vector3>)[_a, _b, _c])
        {
            // Start, rate and side all carry the axis length, which cancels in the division. For a
            // half axis of 2 and a start 5 before the centre, (-4 + 10) / 2 = 3.
            var side = axis.LengthSquared();
            var start = Vector3.Dot(from, axis);
            var rate = Vector3.Dot(direction, axis);
            // A ray parallel to these faces never crosses them, so it must already lie between
            // them.
            if (MathF.Abs(rate) < Parallel)
            {
                if (MathF.Abs(start) > side)
                    return Miss;
                continue;
            }
            var face = MathF.CopySign(side, rate);
            var enter = (-face - start) / rate;
            if (enter > entry.Distance)
                entry = (enter, rate > 0 ? -axis : axis);
            exit = MathF.Min(exit, (face - start) / rate);
        }
        return entry.Distance <= exit ? entry : Miss;
    }

    private (float Distance, Vector3 Normal) EnterCapsule(Vector3 from, Vector3 direction)
    {
        var half = _b.Length();
        if (half == 0)
            return EnterBall(from, direction);

        var axis = _b / half;
        var height = Vector3.Dot(from, axis);
        var climb = Vector3.Dot(direction, axis);
        // Without the part along the axis, the endless tube becomes a circle that EnterBall can
        // solve.
        var flatFrom = from - axis * height;
        if (flatFrom.LengthSquared() > Radius * Radius)
        {
            var side = EnterBall(flatFrom, direction - axis * climb);
            height += climb * side.Distance;
            // The end balls lie within the endless tube, so a ray that misses the tube misses them
            // too. A hit beyond the ends leaves the answer to the ball on that side.
            if (side.Distance < 0 || MathF.Abs(height) <= half)
                return side;
        }
        // Reached from inside the tube, a height within the ends means a start inside the capsule.
        return MathF.Abs(height) <= half ? Miss : EnterBall(height > 0 ? from - _b : from + _b, direction);
    }

    private (float Distance, Vector3 Normal) EnterBall(Vector3 from, Vector3 direction)
    {
        // The flattened direction is shorter than one, so dividing by its squared length keeps
        // distances in the ray's own units.
        var speed = direction.LengthSquared();
        if (speed < Parallel)
            return Miss;
        var nearest = -Vector3.Dot(from, direction) / speed;
        var inside = Radius * Radius - (from + direction * nearest).LengthSquared();
        if (inside < 0)
            return Miss;
        // The nearer of two crossings: with radius 1 and a centre 5 straight ahead, 5 - 1 = 4.
        var distance = nearest - MathF.Sqrt(inside / speed);
        return (distance, from + direction * distance);
    }

    private (float Distance, Vector3 Normal) EnterTriangle(Vector3 from, Vector3 direction)
    {
        // Neighbours overlap by a hair, so that no ray slips through the edge they share.
        const float Overlap = 1e-5f;
        var normal = Vector3.Cross(_b - _a, _c - _a);
        var rate = Vector3.Dot(direction, normal);
        if (MathF.Abs(rate) < Parallel)
            return Miss;
        // The centre lies in the triangle's plane, so the plane passes through the origin here.
        var distance = -Vector3.Dot(from, normal) / rate;
        var point = from + direction * distance;
        // Each edge test yields a corner's weight times the squared normal, so this scaling makes
        // the overlap relative to the triangle's size.
        var least = -Overlap * normal.LengthSquared();
        bool inside =
            Vector3.Dot(Vector3.Cross(_b - _a, point - _a), normal) >= least
            && Vector3.Dot(Vector3.Cross(_c - _b, point - _b), normal) >= least
            && Vector3.Dot(Vector3.Cross(_a - _c, point - _c), normal) >= least;
        // The normal is turned to face against the ray, whichever side it hits.
        return inside ? (distance, rate < 0 ? normal : -normal) : Miss;
    }
}
