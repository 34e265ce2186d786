using Redoubt.Engine.Modelling;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Characters;

/// <summary>A figure being modelled: textured sheets for skin and cloth, and painted solids for hard gear, as one mesh.</summary>
/// <param name="detail">How many times finer than in battle the sheets are divided.</param>
internal sealed partial class FigureMesh(Anatomy body, int detail)
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public Anatomy Body => body;

    public MeshBuilder Solids { get; } = new();

    /// <summary>Where what has been put on darkens what lies under it.</summary>
    public List<ContactShadow> Shadows { get; } = [];

    /// <summary>The number of sides for a round solid that has <paramref name="inBattle"/> at the lowest detail.</summary>
    public int Sides(int inBattle) => detail > 1 ? inBattle * 2 : inBattle;

    /// <summary>Fixes solids to a place on a form. They are modelled with z pointing out of it and y up along it.</summary>
    public void Fix(Form form, float angle, float y, float lift, Action<MeshBuilder> model)
    {
        model(Solids.Skin(form.SkinAt(y)).Push(form.Frame(angle, y, lift)));
        Solids.Pop();
    }

    /// <summary>Fixes solids to a bone. They are modelled for the right side, about the joint.</summary>
    public void Fix(Side side, Bone left, Action<MeshBuilder> model)
    {
        var bone = Skeleton.On(side, left);
        model(Solids.Skin((int)bone).Push(Skeleton.PositionOf(bone), scale: new Vector3((int)side, 1, 1)));
        Solids.Pop();
    }

    public Mesh Build()
    {
        var solids = Solids.Build();
        return new Mesh(
            [.. _vertices, .. solids.Vertices],
            [.. _indices, .. solids.Indices.Select(index => index + _vertices.Count)]
        );
    }

    /// <summary>Adds a smooth grid whose columns run to the right and whose rows run up, as seen from behind it.</summary>
    private void AddSheet(int columns, int rows, Side side, Func<float, float, Vertex> cornerAt)
    {
        var first = _vertices.Count;
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
            _vertices.Add(cornerAt((float)column / columns, (float)row / rows));

        // Corners that meet at a seam or a pole share their normal.
        var normals = new Dictionary<Vector3, Vector3>();
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var low = first + row * (columns + 1) + column;
            var high = low + columns + 1;

            // The diagonals mirror each other about the middle, which keeps a face symmetrical.
            var rising = column < columns / 2;
            AddTriangle(low, low + 1, rising ? high + 1 : high);
            AddTriangle(rising ? low : low + 1, high + 1, high);
        }
        for (var i = first; i < _vertices.Count; i++)
            _vertices[i] = _vertices[i] with
            {
                Normal = normals.GetValueOrDefault(Place(i), Vector3.UnitY).Normalised(),
            };

        Vector3 Place(int corner) => Vector3.Round(_vertices[corner].Position * 2e4f) + Vector3.Zero;

        void AddTriangle(int a, int b, int c)
        {
            if (side == Side.Left)
                (b, c) = (c, b);
            var area = Vector3.Cross(Place(b) - Place(a), Place(c) - Place(a));
            if (area == Vector3.Zero)
                return;
            _indices.AddRange(a, b, c);
            foreach (var corner in (ReadOnlySpan<int>)[a, b, c])
                normals[Place(corner)] = normals.GetValueOrDefault(Place(corner)) + area.Normalised();
        }
    }

    private static Vertex Corner(Vector3 position, Vector2 uv, Paint paint, SkinWeights skin) =>
        paint.ToVertex(position, Vector3.UnitY, skin) with
        {
            Uv = uv,
        };
}
