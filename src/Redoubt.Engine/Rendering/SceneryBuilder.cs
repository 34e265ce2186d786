using System.Collections.Concurrent;
using Redoubt.Engine.Rendering.Baking;
using Redoubt.Engine.Rendering.Baking.Tracing;
using Redoubt.Engine.Rendering.Lighting;

namespace Redoubt.Engine.Rendering;

/// <summary>Collects the meshes and lamps of a scene's fixed world, on any one thread, and lights them once.</summary>
/// <param name="name">Names its file in the cache folder.</param>
public sealed class SceneryBuilder(string name, Atmosphere atmosphere)
{
    /// <summary>One for each name, held while its light is fetched or baked: the second to come finds it in the cache.</summary>
    private static readonly ConcurrentDictionary<string, Lock> Baking = [];

    private readonly List<SceneryPart> _parts = [];

    private readonly List<Lamp> _lamps = [];
    private readonly Dictionary<Texture, Task<Vector3>> _textureLight = [];

    /// <summary>Adds something that takes light and shade and, if it is opaque, casts them.</summary>
    public void Add(Mesh mesh, Material material, Matrix4x4? placement = null) =>
        Add(new SceneryPart(mesh, material, placement ?? Matrix4x4.Identity, IsDistant: false));

    /// <summary>Adds something out of reach: it stands in open sunlight and casts no shadow, however large it is.</summary>
    public void AddDistant(Mesh mesh, Material material, Matrix4x4? placement = null) =>
        Add(new SceneryPart(mesh, material, placement ?? Matrix4x4.Identity, IsDistant: true));

    public void Add(Lamp lamp) => _lamps.Add(lamp);

    private void Add(SceneryPart part)
    {
        _parts.Add(part);

        // A surface is painted the first time it is read, which is slow: it begins while the rest is laid out.
        if (
            App.Options is { Draws: true }
            && part.Material.Texture is { } texture
            && !_textureLight.ContainsKey(texture)
        )
            _textureLight[texture] = Task.Run(() => SceneryMesh.LightOf(texture));
    }

    /// <summary>Whether a scene of this name has had its light kept in the cache, in this or another version.</summary>
    public bool IsBaked => Cache.IsKept;

    private PixelCache Cache => new(App.Platform.CacheFolder, $"Lightmaps/{name}");

    /// <summary>Takes seconds the first time, a fraction of one from the cache, and no time when nothing is drawn.</summary>
    public Scenery Build(IProgress<float>? progress = null) =>
        App.Options.Draws ? Light(Cache, progress, mesh => App.Graphics.Upcoming = mesh) : new Scenery(atmosphere);

    /// <summary>Bakes the light into the cache for a scene that is yet to be built, unless it is stopped first.</summary>
    /// <returns>Whether it baked to the end.</returns>
    public bool BakeAhead(CancellationToken stop)
    {
        if (!App.Options.Draws)
            return false;
        try
        {
            Light(Cache, stop: stop);
            return true;
        }
        catch (OperationCanceledException) when (stop.IsCancellationRequested)
        {
            return false;
        }
    }

    /// <param name="shaped">Hears of the mesh before its light is baked.</param>
    internal Scenery Light(
        PixelCache cache,
        IProgress<float>? progress = null,
        Action<SceneryMesh>? shaped = null,
        CancellationToken stop = default
    )
    {
        Chart[] charts = [.. _parts.AsParallel().AsOrdered().SelectMany(ChartCutter.Cut)];
        stop.ThrowIfCancellationRequested();
        var mesh = new SceneryMesh(charts, LightmapLayout.Arrange(charts, atmosphere.ToSun), _textureLight);
        stop.ThrowIfCancellationRequested();
        shaped?.Invoke(mesh);
        var tracer = new LightTracer(mesh, atmosphere, [.. _lamps]);

        var fingerprint = tracer.Fingerprint();
        bool kept;
        lock (Baking.GetOrAdd(name, _ => new Lock()))
            kept = cache.Fetch(
                fingerprint,
                mesh.Lightmap.Pixels,
                () => new LightmapBaker(tracer, mesh.Lightmap).Bake(charts, progress, stop)
            );

        // What moves through the scene is lit by the sun's share alone, a quarter of the lightmap. The whole is wanted
        // only by the graphics card, and can be read from the file again should its copy be lost.
        tracer.KeepSunshine();
        if (kept)
            ReadAgainWhenLost(mesh.Lightmap, cache, fingerprint);
        return new Scenery(atmosphere, mesh, tracer);
    }

    // Apart from the bake, so that what the lightmap is read again with holds the file's name alone, not the charts and
    // the meshes that were cut into them, which the whole of the scene's life would otherwise keep.
    private static void ReadAgainWhenLost(Texture lightmap, PixelCache cache, byte[] fingerprint) =>
        lightmap.PaintAgainWith(pixels => cache.TryRead(fingerprint, pixels));
}
