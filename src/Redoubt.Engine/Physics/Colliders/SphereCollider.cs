using Redoubt.Engine.Physics.Geometry;

namespace Redoubt.Engine.Physics.Colliders;

/// <summary>A ball, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : ConvexCollider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    internal override Vector3 LocalSize => new(2 * Radius);

    private protected override Convex ShapeAt(Vector3 centre, in Matrix4x4 world) =>
        Convex.Sphere(centre, Radius * LargestScale(world));
}
