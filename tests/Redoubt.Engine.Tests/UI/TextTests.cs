/*
 * Measures text both as shown widgets and as bare TextBlocks, which are first given their text by
 * Read and then laid out in a box by Fit. Expected sizes and widths depend on the default font, so
 * a change of font or of TextStyle.Default can upset them.
 */
namespace Redoubt.Engine.Tests.UI;

public class TextTests
{
    /// <summary>
    /// A tag with a bad colour or without an end stays in the text as ordinary letters.
    /// </summary>
    [Theory]
    [InlineData("<color=#FFFFFF>20</color>/80", true, "20/80")]
    [InlineData("<color=#FFFFFF>me</color>", false, "<color=#FFFFFF>me</color>")]
    [InlineData("a <color=#GG> b <color=", true, "a <color=#GG> b <color=")]
    public void Markup_takes_no_room_unless_it_is_literal_or_broken(string value, bool markup, string shown)
    {
        using var app = new UiApp();
        var text = app.Show(new Text(value) { ReadsMarkup = markup });

        Assert.Equal(shown, text.ReadText());
        Assert.Equal(app.Show(new Text(shown).Literal()).Width, text.Width);
    }

    [Fact]
    public void A_colour_gap_comes_before_each_coloured_run_and_not_after_it()
    {
        const string rewards = "Coins<color=#FFFFFF>X3000</color>+Fragments<color=#FFFFFF>X20</color>";
        var gapped = new TextBlock();
        gapped.Read(rewards, TextStyle.Default with { ColourGap = 0.3f }, markup: true);
        var plain = new TextBlock();
        plain.Read(rewards, TextStyle.Default, markup: true);

        var widened = new List<string>();
        for (var i = 0; i < plain.Letters.Length; i++)
            if (gapped.Letters[i].Advance != plain.Letters[i].Advance)
                widened.Add(char.ConvertFromUtf32(plain.Letters[i].CodePoint));
        // The gap is added to the advance of the letter before the run, so that letter is the one
        // that widens.
        Assert.Equal(["s", "s"], widened); // the last letters of "Coins" and "Fragments", not the "0" before "+"
    }

    /// <summary>
    /// Never shrinks the text from 20 down to 14 and then cuts it. AsLastResort also shrinks first,
    /// but wraps at 14 before cutting. Always wraps at full size first, yet the last box is too low
    /// for a second line.
    /// </summary>
    [Theory]
    [InlineData(500, 30, Wrapping.Never, 20, 1, false)]
    [InlineData(170, 30, Wrapping.Never, 16, 1, false)]
    [InlineData(90, 60, Wrapping.Never, 14, 1, true)]
    [InlineData(90, 60, Wrapping.AsLastResort, 14, 2, false)]
    [InlineData(150, 60, Wrapping.Always, 20, 2, false)]
    [InlineData(60, 20, Wrapping.Always, 14, 1, true)]
    public void Words_wrap_then_shrink_and_are_cut_last(
        int width,
        int height,
        Wrapping wrapping,
        int size,
        int lines,
        bool cut
    )
    {
        var block = new TextBlock();
        block.Read("Watch an ad to revive", TextStyle.Default, markup: true);
        block.Fit(new Vector2(width, height), wrapping, leastSize: 14);

        var endsInEllipsis = block.Letters[^1].CodePoint == '…';
        // The size may be fractional, so the cast compares whole units.
        Assert.Equal((size, lines, cut), ((int)block.FontSize, block.Lines.Length, endsInEllipsis));
    }

    [Theory]
    [InlineData(90)]
    [InlineData(200)]
    [InlineData(400)]
    public void A_cut_text_keeps_the_longest_start_that_fits(int width)
    {
        const string text = "Bullets hit harder up close, so close in on a sniper before he takes aim at you";
        var box = new Vector2(width, 40);
        var block = new TextBlock();
        block.Read(text, TextStyle.Default, markup: false);
        block.Fit(box, Wrapping.Never, leastSize: 14);
        // The ellipsis is a letter too and is not counted.
        var kept = block.Letters.Length - 1;

        var longer = new TextBlock();
        longer.Read(text[..(kept + 1)] + "…", TextStyle.Default with { Size = block.FontSize }, markup: false);
        // Endless width and a least size equal to the current one keep this text from being shrunk
        // or cut, so its width is the true one.
        longer.Fit(box with { X = float.PositiveInfinity }, Wrapping.Never, leastSize: block.FontSize);
        Assert.Equal(('…', 14), (block.Letters[^1].CodePoint, (int)block.FontSize));
        Assert.True(block.Width <= width + 0.01f);
        Assert.True(longer.Width > width, $"{kept} letters were kept, though {kept + 1} would fit");
    }

    /// <summary>
    /// No line may start with a full stop or end with an opening bracket, and Latin words stay
    /// whole.
    /// </summary>
    [Theory]
    [InlineData('を', '見', true)]
    [InlineData('す', '。', false)]
    [InlineData('「', '銃', false)]
    [InlineData('a', 'b', false)]
    public void Japanese_breaks_anywhere_but_at_its_punctuation(char before, char after, bool allowed) =>
        Assert.Equal(allowed, LineBreaks.AllowedBetween(before, after));

    [Fact]
    public void Pairs_are_kerned_and_tabular_figures_are_not()
    {
        using var app = new UiApp();
        var tabular = TextStyle.Default with { TabularFigures = true };
        float Width(string value, TextStyle? style = null) => app.Show(new Text(value, style)).Width;

        Assert.True(Width("AV") < Width("A") + Width("V") - 1);
        // Both times have four figures and a colon, so they match only if a 1 is as wide as a 0,
        // which keeps a running clock from jittering.
        Assert.Equal(Width("11:17", tabular), Width("40:08", tabular));
    }
}
