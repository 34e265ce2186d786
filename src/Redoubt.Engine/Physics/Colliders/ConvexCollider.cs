using Redoubt.Engine.Physics.Geometry;

namespace Redoubt.Engine.Physics.Colliders;

/// <summary>A collider of one solid piece: the kind that a moving <see cref="Body"/> can have.</summary>
public abstract class ConvexCollider : Collider
{
    private Convex _shape;

    private protected ConvexCollider() { }

    /// <summary>In the object's space.</summary>
    public Vector3 Centre
    {
        get;
        set => Reshape(ref field, value);
    }

    internal Convex Shape
    {
        get
        {
            Refresh();
            return _shape;
        }
    }

    /// <summary>The size of the box around it, in the object's space.</summary>
    internal abstract Vector3 LocalSize { get; }

    internal override void Collect(in Corridor corridor, List<Piece> pieces) => pieces.Add(new(this, 0, Shape));

    private protected abstract Convex ShapeAt(Vector3 centre, in Matrix4x4 world);

    private protected override Bounds Measure()
    {
        _shape = ShapeAt(Object.ToWorldPoint(Centre), Object.WorldMatrix);
        return _shape.Bounds;
    }

    private protected static float LargestScale(in Matrix4x4 world) =>
        MathF.Sqrt(MathF.Max(world.X.LengthSquared(), MathF.Max(world.Y.LengthSquared(), world.Z.LengthSquared())));
}
