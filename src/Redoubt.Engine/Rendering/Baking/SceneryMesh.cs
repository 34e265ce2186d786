namespace Redoubt.Engine.Rendering.Baking;

/// <summary>The scenery as one mesh, sorted into batches and clusters, with the picture of the light that falls on it.</summary>
public sealed class SceneryMesh
{
    private const float ClusterMetres = 10;
    private const float DistantClusterMetres = 120;
    private const float FloorArea = 30;
    private const byte ShinyGloss = 64;

    internal SceneryMesh(Chart[] charts, Texture lightmap)
    {
        Lightmap = lightmap;
        Vertices = new SceneryVertex[charts.Sum(chart => chart.Vertices.Length)];
        Indices = new int[charts.Sum(chart => chart.Indices.Length)];
        Blockers = new Blocker[Indices.Length / 3];

        var batches = charts
            .GroupBy(BatchOf)
            .OrderBy(batch => (batch.Key.Blending, !batch.Key.IsFloor == (batch.Key.Blending != Blending.Opaque)))
            .ToArray();
        Batches = Array.ConvertAll(batches, batch => batch.Key);
        var averages = Batches
            .Select(batch => batch.Texture)
            .OfType<Texture>()
            .Distinct()
            .AsParallel()
            .Select(texture => (texture, Light: AverageOf(texture)))
            .ToDictionary();

        List<SceneryCluster> clusters = [];
        var (vertexCount, indexCount) = (0, 0);
        for (var batch = 0; batch < batches.Length; batch++)
        {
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
                clusters.Add(new SceneryCluster(batch, first, indexCount - first, bounds));
            }
        }
        Clusters = [.. clusters];
    }

    public SceneryVertex[] Vertices { get; }

    public int[] Indices { get; }

    /// <summary>In the order of drawing: opaque walls, opaque floors, then what is seen through, floors first.</summary>
    public SceneryBatch[] Batches { get; }

    /// <summary>In the order of their batches.</summary>
    public SceneryCluster[] Clusters { get; }

    /// <summary>Soft light in red, green and blue (see <see cref="LightmapTexel"/>), and the sun's share in alpha.</summary>
    public Texture Lightmap { get; }

    /// <summary>For each triangle, what it does to the light that meets it.</summary>
    internal Blocker[] Blockers { get; }

    private void Append(Chart chart, Vector3 textureAverage, int firstVertex, int firstIndex)
    {
        var (x, y, columns, rows) = chart.Texels;
        var texelsPerMetre = new Vector2(columns - 1, rows - 1) / Vector2.Max(chart.Size, new Vector2(1e-6f));
        for (var i = 0; i < chart.Vertices.Length; i++)
        {
            var vertex = chart.Vertices[i];
            var texel = chart.Part.IsDistant
                ? new Vector2(vertex.Normal.Y + 1, 0)
                : new Vector2(x, y) + vertex.LightmapUv * texelsPerMetre;
            vertex.LightmapUv = (texel + new Vector2(0.5f)) / new Vector2(Lightmap.Width, Lightmap.Height);
            Vertices[firstVertex + i] = vertex;
        }
        for (var i = 0; i < chart.Indices.Length; i++)
            Indices[firstIndex + i] = firstVertex + chart.Indices[i];

        if (chart is not { IsBack: false, Part: { IsDistant: false, Material.Blending: Blending.Opaque } })
            return;
        for (var i = 0; i < chart.Indices.Length; i += 3)
        {
            ref readonly var a = ref chart.Vertices[chart.Indices[i]];
            var (b, c) = (chart.Vertices[chart.Indices[i + 1]].Position, chart.Vertices[chart.Indices[i + 2]].Position);
            Blockers[(firstIndex + i) / 3] = new Blocker(
                Vector3.Normalize(Vector3.Cross(b - a.Position, c - a.Position)),
                Colour.Unpack(a.Colour).ToLight() * textureAverage,
                chart.Part.Material.TwoSided
            );
        }
    }

    private static SceneryBatch BatchOf(Chart chart)
    {
        var material = chart.Part.Material;
        return new SceneryBatch(
            material.Texture,
            material.Blending,
            material.Drift,
            IsShiny: chart.Vertices.Any(vertex => vertex.Gloss >= ShinyGloss),
            IsFloor: chart.Normal.Y > 0.9f && chart.Size.X * chart.Size.Y > FloorArea
        );
    }

    private static (Vector3, bool, bool) CellOf(Chart chart)
    {
        var metres = chart.Part.IsDistant ? DistantClusterMetres : ClusterMetres;
        var cell = Vector3.Round(chart.Bounds.Centre / metres) + Vector3.Zero;

        // A chart that outgrows its cell would keep all its small neighbours in sight.
        return (cell, chart.Part.IsDistant, chart.Bounds.Size.Length() > metres * 1.5f);
    }

    private static Vector3 AverageOf(Texture texture)
    {
        const int Stride = 61;
        var (sum, count, pixels) = (Vector3.Zero, 0, texture.Pixels);
        for (var i = 0; i < pixels.Length; i += Stride, count++)
            sum += Colour.Unpack(pixels[i]).ToLight();
        return sum / count;
    }

    /// <summary>The default, which has no normal, lets all light through.</summary>
    internal readonly record struct Blocker(Vector3 Normal, Vector3 Reflected, bool IsTwoSided);
}
