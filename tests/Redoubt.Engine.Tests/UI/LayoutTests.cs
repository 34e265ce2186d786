/*
 * Compares the world rectangles of anchored, stretched, row and grid widgets with sums done by
 * hand, in units whose y axis points up.
 */
namespace Redoubt.Engine.Tests.UI;

public class LayoutTests
{
    /// <summary>
    /// The smaller of width / 1280 and height / 720 sets the scale: 1024 x 768 gives 0.8, hence
    /// 1280 x 960 units.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(1024, 768, 1280, 960)]
    [InlineData(2880, 1080, 1920, 720)]
    public void Anchored_and_stretched_widgets_follow_the_screen(int pixelsX, int pixelsY, int width, int height)
    {
        using var app = new UiApp();
        var corner = new Widget().At(Anchor.TopRight, -24, -16).Sized(100, 40).Pivoted(Anchor.BottomLeft);
        var frame = app.Show(new Widget().With(corner).Stretch(10, 20, 30, 40));

        App.Platform.ScreenSize = new Vector2(pixelsX, pixelsY);
        app.Step();

        Assert.Equal(new Rect(10, 40, width - 30, height - 20), frame.WorldRect);
        // The frame's top right is (width - 30, height - 20), and the offset of (-24, -16) puts
        // the corner's there at (width - 54, height - 36). Changing the pivot afterwards moves
        // nothing.
        Assert.Equal(new Rect(width - 154, height - 76, width - 54, height - 36), corner.WorldRect);
        Assert.Equal(new Vector2(-24, -16), corner.AnchoredPosition);
    }

    [Fact]
    public void A_row_closes_up_over_hidden_children_and_otherwise_lets_them_be_moved()
    {
        using var app = new UiApp();
        Widget[] items = [new Widget().Sized(100, 20), new Widget().Sized(50, 40), new Widget().Sized(30, 20)];
        var row = app.Show(new Row(10).At(Anchor.BottomLeft).With(new Image().Stretch()).With(items));
        // The width is 100 + 10 + 50 + 10 + 30, and the stretched image takes no place in the row.
        Assert.Equal(new Vector2(200, 40), row.Size);
        Assert.Equal(new Rect(170, 10, 200, 30), items[2].WorldRect);

        items[1].Active = false;
        app.Step();
        Assert.Equal(new Rect(110, 0, 140, 20), items[2].WorldRect);

        items[2].AnchoredPosition += new Vector2(5, 0);
        app.Step();
        // The row must not lay out again when no child was shown or hidden, or it would undo the
        // move.
        Assert.Equal(115, items[2].WorldRect.Min.X);
    }

    [Fact]
    public void A_grid_fills_in_reading_order_and_grows_downwards()
    {
        using var app = new UiApp();
        var grid = app.Show(new Grid(2, 50, 40, 10) { Padding = new Insets(5) }.At(Anchor.TopLeft));
        Widget[] cells = [.. Enumerable.Range(0, 3).Select(_ => new Widget())];
        grid.Add(cells);
        app.Step();

        Assert.Equal(new Vector2(120, 100), grid.Size);
        // The first centre is 5 + 25 from the left and 720 - 5 - 20 up; the next column is 60
        // further right and the next row 50 lower.
        Assert.Equal([new(30, 695), new(90, 695), new Vector2(30, 645)], cells.Select(cell => cell.WorldRect.Centre));
    }
}
