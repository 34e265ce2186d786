/*
 * Turns the mesh of a scenery part into flat charts in world space, each with its own vertices,
 * texture coordinates and place on a rectangle. Cut runs one cutter for the front and a second for
 * the back of a two-sided material. The constructor places the vertices and sets the winding, Grow
 * gathers neighbouring triangles around a seed, and Flatten makes each group into a chart.
 */
namespace Redoubt.Engine.Rendering.Baking;

/// <summary>Cuts a part of the scenery into charts, and lays its texture over each.</summary>
internal sealed class ChartCutter
{
    // A little over 45 degrees, so that a face takes its bevels along.
    private const float SameWayCosine = 0.68f;
    /// <summary>
    /// The cosine of about 16 degrees: a face tilted less than that from the horizontal counts as
    /// level.
    /// </summary>
    private const float LevelCosine = 0.96f;
    /// <summary>
    /// Compared with the length of a cross product, which is twice the triangle's area.
    /// </summary>
    private const float SmallestArea = 1e-8f;

    private readonly SceneryPart _part;
    private readonly bool _isBack;
    private readonly SceneryVertex[] _vertices;
    private readonly int[] _indices;

    /// <summary>For each triangle, its normal times twice its area.</summary>
    private readonly Vector3[] _areas;

    private ChartCutter(SceneryPart part, bool isBack)
    {
        (_part, _isBack) = (part, isBack);
        // The inverse transpose keeps normals at right angles to their surface even when the part
        // is stretched unevenly.
        Matrix4x4.Invert(part.Placement, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse) * (isBack ? -1 : 1);
        _vertices = Array.ConvertAll(part.Mesh.Vertices, vertex => Place(vertex, forNormals));

        _indices = [.. part.Mesh.Indices];
        // A mirrored placement turns the winding over and so does the back, so the two together
        // cancel out. Reversing the whole list turns each triangle and keeps the threes together:
        // 0 1 2 3 4 5 becomes 5 4 3 and 2 1 0.
        if (part.Placement.GetDeterminant() < 0 != isBack)
            Array.Reverse(_indices);
        _areas = new Vector3[_indices.Length / 3];
        for (var i = 0; i < _areas.Length; i++)
            _areas[i] = Vector3.Cross(Corner(i, 1) - Corner(i, 0), Corner(i, 2) - Corner(i, 0));
    }

    public static List<Chart> Cut(SceneryPart part)
    {
        var charts = new ChartCutter(part, isBack: false).Grow();
        if (part.Material.TwoSided)
            charts.AddRange(new ChartCutter(part, isBack: true).Grow());
        return charts;
    }

    private SceneryVertex Place(in Vertex vertex, in Matrix4x4 forNormals) =>
        new()
        {
            Position = Vector3.Transform(vertex.Position, _part.Placement),
            Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalised(),
            Uv = vertex.Uv,
            Colour = (Colour.Unpack(vertex.Colour) * _part.Material.Tint).Packed,
            Gloss = Math.Max(vertex.Gloss, (byte)(_part.Material.Gloss * byte.MaxValue)),
            Metal = vertex.Metal,
            Glow = _part.Material.Unlit ? byte.MaxValue : vertex.Glow,
        };

    /// <summary>
    /// The corner wraps round, so 3 is the first again and an edge's end can be asked for as its
    /// start plus one.
    /// </summary>
    private Vector3 Corner(int triangle, int corner) => _vertices[_indices[triangle * 3 + corner % 3]].Position;

    /// <summary>Starts a chart at the largest triangle left, and spreads it across edges for as long as it stays flat.</summary>
    private List<Chart> Grow()
    {
        // Edges are matched by position, not by index, so triangles still join where the mesh has
        // separate vertices at one spot.
        var acrossEdge = new Dictionary<(Vector3 From, Vector3 To), int>(_indices.Length);
        for (var i = 0; i < _indices.Length; i++)
            acrossEdge[(Corner(i / 3, i % 3), Corner(i / 3, i % 3 + 1))] = i / 3;

        // Slivers count as taken and enter no chart, as they have no dependable normal. The
        // negated test catches NaN as well.
        var taken = Array.ConvertAll(_areas, area => !(area.Length() > SmallestArea));
        List<Chart> charts = [];
        List<int> members = [];
        foreach (var seed in Enumerable.Range(0, _areas.Length).OrderByDescending(i => _areas[i].LengthSquared()))
        {
            if (taken[seed])
                continue;
            taken[seed] = true;
            members.Clear();
            members.Add(seed);
            var normal = Vector3.Normalize(_areas[seed]);
            // The list grows while it is walked, three edges to a triangle: edge 7 is edge 1 of
            // the third member. Neighbours are held against the seed's normal, not each other's,
            // so a chart cannot creep round a curve: at 30 degrees a facet, the first is taken and
            // the second, at 60, is not.
            for (var edge = 0; edge < members.Count * 3; edge++)
            {
                var triangle = members[edge / 3];
                // A neighbour wound the same way runs along the shared edge in the opposite
                // direction, hence the swapped corners.
                if (
                    acrossEdge.TryGetValue((Corner(triangle, edge + 1), Corner(triangle, edge)), out var next)
                    && !taken[next]
                    && Vector3.Dot(Vector3.Normalize(_areas[next]), normal) > SameWayCosine
                )
                {
                    taken[next] = true;
                    members.Add(next);
                }
            }
            charts.Add(Flatten(members, normal));
        }
        return charts;
    }

