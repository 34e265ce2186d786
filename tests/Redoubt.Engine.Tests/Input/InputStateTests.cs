/*
 * Feeds events into the input queue and reads the state that BeginFrame makes of them. A frame
 * takes in only as many events as it can show without hiding one behind another, and leaves the
 * rest queued. Frames therefore calls BeginFrame until the queue is empty and notes what was seen
 * each time, so the length of the expected list is itself part of the check.
 */
using Redoubt.Engine.Input;

namespace Redoubt.Engine.Tests.Input;

public sealed class InputStateTests
{
    private readonly InputState _input = new();

    private InputQueue Queue => _input.Queue;

    [Fact]
    public void Clicks_shorter_than_a_frame_are_each_held_for_one_at_their_own_place()
    {
        foreach (var x in new[] { 10, 20 })
        {
            Queue.MovePointer(new(x, 0));
            Queue.Tap(Key.MouseLeft);
        }
        Queue.MovePointer(new(30, 0));

        Assert.Equal(
            [(true, false, 10), (false, true, 10), (true, false, 20), (false, true, 20), (false, false, 30f)],
            Frames(() => (_input.IsDown(Key.MouseLeft), _input.WasReleased(Key.MouseLeft), _input.Pointer.X))
        );
    }

    [Fact]
    public void Text_keeps_its_order_with_editing_keys_and_a_shortcut_keeps_its_modifier()
    {
        // Backspace shares a frame with the text before it, while "c" waits for the next; taken
        // together, "c" would seem to have been typed before the deletion.
        Queue.Type("ab");
        Queue.Press(Key.Backspace);
        Queue.Type("c");
        Assert.Equal(
            [("ab", true), ("c", false)],
            Frames(() => (_input.Text.ToString(), _input.WasTyped(Key.Backspace)))
        );

        Queue.Press(Key.Control);
        _input.BeginFrame();
        // V goes down and Control comes up before the next frame. That frame must still show
        // Control as held, or the shortcut would read as a plain V.
        Queue.Press(Key.V);
        Queue.Release(Key.Control);
        _input.BeginFrame();
        Assert.True(_input.WasPressed(Key.V) && _input.IsDown(Key.Control));
    }

    [Fact]
    public void A_quick_swipe_passes_through_every_phase()
    {
        Queue.BeginTouch(3, new(0, 0));
        // The two moves merge into one frame with a delta of 8, measured from where the touch
        // began.
        Queue.MoveTouch(3, new(5, 0));
        Queue.MoveTouch(3, new(8, 0));
        Queue.EndTouch(3);

        Assert.Equal(
            [(TouchPhase.Began, 0), (TouchPhase.Moved, 8), (TouchPhase.Ended, 0f)],
            Frames(() => (_input.Touches[0].Phase, _input.Touches[0].Delta.X))
        );
        // An ended touch is shown for one frame and is gone in the next.
        _input.BeginFrame();
        Assert.True(_input.Touches.IsEmpty);
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_keys_fingers_and_the_mouse()
    {
        _input.WantsMouseCapture = true;
        Queue.Press(Key.W);
        Queue.BeginTouch(0, default);
        Queue.SetFocus(false);
        _input.BeginFrame();
        // The loss of focus was queued together with the key press but waits a frame, so that the
        // press is seen first.
        Assert.True(_input.IsDown(Key.W) && _input.IsMouseCaptured);

        // Queued after the focus has gone, this movement must not turn the view.
        Queue.Look(new(50, 0));
        _input.BeginFrame();
        Assert.True(_input.WasReleased(Key.W));
        Assert.Equal(
            (false, Vector2.Zero, TouchPhase.Canceled),
            (_input.IsMouseCaptured, _input.LookDelta, _input.Touches[0].Phase)
        );
    }

    /// <summary>
    /// What observe returns must not change with later frames, which is why a caller copies Text
    /// with ToString.
    /// </summary>
    private List<T> Frames<T>(Func<T> observe)
    {
        List<T> seen = [];
        while (!Queue.IsEmpty)
        {
            _input.BeginFrame();
            seen.Add(observe());
        }
        return seen;
    }
}
