/*
 * Merges the charts into one vertex array and one index array, where batches follow the order of
 * drawing and each cluster is an unbroken run of indices. The constructor groups the charts by
 * BatchOf, then by CellOf, and has Append copy them in one after another. The charts' Texels must
 * be settled before that, because Append turns them into lightmap coordinates. Blockers runs
 * parallel to the triangles, so that a ray that hits triangle t finds its entry at t and its
 * corners at Indices[3t] onwards.
 */
namespace Redoubt.Engine.Rendering.Baking;

/// <summary>The scenery as one mesh, sorted into batches and clusters, with the picture of the light that falls on it.</summary>
public sealed class SceneryMesh
{
    private const float DetailClusterMetres = 3.5f;
    private const float ClusterMetres = 12;
    private const float DistantClusterMetres = 120;
    /// <summary>
    /// In square metres. RoleOf holds a whole chart against it, and LargeTriangles a single
    /// triangle against a quarter of it.
    /// </summary>
    private const float LargeFaceArea = 1;
    private const float LargeFaceWidth = 0.5f;
    private const byte ShinyGloss = 64;

    /// <param name="textureLight">The <see cref="LightOf"/> textures that are being worked out already.</param>
    internal SceneryMesh(
        Chart[] charts,
        Texture lightmap,
        IReadOnlyDictionary<Texture, Task<Vector3>>? textureLight = null
    )
    {
        Lightmap = lightmap;
        Vertices = new SceneryVertex[charts.Sum(chart => chart.Vertices.Length)];
        Indices = new int[charts.Sum(chart => chart.Indices.Length)];
        // An entry stays at its default unless Append fills it, and so lets light through.
        Blockers = new Blocker[Indices.Length / 3];

        // A batch's place in this array is the number its clusters carry, so Batches and the loop
        // below must keep the same order.
        var batches = charts.GroupBy(BatchOf).OrderBy(batch => DrawingOrder(batch.Key)).ToArray();
        Batches = Array.ConvertAll(batches, batch => batch.Key);
        // Works out each distinct texture once, on several threads. Result waits for a task that
        // is still running; a texture without a task is averaged here.
        var averages = Batches
            .Select(batch => batch.Texture)
            .OfType<Texture>()
            .Distinct()
            .AsParallel()
            .Select(texture => (texture, Light: textureLight?.GetValueOrDefault(texture)?.Result ?? LightOf(texture)))
            .ToDictionary();

        List<SceneryCluster> clusters = [];
        var (vertexCount, indexCount) = (0, 0);
        for (var batch = 0; batch < batches.Length; batch++)
        {
            // White leaves the vertex colour alone to decide what an untextured face reflects.
            var average = Batches[batch].Texture is { } texture ? averages[texture] : Vector3.One;
            foreach (var neighbours in batches[batch].GroupBy(CellOf))
            {
                var (first, bounds) = (indexCount, Bounds.Empty);
                foreach (var chart in neighbours)
                {
                    Append(chart, average, vertexCount, indexCount);
                    vertexCount += chart.Vertices.Length;
                    indexCount += chart.Indices.Length;
                    bounds = bounds.Including(chart.Bounds);
                }
                // What lies behind a blended face can show through it, so only opaque walls are
                // asked for occluders. LargeTriangles reads the merged arrays, and so must come
                // after the Append calls of this cluster.
                var hides = Batches[batch] is { Role: SceneryRole.Wall, Blending: Blending.Opaque };
                clusters.Add(
                    new SceneryCluster(
                        batch,
                        first,
                        indexCount - first,
                        bounds,
                        hides ? LargeTriangles(first, indexCount) : []
                    )
                );
            }
        }
        Clusters = [.. clusters];
    }

    public SceneryVertex[] Vertices { get; }

    public int[] Indices { get; }

    /// <summary>In the order of drawing.</summary>
    public SceneryBatch[] Batches { get; }

    /// <summary>In the order of their batches.</summary>
    public SceneryCluster[] Clusters { get; }

    /// <summary>Soft light in red, green and blue (see <see cref="LightmapTexel"/>), and the sun's share in alpha.</summary>
    public Texture Lightmap { get; }

    /// <summary>For each triangle, what it does to the light that meets it.</summary>
    internal Blocker[] Blockers { get; }

