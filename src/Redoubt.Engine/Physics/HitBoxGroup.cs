using Redoubt.Engine.Physics.Geometry;

namespace Redoubt.Engine.Physics;

/// <summary>
/// The colliders on a figure's bones. They block no body and cost nothing while the figure moves: their bones are
/// looked at only when a cast or a flying trigger comes within the figure's reach.
/// </summary>
public class HitBoxGroup : Component
{
    private readonly List<Collider> _boxes = [];

    /// <summary>The middle of the figure, in the space of the object that carries the group.</summary>
    public Vector3 Centre { get; set; } = new(0, 0.9f, 0);

    /// <summary>No hit box is ever farther from the middle than this.</summary>
    public float Reach { get; set; } = 1.4f;

    private protected virtual Vector3 Middle => Object.ToWorldPoint(Centre);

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
