using Redoubt.Engine.Physics.Geometry;

namespace Redoubt.Engine.Physics.Colliders;

/// <summary>
/// The colliders on a figure's bones. They block no body and cost nothing while the figure moves: their bones are
/// looked at only when a cast or a flying trigger comes within the figure's reach.
/// </summary>
public class HitBoxGroup : Component
{
    // No hit box is ever farther from the figure's middle than this.
    private const float Reach = 1.4f;
    private const float MiddleHeight = 0.9f;

    private readonly List<Collider> _boxes = [];

    private protected virtual Vector3 Middle => Object.ToWorldPoint(Vector3.UnitY * MiddleHeight);

    /// <summary>Attaches a new collider to a bone as a hit box.</summary>
    public void Add(SceneObject bone, ConvexCollider box)
    {
        box.Group = this;
        _boxes.Add(bone.Attach(box));
    }

    internal void Collect(in Corridor corridor, LayerMask layers, List<Piece> pieces)
    {
        if (corridor.Touches(Bounds.Around(Middle, 2 * Reach * Vector3.Abs(Object.Scale))))
            ColliderIndex.Collect(_boxes, corridor, layers, pieces);
    }

    protected override void OnEnabled() => App.Physics.HitBoxGroups.Add(this);

    protected override void OnDisabled() => App.Physics.HitBoxGroups.Remove(this);
}
