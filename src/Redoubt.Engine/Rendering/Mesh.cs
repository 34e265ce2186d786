namespace Redoubt.Engine.Rendering;

/// <summary>
/// Triangles that never change, shared by any number of objects. A triangle (a, b, c) faces along
/// <c>Cross(b - a, c - a)</c>: its corners run clockwise as seen from the front.
/// </summary>
public sealed class Mesh
{
    private const float ShadowCellMetres = 0.07f;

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

    /// <summary>
    /// Whether the renderer draws the shadows of moving things from their <see cref="ShadowOutline"/>. It says so as it
    /// starts, so that the outlines of what a battle brings on later can be made while the battle loads.
    /// </summary>
    public static bool ShadowsByOutline { get; set; }

    /// <summary>
    /// The mesh as a shadow map too coarse to show its small parts draws it. Made when it is first asked for, on any
    /// thread, and kept as long as the mesh.
    /// </summary>
    public Mesh ShadowOutline => field ??= Coarsened(ShadowCellMetres);

    /// <summary>Far fewer triangles with about the same outline: all the vertices in one cell of a grid become one.</summary>
    public Mesh Coarsened(float cellMetres)
    {
        var firstInCell = new Dictionary<(Vector3 Cell, byte Bone), int>();
        List<Vertex> kept = [];
        HashSet<(int A, int B, int C)> triangles = [];
        for (var i = 0; i < Indices.Length; i += 3)
        {
            var (a, b, c) = (Merged(Indices[i]), Merged(Indices[i + 1]), Merged(Indices[i + 2]));
            if (a != b && b != c && c != a)
                triangles.Add((a, b, c));
        }
        var indices = new int[triangles.Count * 3];
        var at = 0;
        foreach (var (a, b, c) in triangles)
        {
            indices[at++] = a;
            indices[at++] = b;
            indices[at++] = c;
        }
        return new Mesh([.. kept], indices);

        int Merged(int index)
        {
            var vertex = Vertices[index];
            var key = (Vector3.Round(vertex.Position / cellMetres), vertex.Bone);
            if (firstInCell.TryAdd(key, kept.Count))
                kept.Add(vertex);
            return firstInCell[key];
        }
    }

    /// <summary>Each bone that has vertices, with the box around them.</summary>
    internal (int Bone, Bounds Bounds)[] BoneBounds => field ??= BoxPerBone();

    // A mesh that comes into a fight asks for this as it is first drawn, so it makes nothing that it does not keep.
    private (int Bone, Bounds Bounds)[] BoxPerBone()
    {
        Span<Bounds> boxes = stackalloc Bounds[byte.MaxValue + 1];
        boxes.Fill(Bounds.Empty);
        foreach (ref readonly var vertex in Vertices.AsSpan())
            boxes[vertex.Bone] = boxes[vertex.Bone].Including(vertex.Position);

        var found = 0;
        foreach (var box in boxes)
            found += box == Bounds.Empty ? 0 : 1;
        var perBone = new (int Bone, Bounds Bounds)[found];
        found = 0;
        for (var bone = 0; bone < boxes.Length; bone++)
            if (boxes[bone] != Bounds.Empty)
                perBone[found++] = (bone, boxes[bone]);
        return perBone;
    }
}
