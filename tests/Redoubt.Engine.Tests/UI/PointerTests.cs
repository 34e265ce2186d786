/*
 * Sends clicks, touches and keys to overlapping buttons and checks who hears them. Buttons from
 * Listening add their name to _heard when clicked, so each test can compare one list for both the
 * receivers and their order.
 */
using Redoubt.Engine.Input;

namespace Redoubt.Engine.Tests.UI;

public class PointerTests
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_click_reaches_only_the_topmost_widget_that_can_be_seen_there()
    {
        using var app = new UiApp();
        app.Show(Listening("low"));
        var high = Listening("high");
        var group = app.Show(new Widget().With(high));

        void Expect(params string[] expected)
        {
            _heard.Clear();
            // The point is 30 off the middle both ways: inside a button of 100, which reaches 50,
            // but outside the mask of 20, which reaches 10.
            app.Click(UiApp.Middle + new Vector2(30));
            Assert.Equal(expected, _heard);
        }

        Expect("high");
        group.Interactable = false;
        // A widget that takes no input still blocks the one below it.
        Expect();
        group.Interactable = true;
        group.Masked().Sized(20);
        Expect("low");
        high.SortOrder = 1;
        app.Show(Listening("later"));
        // Its own sort order lifts the button out of the group's mask and above the widget shown
        // later.
        Expect("high");
        group.Zoom = 0;
        Expect("later");
    }

    [Fact]
    public void A_press_always_ends_but_is_a_click_only_where_it_began()
    {
        using var app = new UiApp();
        var trigger = app.Show(Listening("click"));
        trigger.Released += () => _heard.Add("up");

        app.Drag(UiApp.Middle, new Vector2(300, 0));
        trigger.Pressed += () => trigger.Active = false;
        app.Click(UiApp.Middle);

        // The first press ends outside the button and the second on a button hidden by its own
        // press, so both are released without a click.
        Assert.Equal(["up", "up"], _heard);
    }

    [Fact]
    public void Fingers_press_independently()
    {
        using var app = new UiApp();
        var left = app.Show(Listening("left").At(-200, 0));
        app.Show(Listening("right").At(200, 0));

        App.Input.Queue.BeginTouch(0, UiApp.Middle - new Vector2(200, 0));
        App.Input.Queue.BeginTouch(1, UiApp.Middle + new Vector2(200, 0));
        App.Input.Queue.EndTouch(1);
        app.Step(3);

        // Lifting the second finger clicks its own button and leaves the first finger's press as
        // it was.
        Assert.Equal(["right"], _heard);
        Assert.True(left.IsPressed);
    }

    [Fact]
    public void Escape_presses_the_top_cancel_button_and_never_reaches_behind_a_modal()
    {
        using var app = new UiApp();
        app.Show(Listening("back").At(-300, 0).AsCancel());
        var popUp = app.Show(new Widget { IsModal = true }.With(Listening("close").AsCancel()));

        app.Tap(Key.Escape);
        // The pop-up's button no longer responds, but the modal still keeps Escape from "back".
        popUp.Interactable = false;
        app.Tap(Key.Escape);
        Assert.True(App.UI.IsModalShowing);
        popUp.Active = false;
        app.Tap(Key.Escape);

        Assert.Equal(["close", "back"], _heard);
        Assert.False(App.UI.IsModalShowing);
    }

    [Fact]
    public void A_failing_handler_is_reported_and_the_next_click_works()
    {
        using var app = new UiApp();
        var button = app.Show(Listening("click"));
        button.Clicked += () => throw new InvalidOperationException();
        app.MoveTo(UiApp.Middle);

        App.Input.Queue.Tap(Key.MouseLeft);
        App.Input.Queue.Tap(Key.MouseLeft);

        // Both taps are queued before a frame runs, so two faults show that the second click got
        // through after the first had failed.
        Assert.Equal(2, app.TakeFaults(afterFrames: 6).Length);
    }

    private Button Listening(string name)
    {
        var button = new Button().Sized(100);
        button.Clicked += () => _heard.Add(name);
        return button;
    }
}
