using System.Runtime.CompilerServices;
using Redoubt.Engine.Modelling.Textures;
using Redoubt.Engine.Rendering.Baking.Tracing;

namespace Redoubt.Engine.Rendering.Baking;

/// <summary>Paints the lightmap: first the sun's shadows, finely, then the soft light, part of which bounces from them.</summary>
internal sealed class LightmapBaker(LightTracer tracer, Texture lightmap)
{
    // One core is left to the drawing thread, which meanwhile does GraphicsScene.WhileWaiting for the scene.
    private static readonly int Workers = Math.Max(1, Environment.ProcessorCount - 1);

    public static readonly ParallelOptions Cores = new()
    {
        MaxDegreeOfParallelism = Workers,
        TaskScheduler = new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Workers).ConcurrentScheduler,
    };

    private const float SunPassShare = 0.3f;

    // Nothing shades distant things, so in full light they would outshine what is near.
    private const float DistantShare = 0.82f;
    private static readonly Vector2[] EdgeSamples = RayFans.Disc(16);

    private readonly uint[] _texels = lightmap.Pixels;

    private enum Sun : byte
    {
        /// <summary>Off the surface or turned away from the sun, where the normal alone makes the shade.</summary>
        NoMatter,
        Hidden,
        Seen,
    }

    /// <param name="stop">Ends it with an <see cref="OperationCanceledException"/>, between one chart and the next.</param>
    public void Bake(Chart[] charts, IProgress<float>? progress, CancellationToken stop = default)
    {
        // Distant things look their light up by the height of their normal.
        for (var i = 0; i < 3; i++)
            _texels[i] = LightmapTexel.Pack(
                Vector3.Lerp(tracer.Open.Below, tracer.Open.Above, i / 2f) * DistantShare,
                DistantShare
            );

        Chart[] lit = [.. charts.Where(chart => !chart.Part.IsDistant).OrderByDescending(Work)];
        RunPass(lit, PaintShadows, done => progress?.Report(done * SunPassShare), stop);
        RunPass(lit, PaintSoftLight, done => progress?.Report(float.Lerp(SunPassShare, 1, done)), stop);
    }

    private static long Work(Chart chart) => chart.SoftGrid.Columns * chart.SoftGrid.Rows;

    private static void RunPass(Chart[] charts, Action<Chart> paint, Action<float> report, CancellationToken stop)
    {
        var (total, done, next) = (charts.Sum(Work), 0L, -1);
        Parallel.For(
            0,
            Workers,
            Cores,
            _ =>
            {
                for (int i; !stop.IsCancellationRequested && (i = Interlocked.Increment(ref next)) < charts.Length; )
                {
                    paint(charts[i]);
                    report((float)Interlocked.Add(ref done, Work(charts[i])) / total);
                }
            }
        );
        stop.ThrowIfCancellationRequested();
    }

    private void PaintShadows(Chart chart)
    {
        if (!chart.Faces(tracer.ToSun))
            return;
        var grid = new ChartGrid(chart, chart.Texels.Columns, chart.Texels.Rows);
        var sun = new Sun[grid.Columns * grid.Rows];
        grid.ForEachRow(y =>
        {
            for (var x = 0; x < grid.Columns; x++)
            {
                if (
                    grid.IsUsed(x, y)
                    && grid.Site(x, y) is var (point, normal)
                    && Vector3.Dot(normal, tracer.ToSun) > 0
                )
                    sun[y * grid.Columns + x] = tracer.SeesSun(point) ? Sun.Seen : Sun.Hidden;
            }
        });
        if (!sun.Contains(Sun.Seen))
            return;

        var dimming = SunDimming(chart);
        grid.ForEachRow(y =>
        {
            for (var x = 0; x < grid.Columns; x++)
            {
                var share = SunShare(grid, sun, x, y) * dimming.At(x / (grid.Columns - 1f), y / (grid.Rows - 1f)).X;
                Texel(chart, x, y) = LightmapTexel.Pack(default, share);
            }
        });
    }

    /// <summary>Corners darken in the sun too, which is not true to life, but seats things on the ground.</summary>
    private LightPatch SunDimming(Chart chart)
    {
        const float Dimmest = 0.66f,
            CornerStrength = 0.85f;
        return Sample(
            chart,
            fallback: Vector3.One,
            (point, normal, twist) =>
                new Vector3(
                    MathF.Max(Dimmest, Weathering(point) * (1 - CornerStrength * tracer.Crowding(point, normal, twist)))
                )
        );
    }

    /// <summary>On a shadow's edge, the sunlit share of the surroundings: the renderer draws a smooth line through it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float SunShare(ChartGrid grid, Sun[] sun, int x, int y)
    {
        const float BlurTexels = 1.3f;
        var (seen, hidden) = (0, 0);
        for (var row = Math.Max(0, y - 1); row <= Math.Min(grid.Rows - 1, y + 1); row++)
        for (var column = Math.Max(0, x - 1); column <= Math.Min(grid.Columns - 1, x + 1); column++)
        {
            seen += sun[row * grid.Columns + column] == Sun.Seen ? 1 : 0;
            hidden += sun[row * grid.Columns + column] == Sun.Hidden ? 1 : 0;
        }
        if (seen == 0 || hidden == 0 || sun[y * grid.Columns + x] == Sun.NoMatter)
            return seen / MathF.Max(1, seen + hidden);

        var (lit, all) = (0f, 0f);
        foreach (var shift in EdgeSamples)
        {
            var weight = 1.2f - shift.LengthSquared();
            lit += tracer.SeesSun(grid.Site(x, y, shift * BlurTexels).Point) ? weight : 0;
            all += weight;
        }
        return lit / all;
    }

    private void PaintSoftLight(Chart chart)
    {
        const float SmallArea = 0.15f,
            BuriedLight = 0.3f;
        var fan = chart.Size.X * chart.Size.Y < SmallArea ? RayFans.Sparse : RayFans.Dense;
        var patch = Sample(
            chart,
            fallback: tracer.Open.Above * BuriedLight,
            (point, normal, twist) =>
                tracer.Gather(point, normal, fan, twist, out var light)
                    ? (light + tracer.Lamplight(point, normal)) * Weathering(point)
                    : null
        );

        var (_, _, columns, rows) = chart.Texels;
        for (var y = 0; y < rows; y++)
        for (var x = 0; x < columns; x++)
            Texel(chart, x, y) |= LightmapTexel.Pack(patch.At(x / (columns - 1f), y / (rows - 1f)), 0);
    }

    /// <summary>Measures at each node of a chart's soft grid; null is for a node that is inside something.</summary>
    private static LightPatch Sample(Chart chart, Vector3 fallback, Func<Vector3, Vector3, float, Vector3?> measure)
    {
        var grid = new ChartGrid(chart, chart.SoftGrid.Columns, chart.SoftGrid.Rows);
        var patch = new LightPatch(grid.Columns, grid.Rows);
        grid.ForEachRow(y =>
        {
            for (var x = 0; x < grid.Columns; x++)
            {
                // Any nine neighbours have nine different twists, so smoothing cancels most of their errors.
                var twist = (x % 3 + y % 3 * 3) * 4 * MathF.Tau / 9;
                if (
                    grid.IsUsed(x, y)
                    && grid.Site(x, y) is var (point, normal)
                    && measure(point, normal, twist) is { } value
                )
                    patch.Set(x, y, value);
            }
        });
        patch.Smooth();
        patch.Fill(fallback);
        return patch;
    }

    /// <summary>Broad, faint blotches. They come free with the light, and hide that textures repeat.</summary>
    private static float Weathering(Vector3 point)
    {
        const float RepeatMetres = 96,
            Strength = 0.5f;
        var spot = new Spot((point.X + point.Y * 0.6f) / RepeatMetres, (point.Z + point.Y * 0.45f) / RepeatMetres);
        return Math.Clamp(1 + (spot.Noise(16, seed: 1) - 0.5f) * Strength, 0.8f, 1.17f);
    }

    private ref uint Texel(Chart chart, int x, int y) =>
        ref _texels[(chart.Texels.Y + y) * lightmap.Width + chart.Texels.X + x];
}
