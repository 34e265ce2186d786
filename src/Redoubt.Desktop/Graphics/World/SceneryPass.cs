using Redoubt.Desktop.Graphics.OpenGl;
using Redoubt.Engine.Rendering;
using Redoubt.Engine.Rendering.Baking;
using Redoubt.Engine.Rendering.Culling;
using static Redoubt.Desktop.Graphics.OpenGl.VertexField;

namespace Redoubt.Desktop.Graphics.World;

/// <summary>Draws the clusters of the scenery that are in sight, with one call for each batch.</summary>
internal sealed unsafe class SceneryPass(Painter painter)
{
    private readonly OcclusionBuffer _walls = new();
    private SceneryMesh? _mesh;
    private VertexBuffer? _buffer;
    private float[] _distances = [];
    private int[] _order = [];
    private int[] _counts = [];
    private nint[] _offsets = [];

    /// <summary>Puts a scene's scenery on the graphics card in place of the last. False if it is there already.</summary>
    public bool Take(SceneryMesh mesh)
    {
        if (mesh == _mesh)
            return false;
        Release();
        _mesh = mesh;
        _buffer = new VertexBuffer(
            sizeof(SceneryVertex),
            mesh.Indices,
            Floats(3),
            Floats(3),
            Floats(4),
            Shares(4),
            Shares(4)
        );
        _buffer.Fill<SceneryVertex>(mesh.Vertices);
        var count = mesh.Clusters.Length;
        (_distances, _order, _counts, _offsets) = (new float[count], new int[count], new int[count], new nint[count]);
        return true;
    }

    public void Release()
    {
        _buffer?.Dispose();
        if (_mesh is not null)
            painter.Textures.Release(_mesh.Lightmap);
        (_mesh, _buffer) = (null, null);
    }

    public OcclusionBuffer? FindWalls(in Shot shot)
    {
        if (shot.IsOverlay || shot.Scenery is not { Mesh: { } mesh } scenery)
            return null;
        var origin = scenery.Object.Position;
        _walls.Begin(shot.View);
        foreach (ref readonly var cluster in mesh.Clusters.AsSpan())
        {
            var corners = cluster.Occluders;
            if (corners.Length == 0 || !shot.Frustum.Touches(Moved(cluster.Bounds, origin)))
                continue;
            for (var i = 0; i < corners.Length; i += 3)
                _walls.AddWall(corners[i] + origin, corners[i + 1] + origin, corners[i + 2] + origin);
        }
        return _walls;
    }

    public void Draw(in Shot shot, Func<SceneryBatch, bool> wants)
    {
        if (shot.IsOverlay || shot.Scenery is not { Mesh: { } mesh } scenery)
            return;
        GlState.BindTexture(Painter.LightmapUnit, painter.Textures.IdOf(mesh.Lightmap));
        Gl.Enable(Gl.CullFace);
        Gl.FrontFace(Gl.Clockwise);

        var origin = scenery.Object.Position;
        var next = 0;
        for (var number = 0; number < mesh.Batches.Length; number++)
        {
            var batch = mesh.Batches[number];
            var (wanted, seeThrough) = (wants(batch), batch.Blending != Blending.Opaque);

            // Asked for even out of sight, or it would be dropped as idle.
            if (batch.Texture is not null)
                painter.Textures.IdOf(batch.Texture);
            var count = 0;
            for (; next < mesh.Clusters.Length && mesh.Clusters[next].Batch == number; next++)
            {
                // Large faces are always drawn: the buffer can miss a slit, and the sky must not show through it.
                var bounds = Moved(mesh.Clusters[next].Bounds, origin);
                if (!wanted || !(batch.Role == SceneryRole.Detail ? shot.Shows(bounds) : shot.Frustum.Touches(bounds)))
                    continue;
                _distances[count] = Vector3.DistanceSquared(bounds.Centre, shot.View.Position) * (seeThrough ? -1 : 1);
                _order[count++] = next;
            }

            if (count > 0)
                Draw(batch, count, origin);
        }
    }

