/*
 * Builds a world-space box from a size in the object's own space; resizing it marks the measured
 * shape stale.
 */
using Redoubt.Engine.Physics.Geometry;

namespace Redoubt.Engine.Physics.Colliders;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : ConvexCollider
{
    private const float Thinnest = 0.002f;

    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    /// <summary>
    /// A size of (4, 0, 4) counts as (4, 0.002, 4), so no side is zero or negative.
    /// </summary>
    internal override Vector3 LocalSize => Vector3.Max(Size, new(Thinnest));

    private protected override Convex ShapeAt(Vector3 centre, in Matrix4x4 world)
    {
        var half = LocalSize / 2;
        // The matrix rows carry rotation and scale, so each half edge turns and stretches with the
        // object.
        return Convex.Box(
            centre,
            world.X.AsVector3() * half.X,
            world.Y.AsVector3() * half.Y,
            world.Z.AsVector3() * half.Z
        );
    }
}
