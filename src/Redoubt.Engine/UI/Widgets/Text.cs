/*
 * Holds the characters in a reusable buffer and typesets them on demand. A change of words raises
 * a revision; Typeset compares it, with the style, box, wrapping and markup setting, to what the
 * block was last set as, and does the work again if they differ. Layout, width queries and
 * painting all go through Typeset, so they share one result. Setting the block anew also
 * invalidates the glyph stamps used for painting.
 */
using System.Globalization;

namespace Redoubt.Engine.UI;

/// <summary>
/// Words on the screen. Where they do not fit its rectangle they shrink, and at last end in an ellipsis, so they never
/// run over their neighbours.
/// </summary>
public partial class Text : Graphic
{
    private const float SmallestFittedSize = 14;
    private const int LongestNumber = 48;

    private readonly TextBlock _block = new();
    private char[] _characters = [];
    private int _length;
    /// <summary>
    /// Null after Set changes the characters; the getter then builds the string once and keeps it.
    /// </summary>
    private string? _value = "";
    private int _revision;
    /// <summary>
    /// Its style starts as null, which matches no real style, so the first call typesets.
    /// </summary>
    private (int Revision, TextStyle? Style, Vector2 Box, Wrapping Wrapping, bool Markup) _setAs;

    public Text(string value = "", TextStyle? style = null)
    {
        Style = style ?? TextStyle.Default;
        Value = value;
    }

    public string Value
    {
        get => _value ??= Characters.ToString();
        set
        {
            Set(value);
            // Comes after Set, which clears the cached string when the characters differ.
            _value = value;
        }
    }

    public TextStyle Style { get; set; }

    public Anchor Alignment { get; set; } = Anchor.Left;

    public Wrapping Wrapping { get; set; }

    public bool ReadsMarkup { get; set; } = true;

    /// <summary>The limit of a width that follows the words.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    private ReadOnlySpan<char> Characters => _characters.AsSpan(0, _length);

    /// <summary>Changes the words without allocating.</summary>
    public void Set(ReadOnlySpan<char> characters)
    {
        // Equal words keep the revision, so repeating a value every frame costs no typesetting.
        if (characters.SequenceEqual(Characters))
            return;
        // Doubling leaves room to grow: 10 characters allocate 20, and later texts up to that
        // length reuse the array.
        if (characters.Length > _characters.Length)
            _characters = new char[2 * characters.Length];
        characters.CopyTo(_characters);
        _length = characters.Length;
        _value = null;
        _revision++;
    }

    /// <summary>Shows a number without allocating.</summary>
    public void SetNumber<T>(T number, string prefix = "", string suffix = "", string? format = null)
        where T : ISpanFormattable
    {
        Span<char> buffer = stackalloc char[prefix.Length + LongestNumber + suffix.Length];
        prefix.CopyTo(buffer);
        number.TryFormat(buffer[prefix.Length..], out var digits, format, CultureInfo.InvariantCulture);
        // Follows the digits actually written: a prefix of 2 and 3 digits put the suffix at 5.
        suffix.CopyTo(buffer[(prefix.Length + digits)..]);
        Set(buffer[..(prefix.Length + digits + suffix.Length)]);
    }

    public override string ReadText() => ReadsMarkup ? Markup.Strip(Characters) : Value;

    /// <summary>The width of the first letters of a text of one line.</summary>
    internal float WidthOfFirst(int letters) => Typeset().WidthOf(0, Math.Min(letters, _block.Letters.Length));

    protected override void OnLayOut()
    {
        if (!FollowsContent(Axis.Horizontal) && !FollowsContent(Axis.Vertical))
            return;
        var block = Typeset();
        // Counts a full pitch per line, as painting does: two lines of size 20 at 1.3 take 52.
        NaturalSize = new Vector2(block.Width, block.Lines.Length * block.FontSize * Style.LineHeight);
    }

    private TextBlock Typeset()
    {
        // An axis that follows the content can't take its limit from the current size, which
        // itself comes from this result.
        var box = new Vector2(
            FollowsContent(Axis.Horizontal) ? MaxWidth : Width,
            FollowsContent(Axis.Vertical) ? float.PositiveInfinity : Height
        );
        var wanted = (_revision, Style, box, Wrapping, ReadsMarkup);
        if (wanted == _setAs)
            return _block;
        _setAs = wanted;
        // The stamps were made from the old letters, so the next paint must place them again.
        _paintedAs = default;
        _block.Read(Characters, Style, ReadsMarkup);
        // A style smaller than 14 is its own lower limit: size 12 stays 12, while size 20 may
        // shrink to 14.
        _block.Fit(box, Wrapping, Math.Min(Style.Size, SmallestFittedSize));
        return _block;
    }
}