    private Chart Flatten(List<int> triangles, Vector3 normal)
    {
        // Mesh indices are renumbered in the order they turn up: 7 9 4, 4 9 8 becomes 0 1 2, 2 1
        // 3.
        var numbers = new Dictionary<int, int>();
        var indices = new int[triangles.Count * 3];
        var sum = Vector3.Zero;
        for (var i = 0; i < indices.Length; i++)
        {
            var source = _indices[triangles[i / 3] * 3 + i % 3];
            numbers.TryAdd(source, numbers.Count);
            indices[i] = numbers[source];
            // Larger triangles weigh more. Each is added three times, once a corner, which
            // normalising evens out.
            sum += _areas[triangles[i / 3]];
        }
        var vertices = new SceneryVertex[numbers.Count];
        foreach (var (source, number) in numbers)
            vertices[number] = _vertices[source];

        var facing = Vector3.Normalize(sum);
        // Without a tile size the mesh's own texture coordinates stay.
        if (_part.Material.TileMetres > 0)
            LayTexture(vertices, facing);

        // The first triangle is the seed, whose normal sets the plane of the rectangle.
        var (across, down, extent) = TightestRectangle(vertices, triangles[0], normal);
        var bounds = Bounds.Empty;
        foreach (ref var vertex in vertices.AsSpan())
        {
            vertex.LightmapUv = Project(vertex.Position, across, down) - extent.Min.AsVector2();
            bounds = bounds.Including(vertex.Position);
        }
        return new Chart
        {
            Part = _part,
            Vertices = vertices,
            Indices = indices,
            Normal = facing,
            Size = extent.Size.AsVector2(),
            Bounds = bounds,
            IsBack = _isBack,
        };
    }

    /// <summary>Upright on walls and down the slope on roofs; on level faces, in line with the part's own x axis.</summary>
    private void LayTexture(SceneryVertex[] vertices, Vector3 normal)
    {
        var across = Vector3.Cross(normal, Vector3.UnitY).Normalised();
        // Near level, the cross product above shrinks towards nothing and its direction means
        // little, so the texture is laid straight from above. If the part's x axis stands upright,
        // the world's is used.
        if (MathF.Abs(normal.Y) > LevelCosine)
        {
            normal = Vector3.UnitY;
            across = _part.Placement.X.AsVector3().Flat().Normalised();
            across = across == default ? Vector3.UnitX : across;
        }
        var down = Vector3.Cross(normal, across);
        // Measured from the world's origin, so the pattern runs on between charts that face the
        // same way. With tiles of 2 metres, a point 5 metres across gets 2.5.
        foreach (ref var vertex in vertices.AsSpan())
            vertex.Uv = Project(vertex.Position, across, down) / _part.Material.TileMetres;
    }

    /// <summary>
    /// Tries a rectangle along each of the seed's three edges and keeps the one of least area; on a
    /// tie the earlier edge stays.
    /// </summary>
    private (Vector3 Across, Vector3 Down, Bounds Extent) TightestRectangle(
        SceneryVertex[] vertices,
        int seed,
        Vector3 normal
    )
    {
        (Vector3, Vector3, Bounds) best = default;
        var leastArea = float.MaxValue;
        for (var edge = 0; edge < 3; edge++)
        {
            var across = Vector3.Normalize(Corner(seed, edge + 1) - Corner(seed, edge));
            var down = Vector3.Cross(normal, across);
            var extent = Bounds.Empty;
            foreach (var vertex in vertices)
                extent = extent.Including(new Vector3(Project(vertex.Position, across, down), 0));
            if (extent.Size.X * extent.Size.Y < leastArea)
                (best, leastArea) = ((across, down, extent), extent.Size.X * extent.Size.Y);
        }
        return best;
    }

    private static Vector2 Project(Vector3 point, Vector3 across, Vector3 down) =>
        new(Vector3.Dot(point, across), Vector3.Dot(point, down));
}
