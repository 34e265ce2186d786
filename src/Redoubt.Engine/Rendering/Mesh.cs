namespace Redoubt.Engine.Rendering;

/// <summary>
/// Triangles that never change, shared by any number of objects. A triangle (a, b, c) faces along
/// <c>Cross(b - a, c - a)</c>: its corners run clockwise as seen from the front.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        var bounds = Bounds.Empty;
        foreach (ref readonly var vertex in vertices.AsSpan())
            bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public Bounds Bounds { get; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>Each bone that has vertices, with the box around them.</summary>
    internal (int Bone, Bounds Bounds)[] BoneBounds =>
        field ??= [
            .. Vertices
                .GroupBy(vertex => (int)vertex.Bone, vertex => vertex.Position)
                .Select(bone => (bone.Key, bone.Aggregate(Bounds.Empty, (box, point) => box.Including(point)))),
        ];
}
