using System.Runtime.InteropServices;
using System.Text;

namespace Redoubt.Engine.UI;

/// <summary>A text turned into letters and broken into lines. It is reused, so setting it again allocates nothing.</summary>
internal sealed class TextBlock
{
    private const int Ellipsis = '…';
    private const float Tolerance = 0.01f;

    private readonly List<Letter> _letters = [];

    // The letters as read, while a text that does not fit is cut short.
    private readonly List<Letter> _whole = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private TextStyle _style = TextStyle.Default;

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(_letters);
    public ReadOnlySpan<(int Start, int End, float Width)> Lines => CollectionsMarshal.AsSpan(_lines);

    /// <summary>The size at which the lines were broken.</summary>
    public float FontSize { get; private set; }
    public float Width { get; private set; }
    public float Height => FontSize * (1 + (_lines.Count - 1) * _style.LineHeight);

    public void Read(ReadOnlySpan<char> text, TextStyle style, bool markup)
    {
        _style = style;
        _letters.Clear();
        Colour? colour = null;
        while (!text.IsEmpty)
        {
            if (markup && Markup.ReadTag(text, out var tagged) is > 0 and var tag)
            {
                colour = tagged;
                text = text[tag..];
                continue;
            }
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value == '\n' || !Rune.IsControl(rune))
                Append((style.Capitals ? Rune.ToUpperInvariant(rune) : rune).Value, colour);
        }
    }

    /// <summary>Sets the letters as large as the style and the box allow, cutting them short only at the least size.</summary>
    public void Fit(Vector2 box, Wrapping wrapping, float leastSize)
    {
        var widthLimit = wrapping == Wrapping.Always ? box.X : float.PositiveInfinity;
        Break(_style.Size, widthLimit);
        while (!FitsIn(box) && FontSize > leastSize)
            Break(Math.Max(leastSize, FontSize - 1), widthLimit);
        if (wrapping == Wrapping.AsLastResort && !FitsIn(box))
            Break(FontSize, widthLimit = box.X);

        if (FitsIn(box) || _letters.Count < 2)
            return;

        // The longest start that fits with an ellipsis after it, found by halving: a long text that is cut one letter
        // at a time would be broken into lines once for every letter.
        _whole.Clear();
        _whole.AddRange(Letters);
        var (shortest, longest, best) = (1, _whole.Count - 1, 1);
        while (shortest <= longest)
        {
            var kept = (shortest + longest) / 2;
            Cut(kept, widthLimit);
            if (FitsIn(box))
                (best, shortest) = (kept, kept + 1);
            else
                longest = kept - 1;
        }
        Cut(best, widthLimit);
    }

    private void Cut(int kept, float widthLimit)
    {
        _letters.Clear();
        _letters.AddRange(CollectionsMarshal.AsSpan(_whole)[..kept]);
        Append(Ellipsis, _letters[^1].Colour);
        Break(FontSize, widthLimit);
    }

    private bool FitsIn(Vector2 box) =>
        Width <= box.X + Tolerance && (_lines.Count == 1 || Height <= box.Y + Tolerance);

    private void Break(float fontSize, float widthLimit)
    {
        FontSize = fontSize;
        Width = 0;
        _lines.Clear();
        var start = 0;
        do
        {
            var end = EndOfLine(start, (widthLimit + Tolerance) / fontSize);
            var forced = end < _letters.Count && _letters[end].CodePoint == '\n';
            var next = forced ? end + 1 : end;
            while (next < _letters.Count && end > start && _letters[end - 1].CodePoint == ' ')
                end--;
            AddLine(start, end);
            start = next;
        } while (start < _letters.Count);
    }

    /// <summary>The width of a run of letters.</summary>
    public float WidthOf(int start, int end)
    {
        var width = 0f;
        foreach (ref readonly var letter in Letters[start..end])
            width += letter.Advance;
        return end > start ? (width - _style.Tracking) * FontSize : 0;
    }

    private void Append(int codePoint, Colour? colour)
    {
        var font = Font.Of(_style.Weight);
        var glyph = IsTabular(codePoint)
            ? font.TabularGlyphOf(codePoint)
            : font.GlyphOf(codePoint == '\n' ? ' ' : codePoint);
        if (Letters is [.., var last] && !IsTabular(codePoint) && !IsTabular(last.CodePoint))
            Letters[^1].Advance += font.Kerning(last.Glyph, glyph);
        // The gap parts a coloured run from what comes before it, and no more: after it, a joiner such as "+" would
        // get space on one side only.
        if (colour is not null && Letters is [.., var before] && before.Colour != colour)
            Letters[^1].Advance += _style.ColourGap;
        _letters.Add(
            new Letter
            {
                CodePoint = codePoint,
                Glyph = glyph,
                Advance = glyph.Advance + _style.Tracking,
                Colour = colour,
            }
        );
    }

    private bool IsTabular(int codePoint) => _style.TabularFigures && codePoint is >= '0' and <= '9';

    private int EndOfLine(int start, float limit)
    {
        var letters = Letters;
        var width = -_style.Tracking;
        var lastBreak = start;
        for (var i = start; i < letters.Length; i++)
        {
            var codePoint = letters[i].CodePoint;
            if (codePoint == '\n')
                return i;
            if (i > start && LineBreaks.AllowedBetween(letters[i - 1].CodePoint, codePoint))
                lastBreak = i;
            width += letters[i].Advance;
            if (width > limit && codePoint != ' ' && i > start)
                return lastBreak > start ? lastBreak : i;
        }
        return letters.Length;
    }

    private void AddLine(int start, int end)
    {
        var width = WidthOf(start, end);
        _lines.Add((start, end, width));
        Width = Math.Max(Width, width);
    }
}
