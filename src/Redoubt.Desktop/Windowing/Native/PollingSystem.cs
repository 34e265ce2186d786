using Raylib_cs;
using Redoubt.Engine.Input;

namespace Redoubt.Desktop.Windowing.Native;

/// <summary>Follows the polled button states, and asks the system whether a whole click fell between two polls.</summary>
internal abstract class PollingSystem : WindowSystem
{
    private readonly bool[] _reportedDown = new bool[2];

    public override bool TryTakeButtonChange(out ButtonChange change) =>
        TryTake(MouseButton.Left, Key.MouseLeft, out change) || TryTake(MouseButton.Right, Key.MouseRight, out change);

    public override float TakeWheel() => Raylib.GetMouseWheelMoveV().Y;

    /// <summary>Whether the button was pressed, anywhere on the screen, since the last asking, and is up again.</summary>
    protected abstract bool WasClicked(MouseButton button);

    private bool TryTake(MouseButton button, Key key, out ButtonChange change)
    {
        var wasDown = _reportedDown[(int)button];
        var missedClick = WasClicked(button) && !wasDown && Raylib.IsWindowFocused() && Raylib.IsCursorOnScreen();
        var isDown = missedClick || Raylib.IsMouseButtonDown(button);
        _reportedDown[(int)button] = isDown;
        change = new ButtonChange(key, isDown, Raylib.GetMousePosition());
        return isDown != wasDown;
    }
}
