using Redoubt.Engine.Physics.Geometry;

namespace Redoubt.Engine.Physics.Colliders;

/// <summary>
/// Finds colliders by place. Scenery sits in a tree; whatever is new, moves or has a body sits in a short list. A
/// collider leaves the tree when it moves, and the tree is rebuilt when enough of the list has stood still.
/// </summary>
internal sealed class ColliderIndex
{
    private const int WorthATree = 32;

    private readonly List<Collider> _loose = [];
    private Collider[] _planted = [];
    private BoundsTree _tree = new([]);
    private int _newcomers;

    public enum Slot
    {
        None,
        Loose,
        Tree,
    }

    public ReadOnlyList<Collider> Loose => new(_loose);

    public void Add(Collider collider)
    {
        Loosen(collider);
        _newcomers++;
    }

    public void Loosen(Collider collider)
    {
        collider.Slot = Slot.Loose;
        _loose.Add(collider);
    }

    public void Remove(Collider collider)
    {
        if (collider.Slot == Slot.Loose)
            _loose.Remove(collider);
        collider.Slot = Slot.None;
    }

    public void Collect(in Corridor corridor, LayerMask layers, List<Piece> pieces)
    {
        SettleNewcomers();
        foreach (var index in _tree.Find(corridor))
        {
            var collider = _planted[index];
            if (collider.Slot == Slot.Tree && collider.IsAlive && layers.Contains(collider.Object.Layer))
                collider.Collect(corridor, pieces);
        }
        Collect(_loose, corridor, layers, pieces);
    }

    public static void Collect(List<Collider> colliders, in Corridor corridor, LayerMask layers, List<Piece> pieces)
    {
        foreach (var collider in colliders)
            if (layers.Contains(collider.Object.Layer) && collider.IsPresent && corridor.Touches(collider.Bounds))
                collider.Collect(corridor, pieces);
    }

    /// <summary>Plants a scene that has just arrived.</summary>
    public void SettleNewcomers()
    {
        if (_newcomers >= WorthATree)
            Settle();
    }

    public void Settle()
    {
        _newcomers = 0;
        var still = 0;
        foreach (var collider in _loose)
            still += IsStill(collider) ? 1 : 0;
        if (still < WorthATree)
            return;

        _planted = [.. _planted.Where(collider => collider.Slot == Slot.Tree), .. _loose.Where(IsStill)];
        _loose.RemoveAll(IsStill);
        _tree = new([.. _planted.Select(collider => collider.Bounds)]);
        foreach (var collider in _planted)
            collider.Slot = Slot.Tree;
    }

    private static bool IsStill(Collider collider) => collider.Body is null && !collider.IsMoving;
}
