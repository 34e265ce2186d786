/*
 * Builds the tree that rays are tested against. The constructor lists the triangles, and AddNode
 * sorts that list in place, dividing it by up to three calls of Split into at most four parts. A
 * part that fits in a leaf goes to AddLeaf, and a larger one becomes a node of its own. Split
 * takes the cheapest of the cuts that CheapestCut finds along the three axes.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Redoubt.Engine.Rendering.Baking.Tracing;

internal sealed partial class TriangleTree
{
    private const int Bins = 12;

    /// <param name="most">How many triangles there can be at most. The list of them is made that large at once, rather
    /// than grown by doubling, which on a large map leaves tens of megabytes behind while the rest of its load goes on.</param>
    public TriangleTree(IEnumerable<(int Id, Vector3 A, Vector3 B, Vector3 C)> triangles, int most = 0)
    {
        // Not a spread: that would leave megabytes in the runtime's pool for every core that ever loads a map.
        List<Item> items = new(most);
        foreach (var (id, a, b, c) in triangles)
            items.Add(new Item(id, a, b, c));
        List<Node> nodes = [];
        List<Leaf> leaves = [];
        // The span looks straight into the list, which must not grow while nodes are being added.
        // Sorting is harmless to callers, since each item carries its Id.
        AddNode(CollectionsMarshal.AsSpan(items), nodes, leaves);
        _nodes = [.. nodes];
        _leaves = [.. leaves];
    }

    private static int AddNode(Span<Item> items, List<Node> nodes, List<Leaf> leaves)
    {
        // The slot is taken before any child adds its own and filled at the end, so the root is
        // always node 0, even for an empty list.
        int index = nodes.Count;
        nodes.Add(default);

        int middle = Split(items);
        // Splits in two, then each half again. If 10 items split at 6 and the first 6 at 2, the
        // last 4 stay whole, and the cuts are 0, 2, 6, 10, 10: the fourth lane is empty, and its
        // bit in Used stays clear.
        ReadOnlySpan<int> cuts = [0, Split(items[..middle]), middle, middle + Split(items[middle..]), items.Length];
        var node = new Node();
        for (int lane = 0; lane < Width; lane++)
        {
            Span<Item> part = items[cuts[lane]..cuts[lane + 1]];
            if (part.IsEmpty)
                continue;
            Extent extent = Extent.Empty;
            foreach (ref Item item in part)
                extent = extent.With(item.Extent);
            node.Min = node.Min.With(lane, extent.Min);
            node.Max = node.Max.With(lane, extent.Max);
            // The sign tells the two kinds of link apart: leaf 0 is stored as -1 and leaf 5 as -6,
            // while a node's index is never negative.
            node.Links[lane] = part.Length <= Width ? ~AddLeaf(part, leaves) : AddNode(part, nodes, leaves);
            node.Used |= 1u << lane;
        }
        nodes[index] = node;
        return index;
    }

    /// <summary>
    /// Takes at most Width items. It stores one corner and the two edges from it, so that B and C
    /// are Corner + Edge1 and Corner + Edge2.
    /// </summary>
    private static int AddLeaf(Span<Item> items, List<Leaf> leaves)
    {
        var leaf = new Leaf();
        for (int lane = 0; lane < items.Length; lane++)
        {
            Item item = items[lane];
            leaf.Corner = leaf.Corner.With(lane, item.A);
            leaf.Edge1 = leaf.Edge1.With(lane, item.B - item.A);
            leaf.Edge2 = leaf.Edge2.With(lane, item.C - item.A);
            leaf.Triangles[lane] = item.Id;
        }
        leaves.Add(leaf);
        return leaves.Count - 1;
    }

    /// <summary>Reorders the items into two groups that rays will seldom both enter; returns the first one's size.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Split(Span<Item> items)
    {
        // A group that fits in a leaf is left whole, and the caller's second group is then empty.
        if (items.Length <= Width)
            return items.Length;

        Extent centres = Extent.Empty;
        foreach (ref Item item in items)
            centres = centres.With(new Extent(item.Centre, item.Centre));

        (float Cost, int Axis, float At) best = (float.MaxValue, 0, 0);
        for (int axis = 0; axis < 3; axis++)
        {
            var (cost, at) = CheapestCut(items, axis, centres.Min[axis], centres.Max[axis]);
            if (cost < best.Cost)
                best = (cost, axis, at);
        }

        int first = 0;
        for (int i = 0; i < items.Length; i++)
        {
            if (items[i].Centre[best.Axis] < best.At)
            {
                (items[first], items[i]) = (items[i], items[first]);
                first++;
            }
        }
        // If all centres coincide, no axis offers a cut and one side ends up empty. Halving by
        // count then keeps both groups filled, without which AddNode would call itself on the same
        // items for ever.
        return first == 0 || first == items.Length ? items.Length / 2 : first;
    }

    // A ray enters a box about as often as its surface is large, and then pays for every triangle in it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (float Cost, float At) CheapestCut(Span<Item> items, int axis, float from, float to)
    {
        (float Cost, float At) best = (float.MaxValue, 0);
        float step = (to - from) / Bins;
        // The centres hardly differ along this axis. The greatest possible cost makes Split pass
        // it over.
        if (step < 1e-5f)
            return best;

        Span<Extent> extents = stackalloc Extent[Bins];
        Span<int> counts = stackalloc int[Bins];
        Span<float> costAbove = stackalloc float[Bins];
        extents.Fill(Extent.Empty);
        foreach (ref Item item in items)
        {
            // The highest centre would fall just past the end: from 0 to 6 the step is 0.5, and 6
            // gives bin 12, which becomes 11.
            int bin = Math.Min(Bins - 1, (int)((item.Centre[axis] - from) / step));
            extents[bin] = extents[bin].With(item.Extent);
            counts[bin]++;
        }

        (Extent side, int count) = (Extent.Empty, 0);
        // One sweep down stores the cost of everything from a bin upwards, and one sweep up adds
        // the cost of everything below it, so the 11 cuts need no further pass over the items. The
        // first bin holds the lowest centre and the last the highest, so neither side of a cut is
        // empty.
        for (int bin = Bins - 1; bin > 0; bin--)
        {
            (side, count) = (side.With(extents[bin]), count + counts[bin]);
            costAbove[bin] = side.Surface * count;
        }
        (side, count) = (Extent.Empty, 0);
        for (int bin = 1; bin < Bins; bin++)
        {
            (side, count) = (side.With(extents[bin - 1]), count + counts[bin - 1]);
            float cost = side.Surface * count + costAbove[bin];
            if (cost < best.Cost)
                best = (cost, from + bin * step);
        }
        return best;
    }

    private readonly record struct Item(int Id, Vector3 A, Vector3 B, Vector3 C)
    {
        public readonly Extent Extent = new(Vector3.Min(A, Vector3.Min(B, C)), Vector3.Max(A, Vector3.Max(B, C)));

        /// <summary>
        /// The middle of the box, not the mean of the corners: corners at 0, 0 and 3 give 1.5.
        /// </summary>
        public Vector3 Centre => (Extent.Min + Extent.Max) / 2;
    }

    private readonly record struct Extent(Vector3 Min, Vector3 Max)
    {
        /// <summary>
        /// Inside out, so that the first With takes over the other extent as it is.
        /// </summary>
        public static Extent Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

        public float Surface
        {
            get
            {
                Vector3 size = Max - Min;
                // Half the true surface, 26 rather than 52 for a box of 2 by 3 by 4, which is
                // enough because costs are only compared with each other.
                return size.X * size.Y + size.Y * size.Z + size.Z * size.X;
            }
        }

        public Extent With(in Extent other) =>
            new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));
    }
}
