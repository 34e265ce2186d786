using Redoubt.Engine.Rendering;
using SkiaSharp;

namespace Redoubt.Engine.UI;

/// <summary>A texture that is filled with pictures, shelf by shelf.</summary>
/// <param name="reused">Pixels of the same size that a dropped page no longer needs.</param>
internal sealed class AtlasPage(int pageWidth, int pageHeight, uint[]? reused = null) : IDisposable
{
    /// <summary>A picture's edge pixels are repeated this far around it, so that filtering never reaches a neighbour.</summary>
    public const int Rim = 1;

    private const float TallestShelfForItsPictures = 1.4f;

    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private int _freeTop;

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
        for (var i = 0; i < _shelves.Count; i++)
        {
            var (top, tall, used) = _shelves[i];
            if (height > tall || tall > height * TallestShelfForItsPictures || used + width > pageWidth)
                continue;
            _shelves[i] = (top, tall, used + width);
            corner = new SKPointI(used + Rim, top + Rim);
            return true;
        }
        corner = new SKPointI(Rim, _freeTop + Rim);
        if (width > pageWidth || _freeTop + height > pageHeight)
            return false;
        _shelves.Add((_freeTop, height, width));
        _freeTop += height;
        return true;
    }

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
