using SkiaSharp;

namespace Redoubt.Engine.UI;

/// <summary>One weight of Inter, backed by the system's fonts for the characters that it lacks.</summary>
internal sealed class Font
{
    /// <summary>The height of capitals, as a fraction of the font size.</summary>
    public const float CapHeight = 0.727f;

    private const uint PositioningTable = 'G' << 24 | 'P' << 16 | 'O' << 8 | 'S';

    // Japanese forms of the shared Han characters are preferred.
    private static readonly string[] FallbackLanguages = ["ja"];

    // The files are read once for every thread: a typeface may be shared, and a thread that lays out text would
    // otherwise keep a copy of each file of its own, for as long as the font outlives the thread.
    private static readonly Lazy<(SKTypeface Typeface, byte[] Positioning)>[] Files =
    [
        .. Enum.GetValues<FontWeight>().Select(weight => new Lazy<(SKTypeface, byte[])>(() => Read(weight))),
    ];

    // A font's caches are not shared between threads, so a scene may be built in the background.
    [ThreadStatic]
    private static Font?[]? s_loaded;

    private readonly FontWeight _weight;
    private readonly FontFace _face;
    private readonly KerningTable _kerning;
    private readonly List<FontFace> _fallbacks = [];
    private readonly Dictionary<int, Glyph> _glyphs = [];

    private Font(FontWeight weight)
    {
        var (typeface, positioning) = Files[(int)weight].Value;
        _weight = weight;
        _face = new FontFace(typeface);
        _kerning = new KerningTable(positioning, typeface.UnitsPerEm);
    }

    private static (SKTypeface, byte[]) Read(FontWeight weight)
    {
        using var file = typeof(Font).Assembly.GetManifestResourceStream($"Inter-{weight}.ttf")!;
        using var data = SKData.Create(file);
        var typeface = SKTypeface.FromData(data);
        return (typeface, typeface.GetTableData(PositioningTable));
    }

    public static Font Of(FontWeight weight) =>
        (s_loaded ??= new Font?[Enum.GetValues<FontWeight>().Length])[(int)weight] ??= new Font(weight);

    public Glyph GlyphOf(int codePoint)
    {
        if (!_glyphs.TryGetValue(codePoint, out var glyph))
            _glyphs[codePoint] = glyph = FaceWith(codePoint).GlyphOf(codePoint);
        return glyph;
    }

    /// <summary>A figure centred in a column as wide as every other figure's, so that counting numbers keep still.</summary>
    public Glyph TabularGlyphOf(int figure)
    {
        var glyph = GlyphOf(figure);
        var column = GlyphOf('8').Advance;
        return glyph with { Advance = column, Bearing = (column - glyph.Advance) / 2 };
    }

    public float Kerning(in Glyph first, in Glyph second) =>
        first.Face == _face && second.Face == _face ? _kerning.Between(first.Id, second.Id) : 0;

    private FontFace FaceWith(int codePoint)
    {
        if (_face.Has(codePoint))
            return _face;
        foreach (var fallback in _fallbacks)
            if (fallback.Has(codePoint))
                return fallback;

        var style = _weight == FontWeight.Regular ? SKFontStyle.Normal : SKFontStyle.Bold;
        if (SKFontManager.Default.MatchCharacter(null, style, FallbackLanguages, codePoint) is not { } typeface)
            return _face;
        _fallbacks.Add(new FontFace(typeface));
        return _fallbacks[^1];
    }
}
