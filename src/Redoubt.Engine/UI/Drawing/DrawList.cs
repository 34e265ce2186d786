using System.Runtime.InteropServices;
using Redoubt.Engine.Rendering;

namespace Redoubt.Engine.UI;

/// <summary>One frame of the interface as triangles, from back to front, for a renderer to draw.</summary>
public sealed class DrawList
{
    private readonly List<DrawVertex> _vertices = [];
    private readonly List<DrawBatch> _batches = [];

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
        CoversScreen = coversScreen;
    }

    /// <summary>Adds a convex polygon.</summary>
    internal void Add(Texture texture, Rect clip, ReadOnlySpan<DrawVertex> corners)
    {
        if (Batches is not [.., var last] || last.Texture != texture || last.Clip != clip)
            _batches.Add(new DrawBatch(texture, clip, _vertices.Count, 0));
        for (var i = 2; i < corners.Length; i++)
        {
            _vertices.Add(corners[0]);
            _vertices.Add(corners[i - 1]);
            _vertices.Add(corners[i]);
        }
        _batches[^1] = _batches[^1] with { Count = _vertices.Count - _batches[^1].First };
    }
}
