/*
 * Keeps a triangle mesh in the object's space and hands out, in world space, the triangles that a
 * query may touch. The constructor builds a tree of triangle boxes once, so a moved object needs
 * only the new inverse matrix and outer box that Measure works out. Collect takes the corridor
 * into the object's space to search that tree.
 */
using Redoubt.Engine.Physics.Geometry;

namespace Redoubt.Engine.Physics.Colliders;

/// <summary>A hollow shell of two-sided triangles, for scenery. It cannot be the shape of a moving body.</summary>
public sealed class MeshCollider : Collider
{
    private readonly Vector3[] _corners;
    private readonly BoundsTree _tree;
    private Matrix4x4 _toLocal;

    public MeshCollider(Vector3[] positions, int[] indices)
    {
        // Three corners in a row make one triangle: triangle 2 has corners 6 to 8.
        _corners = [.. indices.Select(index => positions[index])];
        var bounds = new Bounds[TriangleCount];
        for (var i = 0; i < bounds.Length; i++)
            bounds[i] = Convex.Triangle(_corners[3 * i], _corners[3 * i + 1], _corners[3 * i + 2]).Bounds;
        _tree = new(bounds);
    }

    internal int TriangleCount => _corners.Length / 3;

    internal (Vector3 A, Vector3 B, Vector3 C) TriangleAt(int index) =>
        (
            Object.ToWorldPoint(_corners[3 * index]),
            Object.ToWorldPoint(_corners[3 * index + 1]),
            Object.ToWorldPoint(_corners[3 * index + 2])
        );

    internal override void Collect(in Corridor corridor, List<Piece> pieces)
    {
        // Must come before _toLocal is read, since Measure sets it.
        Refresh();
        foreach (var index in _tree.Find(corridor.Transformed(_toLocal)))
        {
            // Only the boxes were compared so far, so the triangle itself may still be missed.
            var (a, b, c) = TriangleAt(index);
            pieces.Add(new(this, index, Convex.Triangle(a, b, c)));
        }
    }

    private protected override Bounds Measure()
    {
        Matrix4x4.Invert(Object.WorldMatrix, out _toLocal);
        return _tree.Bounds.Transformed(Object.WorldMatrix);
    }
}
