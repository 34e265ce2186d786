using Redoubt.Engine.Rendering;
using SkiaSharp;

namespace Redoubt.Engine.UI;

/// <summary>
/// A texture that is filled with pictures from the top down, each put as high as it will go. A screen's pictures come in
/// every size, from glyphs to panels, so that shelves of pictures of about one height would leave much of a page empty.
/// </summary>
/// <param name="reused">Pixels of the same size that a dropped page no longer needs.</param>
internal sealed class AtlasPage(int pageWidth, int pageHeight, uint[]? reused = null) : IDisposable
{
    /// <summary>A picture's edge pixels are repeated this far around it, so that filtering never reaches a neighbour.</summary>
    public const int Rim = 1;

    // Left to right across the page, stretches of columns and the first row that is free below each.
    private readonly List<(int Left, int Width, int Free)> _outline = [(0, pageWidth, 0)];

    // One canvas over the whole page serves every picture that is painted into it.
    private SKSurface? _surface;
    private SKCanvas? _canvas;

    /// <summary>Its pixels never move, which the canvas relies on, and neither do those of a page that reuses them.</summary>
    public Texture Texture { get; } =
        Texture.Reusing(reused ?? NewPixels(pageWidth, pageHeight), pageWidth, pageHeight);

    public static uint[] NewPixels(int width, int height) => GC.AllocateArray<uint>(width * height, pinned: true);

    /// <summary>Finds room for a picture, and gives its top left pixel.</summary>
    public bool TryReserve(int width, int height, out SKPointI corner)
    {
        (width, height) = (width + 2 * Rim, height + 2 * Rim);
        corner = default;
        var (first, top) = (-1, int.MaxValue);
        for (var i = 0; i < _outline.Count && _outline[i].Left + width <= pageWidth; i++)
        {
            var resting = RestingRow(i, width);
            if (resting < top && resting + height <= pageHeight)
                (first, top) = (i, resting);
        }
        if (first < 0)
            return false;

        var left = _outline[first].Left;
        Cover(first, left + width, top + height);
        corner = new SKPointI(left + Rim, top + Rim);
        return true;
    }

    /// <summary>The first row below which a picture from a stretch's left edge finds every column it spans free.</summary>
    private int RestingRow(int first, int width)
    {
        var (right, resting) = (_outline[first].Left + width, 0);
        for (var i = first; i < _outline.Count && _outline[i].Left < right; i++)
            resting = Math.Max(resting, _outline[i].Free);
        return resting;
    }

    /// <summary>Makes the columns from a stretch's left edge up to another column one stretch, free from a row down.</summary>
    private void Cover(int first, int right, int free)
    {
        var left = _outline[first].Left;
        while (first < _outline.Count && _outline[first].Left < right)
        {
            var (end, below) = (RightOf(first), _outline[first].Free);
            _outline.RemoveAt(first);
            if (end > right)
                _outline.Insert(first, (right, end - right, below));
        }
        _outline.Insert(first, (left, right - left, free));

        // Neighbours that are free from the same row are one stretch, which keeps the outline short.
        if (first + 1 < _outline.Count && _outline[first + 1].Free == free)
        {
            _outline[first] = (left, RightOf(first + 1) - left, free);
            _outline.RemoveAt(first + 1);
        }
        if (first > 0 && _outline[first - 1].Free == free)
        {
            _outline[first - 1] = (_outline[first - 1].Left, RightOf(first) - _outline[first - 1].Left, free);
            _outline.RemoveAt(first);
        }
    }

    private int RightOf(int stretch) => _outline[stretch].Left + _outline[stretch].Width;

    /// <summary>Paints a picture into a reserved area, whose top left corner is the canvas's origin.</summary>
    public Region Draw<TPicture>(SKRectI area, Action<SKCanvas, TPicture> draw, TPicture picture)
    {
        var canvas = Canvas();
        var saved = canvas.Save();
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        Log.Guard(draw, canvas, picture);
        canvas.RestoreToCount(saved);
        RepeatEdges(area);
        Texture.MarkChanged(area.Top - Rim, area.Height + 2 * Rim);
        var size = new Vector2(pageWidth, pageHeight);
        return new Region(
            Texture,
            new Rect(new Vector2(area.Left, area.Bottom) / size, new Vector2(area.Right, area.Top) / size)
        );
    }

    public void Dispose() => _surface?.Dispose();

    private unsafe SKCanvas Canvas()
    {
        if (_canvas is not null)
            return _canvas;
        var format = new SKImageInfo(pageWidth, pageHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (uint* first = Texture.Pixels)
            _surface = SKSurface.Create(format, (nint)first, pageWidth * sizeof(uint));
        return _canvas = _surface.Canvas;
    }

    private void RepeatEdges(SKRectI area)
    {
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var row = Row(y);
            (row[0], row[^1]) = (row[1], row[^2]);
        }
        Row(area.Top).CopyTo(Row(area.Top - Rim));
        Row(area.Bottom - 1).CopyTo(Row(area.Bottom));

        Span<uint> Row(int y) => Texture.Pixels.AsSpan(y * pageWidth + area.Left - Rim, area.Width + 2 * Rim);
    }
}
