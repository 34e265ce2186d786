using Redoubt.Engine.Input;

namespace Redoubt.Desktop.Windowing.Native;

/// <summary>A mouse button going down or up, at a position measured from the window's top left.</summary>
internal readonly record struct ButtonChange(Key Button, bool IsDown, Vector2 Position);
