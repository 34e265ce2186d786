using System.Runtime.CompilerServices;

namespace Redoubt.Engine.Rendering.Baking;

/// <summary>A grid of nodes over a chart's rectangle, and the point of the surface that each node stands for.</summary>
internal sealed class ChartGrid
{
    // Rays start this far off the surface, clear of markings that lie on it, and this far in from its edges,
    // clear of the walls that meet it there.
    private const float Lift = 0.02f;
    private const float Inset = 0.025f;

    private readonly Chart _chart;
    private readonly Vector2 _spacing;
    private readonly Vector2 _inset;

    /// <summary>For each node, the first index of the nearest triangle; -1 where none is near enough to show it.</summary>
    private readonly int[] _triangles;

    public ChartGrid(Chart chart, int columns, int rows)
    {
        (_chart, Columns, Rows) = (chart, columns, rows);
        _spacing = Vector2.Max(chart.Size / new Vector2(columns - 1, rows - 1), new Vector2(1e-6f));
        _inset = Vector2.Min(new Vector2(Inset), chart.Size / 4);
        _triangles = new int[columns * rows];
        Array.Fill(_triangles, -1);

        var distances = new float[_triangles.Length];
        Array.Fill(distances, _spacing.LengthSquared() * 1.1f);
        for (var triangle = 0; triangle < chart.Indices.Length; triangle += 3)
            Claim(triangle, distances);
    }

    public int Columns { get; }

    public int Rows { get; }

    public bool IsUsed(int x, int y) => _triangles[y * Columns + x] >= 0;

    /// <summary>Where rays start for a node, or for a place <paramref name="shift"/> nodes beside it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public (Vector3 Point, Vector3 Normal) Site(int x, int y, Vector2 shift = default)
    {
        var triangle = _triangles[y * Columns + x];
        ref readonly SceneryVertex a = ref Corner(triangle),
            b = ref Corner(triangle + 1),
            c = ref Corner(triangle + 2);
        var flat = Nearest(NodeAt(x, y), a.LightmapUv, b.LightmapUv, c.LightmapUv);
        if (shift != default)
            flat = Inside(flat + shift * _spacing);
        var weights = Weights(flat, a.LightmapUv, b.LightmapUv, c.LightmapUv);
        var point = a.Position * weights.X + b.Position * weights.Y + c.Position * weights.Z;
        weights = Vector3.Max(weights, Vector3.Zero);
        var normal = (a.Normal * weights.X + b.Normal * weights.Y + c.Normal * weights.Z).Normalised();
        normal = normal == default ? _chart.Normal : normal;
        return (point + normal * Lift, normal);
    }

    /// <summary>Visits every row, on all cores if the chart is large enough to hold the others up.</summary>
    public void ForEachRow(Action<int> visit)
    {
        const int ManyNodes = 4000;
        if (_triangles.Length > ManyNodes)
            Parallel.For(0, Rows, LightmapBaker.Cores, visit);
        else
            for (var y = 0; y < Rows; y++)
                visit(y);
    }

    private ref readonly SceneryVertex Corner(int index) => ref _chart.Vertices[_chart.Indices[index]];

    private Vector2 NodeAt(int x, int y) => Inside(new Vector2(x, y) * _spacing);

    private Vector2 Inside(Vector2 flat) => Vector2.ClampNative(flat, _inset, _chart.Size - _inset);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Claim(int triangle, float[] distances)
    {
        var (a, b, c) = (Corner(triangle).LightmapUv, Corner(triangle + 1).LightmapUv, Corner(triangle + 2).LightmapUv);
        var first = Vector2.Min(a, Vector2.Min(b, c)) / _spacing;
        var last = Vector2.Max(a, Vector2.Max(b, c)) / _spacing;
        for (var y = Math.Max(0, (int)first.Y); y <= Math.Min(Rows - 1, (int)last.Y + 1); y++)
        for (var x = Math.Max(0, (int)first.X); x <= Math.Min(Columns - 1, (int)last.X + 1); x++)
        {
            var node = y * Columns + x;
            if (distances[node] == 0)
                continue;
            var at = NodeAt(x, y);
            var distance = Vector2.DistanceSquared(at, Nearest(at, a, b, c));
            if (distance < distances[node])
                (distances[node], _triangles[node]) = (distance, triangle);
        }
    }

    private static Vector3 Weights(Vector2 point, Vector2 a, Vector2 b, Vector2 c)
    {
        var area = Vector2.Cross(b - a, c - a);
        if (area == 0)
            return Vector3.UnitX;
        var (second, third) = (Vector2.Cross(point - a, c - a) / area, Vector2.Cross(b - a, point - a) / area);
        return new Vector3(1 - second - third, second, third);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector2 Nearest(Vector2 point, Vector2 a, Vector2 b, Vector2 c)
    {
        if (Weights(point, a, b, c) is { X: >= 0, Y: >= 0, Z: >= 0 })
            return point;
        return Nearer(OnEdge(a, b), Nearer(OnEdge(b, c), OnEdge(c, a)));

        Vector2 OnEdge(Vector2 from, Vector2 to) =>
            from
            + (to - from)
                * Scalar.Clamp01(Vector2.Dot(point - from, to - from) / (Vector2.DistanceSquared(from, to) + 1e-12f));

        Vector2 Nearer(Vector2 one, Vector2 other) =>
            Vector2.DistanceSquared(one, point) < Vector2.DistanceSquared(other, point) ? one : other;
    }
}
