using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Redoubt.Engine.Physics.Geometry;

/// <summary>
/// A convex piece of a collider in world space: a core (a box, a line, a point or a triangle) grown by a radius.
/// Distances are measured between cores, which keeps the normals of round shapes exact.
/// </summary>
internal readonly partial struct Convex : ISupportMappable
{
    public readonly Vector3 Centre;
    public readonly float Radius;

    // A box's half axes, a capsule's half length in _b, or a triangle's corners relative to the centre.
    private readonly Vector3 _a;
    private readonly Vector3 _b;
    private readonly Vector3 _c;
    private readonly Kind _kind;

    private Convex(Kind kind, Vector3 centre, Vector3 a, Vector3 b, Vector3 c, float radius)
    {
        _kind = kind;
        Centre = centre;
        _a = a;
        _b = b;
        _c = c;
        Radius = radius;
    }

    private enum Kind
    {
        Box,
        Capsule,
        Triangle,
    }

    public Bounds Bounds
    {
        get
        {
            if (_kind == Kind.Triangle)
                return new(
                    Centre + Vector3.Min(_a, Vector3.Min(_b, _c)),
                    Centre + Vector3.Max(_a, Vector3.Max(_b, _c))
                );
            var reach = Vector3.Abs(_a) + Vector3.Abs(_b) + Vector3.Abs(_c) + new Vector3(Radius);
            return new(Centre - reach, Centre + reach);
        }
    }

    /// <summary>The radius of the largest ball that fits inside.</summary>
    public float InnerRadius =>
        _kind == Kind.Box ? Radius + MathF.Min(_a.Length(), MathF.Min(_b.Length(), _c.Length())) : Radius;

    public static Convex Box(Vector3 centre, Vector3 halfX, Vector3 halfY, Vector3 halfZ) =>
        new(Kind.Box, centre, halfX, halfY, halfZ, 0);

    public static Convex Sphere(Vector3 centre, float radius) => Capsule(centre, centre, radius);

    /// <summary>A capsule between the centres of its two end balls.</summary>
    public static Convex Capsule(Vector3 from, Vector3 to, float radius) =>
        new(Kind.Capsule, (from + to) / 2, default, (to - from) / 2, default, radius);

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var centre = (a + b + c) / 3;
        return new(Kind.Triangle, centre, a - centre, b - centre, c - centre, 0);
    }

    public Convex Moved(Vector3 offset) => new(_kind, Centre + offset, _a, _b, _c, Radius);

    public Convex Grown(float margin) => new(_kind, Centre, _a, _b, _c, Radius + margin);

    /// <summary>The same shape with a box's edges rounded, so that its core stays clear of what it rests on.</summary>
    public Convex Bevelled()
    {
        const float WidestBevel = 0.02f;
        if (_kind != Kind.Box)
            return this;
        var bevel = MathF.Min(WidestBevel, InnerRadius / 2);
        return new(_kind, Centre, Shorten(_a), Shorten(_b), Shorten(_c), bevel);

        Vector3 Shorten(Vector3 axis) => axis * (1 - bevel / axis.Length());
    }

    /// <summary>The corners of the smallest box around a box, ball or capsule; bits 0 to 2 of an index pick the side.</summary>
    public void GetCorners(Span<Vector3> corners)
    {
        var (x, y, z) = (_a, _b, _c);
        if (_kind == Kind.Capsule)
        {
            var along = _b == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(_b);
            var across = along.Perpendicular();
            (x, y, z) = (across * Radius, _b + along * Radius, Vector3.Cross(across, along) * Radius);
        }
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Centre + ((i & 1) == 0 ? -x : x) + ((i & 2) == 0 ? -y : y) + ((i & 4) == 0 ? -z : z);
    }

    public void GetCenter(out JVector point) => point = Centre;

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var a = Vector3.Dot(_a, towards);
        var b = Vector3.Dot(_b, towards);
        var c = Vector3.Dot(_c, towards);
        Vector3 farthest;
        if (_kind != Kind.Triangle)
            farthest = (a < 0 ? -_a : _a) + (b < 0 ? -_b : _b) + (c < 0 ? -_c : _c);
        else if (a >= b && a >= c)
            farthest = _a;
        else
            farthest = b >= c ? _b : _c;
        if (Radius > 0 && towards.Length() is > 0 and var length)
            farthest += towards * (Radius / length);
        result = Centre + farthest;
    }
}
