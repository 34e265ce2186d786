/*
 * Follows a ray to learn whether anything lies within its reach, or what it meets first. Both
 * questions go through Trace, which pops links from a stack of its own: a node pushes the links of
 * the boxes that the ray crosses, and a leaf tests its triangles. When the nearest hit is wanted,
 * each hit shortens the reach, so that whatever is tested later must be nearer to count. Tracing
 * only reads the two arrays; stack and reach belong to the call.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Redoubt.Engine.Rendering.Baking.Tracing;

/// <summary>
/// Finds where rays of light meet a set of triangles, from either side. Each node tests four boxes at once and each
/// leaf four triangles. Any number of threads may trace at the same time.
/// </summary>
internal sealed partial class TriangleTree
{
    private const int Width = 4;
    /// <summary>
    /// A node gives up one entry and adds at most four, so the stack grows by three a level. With
    /// one entry for the root, 63 levels of nodes need 1 + 3 × 63 = 190.
    /// </summary>
    private const int StackDepth = 192;

    // Rays along a shared edge must not slip between its two triangles.
    private const float EdgeTolerance = 1e-5f;

    private readonly Node[] _nodes;
    private readonly Leaf[] _leaves;

    public bool Blocks(Vector3 origin, Vector3 direction, float reach) => Trace(origin, direction, reach, true, out _);

    /// <summary>
    /// Reach and distance count in lengths of the direction. On a miss the hit stays at its
    /// default.
    /// </summary>
    public bool Nearest(Vector3 origin, Vector3 direction, float reach, out TriangleHit hit) =>
        Trace(origin, direction, reach, false, out hit);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    [SkipLocalsInit]
    private bool Trace(Vector3 origin, Vector3 direction, float reach, bool anyWillDo, out TriangleHit hit)
    {
        var from = new Lanes(origin);
        var along = new Lanes(direction);
        var inverse = new Lanes(new Vector3(Invert(direction.X), Invert(direction.Y), Invert(direction.Z)));
        // The stack is not cleared first, so only entries below count may be read.
        Span<int> pending = stackalloc int[StackDepth];
        int count = 0;
        pending[count++] = 0;
        hit = default;
        bool found = false;

        while (count > 0)
        {
            // Links below zero are leaves: -6 is leaf 5, because ~5 is -6.
            int link = pending[--count];
            if (link >= 0)
            {
                ref Node node = ref _nodes[link];
                // Clearing the lowest set bit moves to the next lane: 0b1010 gives lane 1, then
                // 0b1000 gives lane 3.
                for (uint lanes = node.Crossed(from, inverse, reach); lanes != 0; lanes &= lanes - 1)
                    pending[count++] = node.Links[BitOperations.TrailingZeroCount(lanes)];
            }
            else if (_leaves[~link].Cross(from, along, reach, ref hit))
            {
                if (anyWillDo)
                    return true;
                found = true;
                reach = hit.Distance;
            }
        }
        return found;
    }

    /// <summary>
    /// Dividing by zero would give infinity, which times a zero offset is NaN. A zero counts as
    /// 1e-9 instead, and its inverse is a finite 1e9.
    /// </summary>
    private static float Invert(float value) => 1 / (MathF.Abs(value) < 1e-9f ? 1e-9f : value);

    [InlineArray(Width)]
    private struct Four
    {
        private int _first;
    }

    /// <summary>Four boxes. A link is a node's index, or the complement of a leaf's.</summary>
    private struct Node
    {
        public Lanes Min;
        public Lanes Max;
        public Four Links;
        public uint Used;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public readonly uint Crossed(in Lanes from, in Lanes inverse, float reach)
        {
            Vector128<float> x0 = (Min.X - from.X) * inverse.X,
                x1 = (Max.X - from.X) * inverse.X;
            Vector128<float> y0 = (Min.Y - from.Y) * inverse.Y,
                y1 = (Max.Y - from.Y) * inverse.Y;
            Vector128<float> z0 = (Min.Z - from.Z) * inverse.Z,
                z1 = (Max.Z - from.Z) * inverse.Z;
            // The ray is inside from the last side it enters to the first it leaves. With x from 2
            // to 5 and y from 3 to 4 that is 3 to 4, a crossing; with y from 6 to 7, 6 comes after
            // 5 and it misses.
            var enter = Vector128.MaxNative(
                Vector128.MaxNative(Vector128.MinNative(x0, x1), Vector128.MinNative(y0, y1)),
                Vector128.MaxNative(Vector128.MinNative(z0, z1), Vector128<float>.Zero)
            );
            var leave = Vector128.MinNative(
                Vector128.MinNative(Vector128.MaxNative(x0, x1), Vector128.MaxNative(y0, y1)),
                Vector128.MinNative(Vector128.MaxNative(z0, z1), Vector128.Create(reach))
            );
            return Vector128.LessThanOrEqual(enter, leave).ExtractMostSignificantBits() & Used;
        }
    }

    /// <summary>Four triangles; an unused lane has no area and is never hit.</summary>
    private struct Leaf
    {
        public Lanes Corner;
        public Lanes Edge1;
        public Lanes Edge2;
        public Four Triangles;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public readonly bool Cross(in Lanes from, in Lanes along, float reach, ref TriangleHit hit)
        {
            Lanes p = Lanes.Cross(along, Edge2);
            // Dividing by the signed value, without testing its sign, lets both faces count. Where
            // both edges are zero the results are NaN, which fails the comparisons below.
            Vector128<float> inverse = Vector128<float>.One / Lanes.Dot(Edge1, p);
            var offset = new Lanes(from.X - Corner.X, from.Y - Corner.Y, from.Z - Corner.Z);
            Lanes q = Lanes.Cross(offset, Edge1);
            Vector128<float> u = Lanes.Dot(offset, p) * inverse;
            Vector128<float> v = Lanes.Dot(along, q) * inverse;
            Vector128<float> distance = Lanes.Dot(Edge2, q) * inverse;
            uint lanes = (
                Vector128.GreaterThanOrEqual(u, Vector128.Create(-EdgeTolerance))
                & Vector128.GreaterThanOrEqual(v, Vector128.Create(-EdgeTolerance))
                & Vector128.LessThanOrEqual(u + v, Vector128.Create(1 + EdgeTolerance))
                & Vector128.GreaterThan(distance, Vector128<float>.Zero)
                & Vector128.LessThan(distance, Vector128.Create(reach))
            ).ExtractMostSignificantBits();

            bool any = lanes != 0;
            for (; lanes != 0; lanes &= lanes - 1)
            {
                int lane = BitOperations.TrailingZeroCount(lanes);
                // The mask was made with the first reach, so a later lane may lie behind a hit
                // just taken: after 7, a 9 is skipped.
                if (distance[lane] >= reach)
                    continue;
                reach = distance[lane];
                hit = new TriangleHit(Triangles[lane], reach, u[lane], v[lane]);
            }
            return any;
        }
    }
}
