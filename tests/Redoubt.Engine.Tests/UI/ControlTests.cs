/*
 * Drives a scroll view, a slider and a text field through queued input, as a player would, and
 * reads back their values and events.
 */
using Redoubt.Engine.Input;

namespace Redoubt.Engine.Tests.UI;

public class ControlTests
{
    [Theory]
    [InlineData(Axis.Horizontal, -1, 0)]
    [InlineData(Axis.Vertical, 0, 1)]
    public void A_scroll_view_is_flung_wheeled_and_springs_back(Axis axis, int onwardsX, int onwardsY)
    {
        using var app = new UiApp();
        var onwards = new Vector2(onwardsX, onwardsY);
        var clicks = 0;
        var cell = new Button().Sized(1300);
        cell.Clicked += () => clicks++;
        var view = app.Show(new ScrollView(axis).Sized(300).Holding(cell));

        // The content is 1300 long in a view of 300, so 100 of its 1000 units of travel make 0.1,
        // and the fling must add the rest.
        app.Drag(UiApp.Middle, onwards * 100);
        app.RunUntil(() => view.Velocity == 0);
        Assert.InRange(view.Progress, 0.2f, 0.4f);
        Assert.Equal(0, clicks);

        App.Input.Queue.Scroll(-50);
        app.Run(1);
        Assert.Equal(1, view.Progress);

        app.Drag(UiApp.Middle, onwards * 100);
        // Without resistance past the end, a drag of 100 would give 1.1.
        Assert.InRange(view.Progress, 1.01f, 1.09f);
        app.Run(1);
        Assert.Equal(1, view.Progress);

        app.Click(UiApp.Middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range_also_when_scaled()
    {
        using var app = new UiApp();
        var handle = new Widget();
        var bar = new Image().Stretch().With(handle);
        var slider = app.Show(
            new Slider
            {
                Bar = bar,
                Handle = handle,
                Zoom = 0.5f,
            }
                .Sized(400, 40)
                .With(bar)
        );

        app.Click(UiApp.Middle + new Vector2(50, 0));
        // At half zoom the slider is 200 wide on screen, so 50 right of its middle is 150 / 200 =
        // 0.75.
        Assert.Equal((0.75f, 0.75f), (slider.Value, bar.Fill));
        Assert.Equal(UiApp.Middle.X + 50, handle.Position.X);

        app.Drag(UiApp.Middle, new Vector2(-500, 100));
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void A_text_field_replaces_edits_and_reports_once()
    {
        using var app = new UiApp();
        var field = new TextField
        {
            Label = new Text(),
            Placeholder = new Text(),
            Caret = new Widget(),
            Highlight = new Widget(),
            FocusRing = new Widget(),
            MaxLength = 5,
            Value = "Player",
        };
        List<string> ended = [];
        field.EditEnded += ended.Add;
        app.Show(field.Sized(300, 40).With(field.Label));

        app.Click(UiApp.Middle);
        App.Input.Queue.Type("a😀cdef");
        app.Step();
        // The typing replaces the whole old value, and the emoji counts as two of the five
        // characters, being a surrogate pair.
        Assert.Equal("a😀cd", field.Value);

        // Two steps left put the caret after the emoji, which one Backspace removes whole.
        // Backspace at the start and Delete at the end do nothing, and the Delete between them
        // takes the "a", which leaves "cd".
        foreach (
            var key in new[]
            {
                Key.Left,
                Key.Left,
                Key.Backspace,
                Key.Home,
                Key.Backspace,
                Key.Delete,
                Key.End,
                Key.Delete,
            }
        )
            app.Tap(key);
        app.Click(Vector2.Zero);
        // The click outside has already ended the edit, so Enter must not report it again.
        app.Tap(Key.Enter);

        Assert.Equal(["cd"], ended);
    }
}
