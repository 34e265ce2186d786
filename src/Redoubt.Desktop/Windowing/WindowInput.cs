using Raylib_cs;
using Redoubt.Desktop.Windowing.Native;
using Redoubt.Engine.Input;

namespace Redoubt.Desktop.Windowing;

/// <summary>Feeds the engine's input queue from the window, and captures the mouse when the game asks for it.</summary>
internal sealed class WindowInput(GameWindow window, WindowSystem system, InputState input)
{
    private readonly KeyboardReader _keyboard = new(window, input.Queue);
    private bool _focused = true;
    private bool _captured;
    private bool _justCaptured;
    private Vector2 _lastPosition;

    /// <summary>Call once after each poll of the window.</summary>
    public void Read()
    {
        if (Raylib.IsWindowFocused() != _focused)
            input.Queue.SetFocus(_focused = !_focused);

        // Only while the two agree on the number of key presses do the button changes tell where they fell among them.
        var keyPresses = system.TakeKeyPressCount();
        var inStep = _keyboard.Gather() == keyPresses;
        ReadMouse(inStep);
        _keyboard.Finish();
        if (input.IsMouseCaptured != _captured)
            SetCaptured(!_captured);
    }

    private void ReadMouse(bool keysInStep)
    {
        var position = Raylib.GetMousePosition();
        while (system.TryTakeButtonChange(out var change))
        {
            if (keysInStep)
                _keyboard.Send(change.KeyPressesBefore);
            MovePointer(change.Position);
            if (change.IsDown)
                input.Queue.Press(change.Button);
            else
                input.Queue.Release(change.Button);
        }

        if (position != _lastPosition)
        {
            MovePointer(position);
            if (_captured && !_justCaptured)
                input.Queue.Look((position - _lastPosition) * new Vector2(1, -1));
        }
        _lastPosition = position;
        _justCaptured = false;

        if (system.TakeWheel() is not 0 and var notches)
            input.Queue.Scroll(notches);
    }

    private void MovePointer(Vector2 inWindow)
    {
        if (_captured)
            return;
        var size = window.PixelSize;
        var pixel = inWindow * (size.X / Math.Max(1, Raylib.GetScreenWidth()));
        input.Queue.MovePointer(new Vector2(pixel.X, size.Y - pixel.Y));
    }

    private void SetCaptured(bool capture)
    {
        _captured = capture;
        if (capture)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();

        // Both calls make the pointer jump, at once or with the next poll, and neither jump may turn the view.
        _lastPosition = Raylib.GetMousePosition();
        _justCaptured = capture;
    }
}
