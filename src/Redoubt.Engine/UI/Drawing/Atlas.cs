using Redoubt.Engine.Rendering;
using SkiaSharp;

namespace Redoubt.Engine.UI;

/// <summary>The rasterised sprites and glyphs, packed together so that most of a screen is drawn in one batch.</summary>
internal sealed class Atlas
{
    private const int PageSide = 2048;
    private const int LargestSharedSide = 700;
    private const int LargestSide = 4096;
    private const int LargestSoftSide = 512;

    // What is still in use comes back within a frame, so when this many screenfuls have piled up all of it is dropped.
    private const int BudgetInScreens = 8;
    private const int LeastBudget = 4 * PageSide * PageSide;
    private const int MostSpares = 2;

    // A battle's texts, at their sizes and at every quarter of a pixel that they start on, come to a few thousand glyphs.
    private const int GlyphsOfAScene = 4096;

    private readonly Dictionary<(Sprite, int Width, int Height), Region> _sprites = [];
    private readonly Dictionary<GlyphShape, (Region, Rect)> _glyphs = [];
    private readonly List<AtlasPage> _pages = [];

    // New pages take the pixels of pages dropped before, even in another scene, so that a fight allocates none.
    private readonly Stack<uint[]> _sparePixels = [];
    private long _pixels;

    // What the first frame after a fresh start needed is on top of the budget, or a rich screen would never fit.
    private long _pixelsOfOneFrame;

    /// <summary>Changes whenever the regions handed out so far have become void.</summary>
    public int Generation { get; private set; } = 1;

    public Region Raster(Sprite sprite, Vector2 size)
    {
        if (sprite.Texture is { } texture)
            return Region.Whole(texture) with { IsOpaque = sprite.IsOpaque };
        size = Vector2.Clamp(size, Vector2.One, new Vector2(sprite.IsSoft ? LargestSoftSide : LargestSide));
        var key = (sprite, (int)size.X, (int)size.Y);
        if (!_sprites.TryGetValue(key, out var region))
            _sprites[key] = region = AddSprite(sprite, (int)size.X, (int)size.Y) with
            {
                IsOpaque = sprite.IsOpaque,
                IsPlain = sprite == Sprite.White,
            };
        return region;
    }

    /// <summary>A glyph's picture, and where it lies from the pen.</summary>
    public (Region Region, Rect Area) Raster(in GlyphShape shape)
    {
        if (!_glyphs.TryGetValue(shape, out var glyph))
            _glyphs[shape] = glyph = AddGlyph(shape);
        return glyph;
    }

    /// <summary>Starts afresh if too much has piled up. Only between frames, when no region is in use.</summary>
    public void Trim(Vector2 screenSize, List<Texture> discarded)
    {
        if (_pixelsOfOneFrame == 0)
            _pixelsOfOneFrame = _pixels;
        if (_pixels <= _pixelsOfOneFrame + Math.Max(LeastBudget, BudgetInScreens * screenSize.X * screenSize.Y))
            return;
        foreach (var page in _pages)
            discarded.Add(page.Texture);
        Clear();
    }

    /// <summary>
    /// Starts afresh for another scene, with the pixels of as many spare pages at hand as are kept and room for its
    /// glyphs, so that a fight that outgrows its first page takes no new pixels while it is played.
    /// </summary>
    public void ClearForScene()
    {
        Clear();

        // Grown in the middle of a fight, the table of glyphs would be copied whole, onto the heap of large objects.
        _glyphs.EnsureCapacity(GlyphsOfAScene);
        while (_sparePixels.Count < MostSpares)
            _sparePixels.Push(AtlasPage.NewPixels(PageSide, PageSide));
    }

    /// <summary>Starts afresh. Only between frames.</summary>
    public void Clear()
    {
        foreach (var page in _pages)
        {
            page.Dispose();
            if (_sparePixels.Count < MostSpares && page.Texture is { Width: PageSide, Height: PageSide })
                _sparePixels.Push(page.Texture.Pixels);
        }
        _pages.Clear();
        _sprites.Clear();
        _glyphs.Clear();
        _pixels = _pixelsOfOneFrame = 0;
        Generation++;
    }

    private Region AddSprite(Sprite sprite, int width, int height) =>
        Add(width, height, DrawSprite, (sprite, width, height));

    private static void DrawSprite(SKCanvas canvas, (Sprite Sprite, int Width, int Height) picture)
    {
        var (sprite, width, height) = picture;

        // The overhang is a whole number of pixels, which keeps the sprite's own edges on pixel edges.
        var overhang = MathF.Round(sprite.Overhang * width / (sprite.NativeSize.X + 2 * sprite.Overhang));
        canvas.Translate(overhang, overhang);
        canvas.Scale((width - 2 * overhang) / sprite.NativeSize.X, (height - 2 * overhang) / sprite.NativeSize.Y);
        sprite.Draw!(canvas);
    }

    private (Region, Rect) AddGlyph(GlyphShape shape)
    {
        using var path = shape.Trace();
        var bounds = shape.BoundsOf(path);
        if (bounds.IsEmpty)
            return default;
        var region = Add(bounds.Width, bounds.Height, DrawGlyph, (shape, path, bounds));
        return (region, new Rect(bounds.Left, -bounds.Bottom, bounds.Right, -bounds.Top));
    }

    private static void DrawGlyph(SKCanvas canvas, (GlyphShape Shape, SKPath Path, SKRectI Bounds) glyph)
    {
        canvas.Translate(-glyph.Bounds.Left, -glyph.Bounds.Top);
        glyph.Shape.Draw(canvas, glyph.Path);
    }

    private Region Add<TPicture>(int width, int height, Action<SKCanvas, TPicture> draw, TPicture picture)
    {
        var shared = Math.Max(width, height) <= LargestSharedSide;
        for (var i = 0; ; i++)
        {
            if (i == _pages.Count)
                AddPage(shared ? PageSide : width + 2 * AtlasPage.Rim, shared ? PageSide : height + 2 * AtlasPage.Rim);
            if (_pages[i].TryReserve(width, height, out var corner))
                return _pages[i].Draw(SKRectI.Create(corner, new SKSizeI(width, height)), draw, picture);
        }
    }

    private void AddPage(int width, int height)
    {
        var isShared = width == PageSide && height == PageSide;
        _pages.Add(new AtlasPage(width, height, isShared && _sparePixels.TryPop(out var spare) ? spare : null));
        _pixels += width * height;
    }
}
