using Redoubt.Engine.Rendering;

namespace Redoubt.Engine.Modelling;

/// <summary>
/// Builds a mesh from shapes. Each shape takes the paint, skin weights, smoothing and transform that are current when it
/// is added. A builder touches nothing shared, so any thread may use one.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Corner> _corners = [];
    private readonly List<int> _indices = [];
    private readonly Stack<Matrix4x4> _outerTransforms = new();
    private Matrix4x4 _transform = Matrix4x4.Identity;
    private Paint _paint = Colour.White;
    private SkinWeights _skin;
    private bool _faceted;

    public MeshBuilder Paint(Paint value)
    {
        _paint = value;
        return this;
    }

    /// <summary>Binds the following shapes to a bone, or to a blend of two.</summary>
    public MeshBuilder Skin(SkinWeights value)
    {
        _skin = value;
        return this;
    }

    /// <summary>Shows every facet of the following round shapes.</summary>
    public MeshBuilder Flat()
    {
        _faceted = true;
        return this;
    }

    /// <summary>Enters a frame, placed within the current one, until the matching <see cref="Pop"/>.</summary>
    /// <param name="position">The frame's origin.</param>
    /// <param name="angles">Pitch, yaw and roll in degrees.</param>
    /// <param name="scale">Its scale, which may mirror.</param>
    public MeshBuilder Push(Vector3 position, Vector3 angles = default, Vector3? scale = null) =>
        Push(
            Matrix4x4.CreateScale(scale ?? Vector3.One)
                * Matrix4x4.CreateFromQuaternion(Rotations.FromAngles(angles))
                * Matrix4x4.CreateTranslation(position)
        );

    public MeshBuilder Push(Matrix4x4 frame)
    {
        _outerTransforms.Push(_transform);
        _transform = frame * _transform;
        return this;
    }

    public MeshBuilder Pop()
    {
        _transform = _outerTransforms.Pop();
        return this;
    }

    /// <summary>Adds the shapes, and again mirrored in x. <paramref name="add"/> is told whether it makes the copy.</summary>
    public MeshBuilder Mirrored(Action<bool> add)
    {
        add(false);
        Push(Matrix4x4.CreateScale(-1, 1, 1));
        add(true);
        return Pop();
    }

    /// <summary>Adds the shapes <paramref name="count"/> times, each a step further on.</summary>
    public MeshBuilder Row(int count, Vector3 step, Action<int> add)
    {
        for (int i = 0; i < count; i++)
        {
            Push(step * i);
            add(i);
            Pop();
        }
        return this;
    }

    /// <summary>Adds the shapes <paramref name="count"/> times, evenly turned about an axis through the origin.</summary>
    public MeshBuilder Around(int count, Vector3 axis, Action<int> add)
    {
        for (int i = 0; i < count; i++)
        {
            Push(Matrix4x4.CreateFromAxisAngle(axis, MathF.Tau * i / count));
            add(i);
            Pop();
        }
        return this;
    }

    /// <summary>Copies what another builder holds into the current frame, with its own paint and skin weights.</summary>
    public MeshBuilder Add(MeshBuilder other)
    {
        int first = _corners.Count;
        _corners.EnsureCapacity(first + other._corners.Count);
        Matrix4x4.Invert(_transform, out Matrix4x4 inverse);
        Matrix4x4 forNormals = Matrix4x4.Transpose(inverse);
        foreach (Corner corner in other._corners)
        {
            _corners.Add(
                corner with
                {
                    Position = Vector3.Transform(corner.Position, _transform),
                    Normal = Vector3.Normalize(Vector3.TransformNormal(corner.Normal, forNormals)),
                }
            );
        }
        bool mirrored = _transform.GetDeterminant() < 0;
        for (int i = 0; i < other._indices.Count; i += 3)
            AddTriangle(
                first + other._indices[i],
                first + other._indices[i + 1],
                first + other._indices[i + 2],
                mirrored
            );
        return this;
    }

    /// <summary>The box around what has been added so far, as the mesh built now would have it.</summary>
    public Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var corner in _corners)
                bounds = bounds.Including(corner.Position);
            return bounds;
        }
    }

    public Mesh Build()
    {
        var vertices = new Vertex[_corners.Count];
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = _corners[i].ToVertex();
        return new Mesh(vertices, [.. _indices]);
    }

    /// <summary>Adds a shape. Faces of one group share normals where they meet at less than the crease angle.</summary>
    private MeshBuilder Add(Shell shell, float creaseDegrees = 180)
    {
        const float FlatDegrees = 1;
        float creaseCosine = MathF.Cos(float.DegreesToRadians(_faceted ? FlatDegrees : creaseDegrees));
        var placed = new PlacedShell(shell, _transform);

        // The corners made at one point are chained, newest first, so that the faces around it can share them.
        var first = _corners.Count;
        var newestAt = new int[shell.Points.Count];
        var older = new List<int>(newestAt.Length);
        Array.Fill(newestAt, -1);

        for (var face = 0; face < shell.Faces.Count; face++)
        {
            if (!placed.HasArea(face))
                continue;
            var points = shell.Faces[face].Corners;
            var (hub, previous) = (IndexOf(face, points[0]), IndexOf(face, points[1]));
            foreach (var point in points.AsSpan(2))
            {
                var next = IndexOf(face, point);
                AddTriangle(hub, previous, next, placed.IsMirrored);
                previous = next;
            }
        }
        return this;

        int IndexOf(int face, int point)
        {
            var normal = placed.NormalAt(point, face, creaseCosine);
            var corner = new Corner(placed.Positions[point], normal, shell.Faces[face].Paint, shell.Points[point].Skin);
            for (var made = newestAt[point]; made >= 0; made = older[made])
                if (_corners[first + made] == corner)
                    return first + made;
            older.Add(newestAt[point]);
            newestAt[point] = older.Count - 1;
            _corners.Add(corner);
            return _corners.Count - 1;
        }
    }

    private void AddTriangle(int a, int b, int c, bool mirrored) =>
        _indices.AddRange(a, mirrored ? c : b, mirrored ? b : c);

    private readonly record struct Corner(Vector3 Position, Vector3 Normal, Paint Paint, SkinWeights Skin)
    {
        public Vertex ToVertex() => Paint.ToVertex(Position, Normal, Skin);
    }
}
