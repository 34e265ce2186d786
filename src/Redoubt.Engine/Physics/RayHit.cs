using Redoubt.Engine.Physics.Colliders;

namespace Redoubt.Engine.Physics;

/// <summary>Where a cast met a collider. The normal points out of the surface.</summary>
/// <param name="Distance">How far the ray, ball or capsule travelled.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;

    public Body? Body => Collider.Body;
}
