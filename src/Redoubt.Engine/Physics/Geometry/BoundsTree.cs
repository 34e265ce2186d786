/*
 * Sorts boxes into a binary tree, laid out in one array, so that a search can skip whole groups
 * the corridor misses. Build splits the items in halves until each leaf holds one. Search then
 * walks the array forwards without a stack: it steps to the next node on a touch and jumps to Next
 * on a miss.
 */
namespace Redoubt.Engine.Physics.Geometry;

/// <summary>Finds which of many fixed boxes a corridor touches. Built once, then only read.</summary>
internal sealed class BoundsTree
{
    // Depth first: a node's first child follows it, and Next is the first node that is not below it.
    private readonly Node[] _nodes;
    private int _count;

    public BoundsTree(ReadOnlySpan<Bounds> items)
    {
        // A binary tree with n leaves has 2n - 1 nodes; without items there is none.
        _nodes = new Node[Math.Max(0, 2 * items.Length - 1)];
        if (items.Length > 0)
            Build(items, [.. Enumerable.Range(0, items.Length)], new float[items.Length]);
    }

    /// <summary>The box around all items.</summary>
    public Bounds Bounds => _count == 0 ? default : _nodes[0].Bounds;

    /// <summary>The indices of the items touched, for use in <c>foreach</c>.</summary>
    public Search Find(in Corridor corridor) => new(this, corridor);

    private void Build(ReadOnlySpan<Bounds> items, Span<int> order, Span<float> keys)
    {
        // The node takes its place before its children are built, so that they come after it.
        var index = _count++;
        var (min, max) = (items[order[0]].Min, items[order[0]].Max);
        var (lowest, highest) = (min + max, min + max);
        foreach (var item in order)
        {
            // Centres are only compared, so they are left doubled.
            var twiceCentre = items[item].Min + items[item].Max;
            (min, max) = (Vector3.Min(min, items[item].Min), Vector3.Max(max, items[item].Max));
            (lowest, highest) = (Vector3.Min(lowest, twiceCentre), Vector3.Max(highest, twiceCentre));
        }
        if (order.Length > 1)
        {
            // Splits along the axis on which the centres lie farthest apart.
            var spread = highest - lowest;
            var axis = spread.X >= spread.Z ? 0 : 2;
            if (spread.Y > spread[axis])
                axis = 1;
            for (var i = 0; i < order.Length; i++)
                keys[i] = (items[order[i]].Min + items[order[i]].Max)[axis];
            // Reorders the item indices along with their keys.
            keys.Sort(order);
            // With two or more items neither half is empty, so the recursion ends even if all
            // centres coincide.
            var half = order.Length / 2;
            Build(items, order[..half], keys[..half]);
            Build(items, order[half..], keys[half..]);
        }
        // By now _count is past the whole subtree. With three items the root is 0, its children
        // are 1 and 2, and node 1 gets Next = 2, node 2 gets 5.
        _nodes[index] = new(new(min, max), order.Length == 1 ? order[0] : -1, _count);
    }

    private readonly record struct Node(Bounds Bounds, int Item, int Next);

    public struct Search(BoundsTree tree, Corridor corridor)
    {
        private int _next;

        public int Current { get; private set; }

        public readonly Search GetEnumerator() => this;

        public bool MoveNext()
        {
            var nodes = tree._nodes;
            for (var index = _next; index < nodes.Length; )
            {
                ref readonly var node = ref nodes[index];
                if (!corridor.Touches(node.Bounds))
                {
                    index = node.Next;
                    continue;
                }
                index++;
                if (node.Item >= 0)
                {
                    (_next, Current) = (index, node.Item);
                    return true;
                }
            }
            return false;
        }
    }
}