    /// <summary>
    /// Draws only how far away the walls and floors are, so that nothing behind or under them is shaded. That spares the
    /// software renderer a sixth of its work.
    /// </summary>
    public void DrawDepth(in Shot shot)
    {
        if (shot.IsOverlay || shot.Scenery is not { Mesh: { } mesh } scenery)
            return;
        var (origin, count) = (scenery.Object.Position, 0);
        foreach (ref readonly var cluster in mesh.Clusters.AsSpan())
        {
            var isLarge =
                mesh.Batches[cluster.Batch] is
                { Blending: Blending.Opaque, Role: SceneryRole.Wall or SceneryRole.Floor };
            if (isLarge && shot.Shows(Moved(cluster.Bounds, origin)))
                Enlist(count++, cluster);
        }
        Gl.Enable(Gl.CullFace);
        Gl.FrontFace(Gl.Clockwise);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(0, 4);
        Gl.ColorMask(0, 0, 0, 0);
        painter.Use("Scenery", ShaderOptions.Casting).Set("origin", origin.AsVector4());
        Submit(count);
        Gl.ColorMask(1, 1, 1, 1);
        Gl.Disable(Gl.PolygonOffsetFill);
        painter.HandOver();
    }

    /// <summary>Draws a little of every batch, wherever it is, one at each step and with all that it needs bound anew.</summary>
    /// <param name="standIn">What is bound for a texture: itself, or one of its kind that need not be painted.</param>
    public IEnumerable<SceneryBatch> RehearseInSteps(bool seeThrough, Func<Texture, Texture> standIn)
    {
        var mesh = _mesh!;
        foreach (var (index, cluster) in mesh.Clusters.Index().DistinctBy(entry => entry.Item.Batch))
        {
            var batch = mesh.Batches[cluster.Batch];
            if (batch.Blending != Blending.Opaque != seeThrough)
                continue;
            GlState.BindTexture(Painter.LightmapUnit, painter.Textures.IdOf(standIn(mesh.Lightmap)));
            _order[0] = index;
            Draw(batch with { Texture = batch.Texture is { } texture ? standIn(texture) : null }, 1, default);
            yield return batch;
        }
    }

    private static Bounds Moved(in Bounds box, Vector3 offset) => new(box.Min + offset, box.Max + offset);

    private void Draw(in SceneryBatch batch, int count, Vector3 origin)
    {
        Array.Sort(_distances, _order, 0, count);
        for (var i = 0; i < count; i++)
            Enlist(i, _mesh!.Clusters[_order[i]]);

        var shadows =
            painter.Quality.IsFine ? ShaderOptions.SoftShadows
            : batch.Role == SceneryRole.Floor ? ShaderOptions.Shadowed
            : ShaderOptions.None;
        var shiny = batch.IsShiny ? ShaderOptions.Shiny : ShaderOptions.None;
        var program = painter.Use("Scenery", shadows | shiny | painter.Lamps);
        program.Set("origin", origin.AsVector4());
        program.Set("blending", Painter.BlendFactors(batch.Blending) with { Z = batch.Drift.X, W = batch.Drift.Y });
        painter.Bind(batch.Texture);
        Submit(count);
    }

    private void Enlist(int place, in SceneryCluster cluster) =>
        (_counts[place], _offsets[place]) = (cluster.IndexCount, cluster.FirstIndex * sizeof(int));

    private void Submit(int count)
    {
        var indexCount = 0;
        foreach (var indices in _counts.AsSpan(0, count))
            indexCount += indices;
        _buffer!.Bind();
        fixed (int* counts = _counts)
        fixed (nint* offsets = _offsets)
            Gl.MultiDrawElements(Gl.Triangles, counts, Gl.UnsignedInt, offsets, count);
        painter.Count(indexCount);
    }
}