    /// <summary>
    /// Copies one chart to the given places in the merged arrays, and describes its triangles for
    /// the tracer if they can block light.
    /// </summary>
    private void Append(Chart chart, Vector3 textureAverage, int firstVertex, int firstIndex)
    {
        var (x, y, columns, rows) = chart.Texels;
        // LightmapUv arrives in metres across the chart and must span columns - 1 steps, so that
        // both edges fall on texels. A chart 3 m wide with 41 columns gets 40 / 3 texels per
        // metre, which puts its far edge at x + 40, its last column. The lower limit keeps a chart
        // without width from dividing by zero.
        var texelsPerMetre = new Vector2(columns - 1, rows - 1) / Vector2.Max(chart.Size, new Vector2(1e-6f));
        for (var i = 0; i < chart.Vertices.Length; i++)
        {
            // This is a copy, so the chart's own vertices keep their coordinates in metres.
            var vertex = chart.Vertices[i];
            // Distant charts have no room of their own and share the reserved row 0: a normal
            // pointing down reads texel 0, a level one texel 1 and one pointing up texel 2.
            var texel = chart.Part.IsDistant
                ? new Vector2(vertex.Normal.Y + 1, 0)
                : new Vector2(x, y) + vertex.LightmapUv * texelsPerMetre;
            // The half moves the coordinate to the middle of its texel, so that filtering at a
            // chart's edge does not mix in its neighbour.
            vertex.LightmapUv = (texel + new Vector2(0.5f)) / new Vector2(Lightmap.Width, Lightmap.Height);
            Vertices[firstVertex + i] = vertex;
        }
        for (var i = 0; i < chart.Indices.Length; i++)
            Indices[firstIndex + i] = firstVertex + chart.Indices[i];

        // Backs, distant things and blended materials keep the default blocker, which the tracer
        // leaves out of its tree.
        if (chart is not { IsBack: false, Part: { IsDistant: false, Material.Blending: Blending.Opaque } })
            return;
        for (var i = 0; i < chart.Indices.Length; i += 3)
        {
            ref readonly var a = ref chart.Vertices[chart.Indices[i]];
            var (b, c) = (chart.Vertices[chart.Indices[i + 1]].Position, chart.Vertices[chart.Indices[i + 2]].Position);
            // The order of the corners decides which way the normal points, and the tracer tells
            // front from back by it. The colour is taken from the first corner only and stands for
            // the whole triangle.
            Blockers[(firstIndex + i) / 3] = new Blocker(
                Vector3.Normalize(Vector3.Cross(b - a.Position, c - a.Position)),
                Colour.Unpack(a.Colour).ToLight() * textureAverage,
                chart.Part.Material.TwoSided
            );
        }
    }

    /// <summary>
    /// Charts whose results are equal share a draw call. One glossy corner is enough to make a
    /// whole chart shiny.
    /// </summary>
    private static SceneryBatch BatchOf(Chart chart)
    {
        var material = chart.Part.Material;
        return new SceneryBatch(
            material.Texture,
            material.Blending,
            material.Drift,
            IsShiny: chart.Vertices.Any(vertex => vertex.Gloss >= ShinyGloss),
            RoleOf(chart)
        );
    }

    /// <summary>
    /// The tests run in order. A strip of 0.4 by 10 m is Detail for its width despite its 4 square
    /// metres, and a face of 1 by 1 m is just large enough not to be. A ceiling's normal points
    /// down, so a large one counts as a Wall.
    /// </summary>
    private static SceneryRole RoleOf(Chart chart)
    {
        const float FloorSlopeCosine = 0.85f;
        var (width, length) = (MathF.Min(chart.Size.X, chart.Size.Y), MathF.Max(chart.Size.X, chart.Size.Y));
        return chart.Part.IsDistant ? SceneryRole.Distant
            : width < LargeFaceWidth || width * length < LargeFaceArea ? SceneryRole.Detail
            : chart.Normal.Y > FloorSlopeCosine ? SceneryRole.Floor
            : SceneryRole.Wall;
    }

    // Fences and panes stand in front of the markings and signs, and so come after them.
    private static (Blending, bool, SceneryRole) DrawingOrder(SceneryBatch batch) =>
        (
            batch.Blending,
            batch.Blending != Blending.Opaque && batch.Texture is { Repeats: true } && batch.Role == SceneryRole.Wall,
            batch.Role
        );

    /// <summary>
    /// Rounding gives cells centred on multiples of the cell size: with 12 m, centres from about 6
    /// to 18 m fall in cell 1. The flag puts charts with a diagonal of over two cells in a group
    /// apart.
    /// </summary>
    private static (Vector3, bool) CellOf(Chart chart)
    {
        var metres = RoleOf(chart) switch
        {
            SceneryRole.Detail => DetailClusterMetres,
            SceneryRole.Distant => DistantClusterMetres,
            _ => ClusterMetres,
        };

        // A chart that outgrows its cell would keep all its small neighbours in sight.
        return (Vector3.Round(chart.Bounds.Centre / metres), chart.Bounds.Size.Length() > metres * 2);
    }

    private Vector3[] LargeTriangles(int firstIndex, int endIndex)
    {
        List<Vector3> corners = [];
        for (var i = firstIndex; i < endIndex; i += 3)
        {
            var (a, b, c) = (
                Vertices[Indices[i]].Position,
                Vertices[Indices[i + 1]].Position,
                Vertices[Indices[i + 2]].Position
            );
            // The cross product is twice the triangle's area, so this keeps those above a quarter
            // of a square metre. A right triangle with legs of 1 m gives 1 and passes; with legs
            // of 0.7 m it gives 0.49 and does not.
            if (Vector3.Cross(b - a, c - a).Length() > LargeFaceArea / 2)
                corners.AddRange(a, b, c);
        }
        return [.. corners];
    }

    /// <summary>The average light that a texture sends back.</summary>
    internal static Vector3 LightOf(Texture texture) => texture.Read(AverageOf);

    /// <summary>
    /// Reads every 61st pixel, which is 1075 samples of a 256 by 256 texture. As 61 shares no
    /// factor with a width that is a power of two, the samples wander over the columns. Pixels
    /// become light before they are summed, and there must be at least one.
    /// </summary>
    private static Vector3 AverageOf(uint[] pixels)
    {
        const int Stride = 61;
        var (sum, count) = (Vector3.Zero, 0);
        for (var i = 0; i < pixels.Length; i += Stride, count++)
            sum += Colour.Unpack(pixels[i]).ToLight();
        return sum / count;
    }

    /// <summary>The default, which has no normal, lets all light through.</summary>
    internal readonly record struct Blocker(Vector3 Normal, Vector3 Reflected, bool IsTwoSided);
}
