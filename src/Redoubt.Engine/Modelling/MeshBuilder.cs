using Redoubt.Engine.Maths;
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

    public int TriangleCount => _indices.Count / 3;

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

    /// <summary>Shades the following round shapes as round, which is how a builder starts.</summary>
    public MeshBuilder Smooth()
    {
        _faceted = false;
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

    public Mesh Build() => new([.. _corners.Select(corner => corner.ToVertex())], [.. _indices]);

    /// <summary>Adds a shape. Faces of one group share normals where they meet at less than the crease angle.</summary>
    private MeshBuilder Add(Shell shell, float creaseDegrees = 180)
    {
        const float FlatDegrees = 1;
        const float SmallestArea = 1e-12f;
        float creaseCosine = MathF.Cos(float.DegreesToRadians(_faceted ? FlatDegrees : creaseDegrees));
        bool mirrored = _transform.GetDeterminant() < 0;
        Vector3[] positions = [.. shell.Points.Select(point => Vector3.Transform(point.Position, _transform))];
        var faces = shell
            .Faces.Select(face =>
                (face.Corners, face.Paint, face.Group, Area: Shell.AreaNormal(face.Corners, positions))
            )
            .Where(face => face.Area.Length() > SmallestArea)
            .Select(face =>
                (face.Corners, face.Paint, face.Group, Normal: Vector3.Normalize(mirrored ? -face.Area : face.Area))
            )
            .ToArray();
        var normalsAt = faces
            .SelectMany(face => face.Corners, (face, point) => (Key: (point, face.Group), face.Normal))
            .ToLookup(entry => entry.Key, entry => entry.Normal);

        var made = new Dictionary<Corner, int>();
        foreach (var face in faces)
        {
            int[] polygon = Array.ConvertAll(
                face.Corners,
                point => IndexOf(point, face.Paint, face.Group, face.Normal)
            );
            for (int i = 2; i < polygon.Length; i++)
                AddTriangle(polygon[0], polygon[i - 1], polygon[i], mirrored);
        }
        return this;

        int IndexOf(int point, Paint facePaint, int group, Vector3 faceNormal)
        {
            Vector3 sum = default;
            foreach (Vector3 other in normalsAt[(point, group)])
            {
                if (Vector3.Dot(other, faceNormal) >= creaseCosine)
                    sum += other;
            }
            Vector3 normal = Vector3.Dot(sum, faceNormal) > 0 ? Vector3.Normalize(sum) : faceNormal;
            var corner = new Corner(positions[point], normal, facePaint, shell.Points[point].Skin);
            if (made.TryAdd(corner, _corners.Count))
                _corners.Add(corner);
            return made[corner];
        }
    }

    private void AddTriangle(int a, int b, int c, bool mirrored) =>
        _indices.AddRange(a, mirrored ? c : b, mirrored ? b : c);

    private readonly record struct Corner(Vector3 Position, Vector3 Normal, Paint Paint, SkinWeights Skin)
    {
        public Vertex ToVertex() => Paint.ToVertex(Position, Normal, Skin);
    }
}
