using Redoubt.Engine.Physics.Geometry;

namespace Redoubt.Engine.Physics.Colliders;

/// <summary>A cylinder with round ends.</summary>
public sealed class CapsuleCollider : ConvexCollider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip; anything less than twice the radius makes a ball.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    /// <summary>The direction of its length, in the object's space.</summary>
    public Vector3 Axis
    {
        get;
        set => Reshape(ref field, value.Normalised());
    } = Vector3.UnitY;

    internal override Vector3 LocalSize => 2 * (Vector3.Abs(HalfLength) + new Vector3(Radius));

    private Vector3 HalfLength => Axis * MathF.Max(0, Height / 2 - Radius);

    /// <summary>A capsule whose tips are two points in its object's space, such as the ends of a bone.</summary>
    public static CapsuleCollider Between(Vector3 from, Vector3 to, float radius) =>
        new()
        {
            Centre = (from + to) / 2,
            Axis = to - from,
            Height = Vector3.Distance(from, to),
            Radius = radius,
        };

    private protected override Convex ShapeAt(Vector3 centre, in Matrix4x4 world)
    {
        var half = Vector3.TransformNormal(HalfLength, world);
        return Convex.Capsule(centre - half, centre + half, Radius * LargestScale(world));
    }
}
