using Redoubt.Engine.Input;

namespace Redoubt.Desktop.Windowing.Native;

/// <summary>
/// A mouse button going down or up, at a position measured from the window's top left, after so many key presses of the
/// same poll that came since the change before it.
/// </summary>
internal readonly record struct ButtonChange(Key Button, bool IsDown, Vector2 Position, int KeyPressesBefore = 0);
