using Redoubt.Engine.Input;

namespace Playtest.Driving;

// The player's hands: everything goes through the queue that the window feeds.
internal partial class Session
{
    private const int FramesOfADrag = 12;

    private InputQueue Hands => IsRunning ? App.Input.Queue : throw new PlaytestFailure("the game is not running");

    public void Hold(Key key, float seconds = 0)
    {
        Hands.Press(key);
        Wait(seconds);
        Hands.Release(key);
        DeliverInput();
    }

    public void Type(string text)
    {
        Hands.Type(text);
        DeliverInput();
    }

    /// <summary>Moves the captured mouse.</summary>
    public void MoveMouse(Vector2 delta)
    {
        Hands.Look(delta);
        Step();
    }

    public void ClickAt(Vector2 position)
    {
        if (App.Input.IsMouseCaptured)
        {
            // The mouse is looking around, so the battle screen's buttons are for a finger.
            Hands.BeginTouch(0, position);
            Hands.EndTouch(0);
            DeliverInput();
            return;
        }
        Hands.MovePointer(position);
        Hold(Key.MouseLeft);
    }

    public void DragFrom(Vector2 start, Vector2 offset, int frames = FramesOfADrag)
    {
        Hands.MovePointer(start);
        Hands.Press(Key.MouseLeft);
        Step();
        frames = Math.Max(1, frames);
        for (var frame = 1; frame <= frames; frame++)
        {
            Hands.MovePointer(start + offset * frame / frames);
            Step();
        }
        Hands.Release(Key.MouseLeft);
        DeliverInput();
    }

    /// <summary>Turns the wheel over a point by whole notches, spread evenly over some frames.</summary>
    public void WheelAt(Vector2 position, int notches, int frames)
    {
        Hands.MovePointer(position);
        frames = Math.Max(frames, Math.Abs(notches));
        for (int frame = 1, turned = 0; frame <= frames; frame++)
        {
            var due = notches * frame / frames;
            if (due != turned)
                Hands.Scroll(due - turned);
            turned = due;
            Step();
        }
        DeliverInput();
    }

    private void DeliverInput()
    {
        while (IsRunning && !Hands.IsEmpty)
            Step();
    }
}
