using System.Runtime.InteropServices;
using Redoubt.Engine.Rendering;

namespace Redoubt.Engine.UI;

/// <summary>One frame of the interface as triangles, from back to front, for a renderer to draw.</summary>
public sealed class DrawList
{
    private readonly List<DrawVertex> _vertices = [];
    private readonly List<DrawBatch> _batches = [];

    // Shading fewer pixels than this the dearer way is cheaper than another draw call.
    private const float PixelsWorthABatch = 16384;

    private float _lastBatchArea;

    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Whether the interface hides the whole of the scene behind it.</summary>
    public bool CoversScreen { get; private set; }

    /// <summary>Textures of earlier frames that will not be drawn again.</summary>
    public List<Texture> Discarded { get; } = [];

    internal void Restart(bool coversScreen)
    {
        _vertices.Clear();
        _batches.Clear();
        _lastBatchArea = 0;
        CoversScreen = coversScreen;
    }

    /// <summary>Adds a convex polygon.</summary>
    internal void Add(Texture texture, Rect clip, Shading shading, ReadOnlySpan<DrawVertex> corners)
    {
        var area = AreaOf(corners);
        if (!TryJoinLast(texture, clip, shading, area))
        {
            _batches.Add(new DrawBatch(texture, clip, _vertices.Count, 0, shading));
            _lastBatchArea = 0;
        }
        for (var i = 2; i < corners.Length; i++)
        {
            _vertices.Add(corners[0]);
            _vertices.Add(corners[i - 1]);
            _vertices.Add(corners[i]);
        }
        _batches[^1] = _batches[^1] with { Count = _vertices.Count - _batches[^1].First };
        _lastBatchArea += area;
    }

    // A polygon joins the last batch if it can be drawn alike, unless one of the two would then be shaded the dearer
    // way over more pixels than another draw call costs.
    private bool TryJoinLast(Texture texture, Rect clip, Shading shading, float area)
    {
        if (Batches is not [.., var last] || last.Texture != texture || last.Clip != clip)
            return false;
        var joint = last.Shading.With(shading);
        var dearer = (joint != last.Shading ? _lastBatchArea : 0) + (joint != shading ? area : 0);
        if (dearer >= PixelsWorthABatch)
            return false;
        _batches[^1] = last with { Shading = joint };
        return true;
    }

    private static float AreaOf(ReadOnlySpan<DrawVertex> corners)
    {
        var twice = 0f;
        for (var i = 2; i < corners.Length; i++)
        {
            var (a, b) = (corners[i - 1].Position - corners[0].Position, corners[i].Position - corners[0].Position);
            twice += a.X * b.Y - a.Y * b.X;
        }
        return Math.Abs(twice) / 2;
    }
}
