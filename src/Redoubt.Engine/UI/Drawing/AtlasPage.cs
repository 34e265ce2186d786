using Redoubt.Engine.Rendering;
using SkiaSharp;

namespace Redoubt.Engine.UI;

/// <summary>A texture that is filled with pictures, shelf by shelf.</summary>
/// <param name="reused">Pixels of the same size that a dropped page no longer needs.</param>
internal sealed class AtlasPage(int pageWidth, int pageHeight, uint[]? reused = null)
{
    /// <summary>A picture's edge pixels are repeated this far around it, so that filtering never reaches a neighbour.</summary>
    public const int Rim = 1;

    private const float TallestShelfForItsPictures = 1.4f;

    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private int _freeTop;

    public Texture Texture { get; } =
        reused is null ? new(pageWidth, pageHeight) : Texture.Reusing(reused, pageWidth, pageHeight);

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

    public unsafe Region Draw(SKRectI area, Action<SKCanvas> draw)
    {
        fixed (uint* corner = &Texture.Pixels[area.Top * pageWidth + area.Left])
        {
            var format = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)corner, pageWidth * sizeof(uint));
            Log.Guard(() => draw(surface.Canvas));
        }
        RepeatEdges(area);
        Texture.MarkChanged(area.Top - Rim, area.Height + 2 * Rim);
        var size = new Vector2(pageWidth, pageHeight);
        return new Region(
            Texture,
            new Rect(new Vector2(area.Left, area.Bottom) / size, new Vector2(area.Right, area.Top) / size)
        );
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
