using System.Runtime.InteropServices;
using static Redoubt.Engine.Input.InputEvent.Kinds;

namespace Redoubt.Engine.Input;

/// <summary>
/// The pointer, keys, text and touches as this frame sees them. A frame takes queued events only as far as none hides
/// another, so the shortest press is held for one whole frame, at the place where it happened.
/// </summary>
public sealed class InputState
{
    private const ulong MouseButtons = 1UL << (int)Key.MouseLeft | 1UL << (int)Key.MouseRight;

    private readonly TouchList _touches = new();
    private readonly List<char> _text = [];

    // One bit for each key.
    private ulong _down;
    private ulong _pressed;
    private ulong _released;
    private ulong _repeated;

    public InputQueue Queue { get; } = new();

    /// <summary>In screen pixels from the bottom left.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public float Wheel { get; private set; }

    /// <summary>The characters typed in this frame. They come before any editing key of the same frame.</summary>
    public ReadOnlySpan<char> Text => CollectionsMarshal.AsSpan(_text);
    public ReadOnlySpan<Touch> Touches => _touches.Current;
    public bool HasFocus { get; private set; } = true;

    /// <summary>Asks for the pointer to be hidden and held, while the window has the focus and the game runs.</summary>
    public bool WantsMouseCapture { get; set; }
    public bool IsMouseCaptured => WantsMouseCapture && HasFocus && App.Foreground is null;

    /// <summary>How far the captured mouse moved since the last frame, y up.</summary>
    public Vector2 LookDelta { get; private set; }

    public bool IsDown(Key key) => (_down & Bit(key)) != 0;

    public bool WasPressed(Key key) => (_pressed & Bit(key)) != 0;

    public bool WasReleased(Key key) => (_released & Bit(key)) != 0;

    /// <summary>Pressed in this frame, or held long enough to repeat.</summary>
    public bool WasTyped(Key key) => ((_pressed | _repeated) & Bit(key)) != 0;

    internal void BeginFrame()
    {
        _pressed = _released = _repeated = 0;
        Wheel = 0;
        _text.Clear();
        _touches.BeginFrame();

        for (var first = true; Queue.Events.TryPeek(out var next) && TryApply(next, first); first = false)
            Queue.Events.Dequeue();

        var look = Queue.TakeLook();
        LookDelta = IsMouseCaptured ? look : default;
    }

    private static ulong Bit(Key key) => 1UL << (int)key;

    private bool TryApply(InputEvent input, bool firstOfFrame)
    {
        switch (input.Kind)
        {
            case Press or Release:
                return TrySetKey((Key)input.Code, input.Kind == Press);
            case Repeat:
                _repeated |= Bit((Key)input.Code) & _down;
                return true;
            case Character when WasTyped(Key.Backspace) || WasTyped(Key.Enter):
                return false;
            case Character:
                _text.Add((char)input.Code);
                return true;
            case PointerMove when ((_pressed | _released) & MouseButtons) != 0:
                return false;
            case PointerMove:
                Pointer = input.Value;
                return true;
            case Scroll:
                Wheel += input.Value.Y;
                return true;
            case TouchBegin:
                return _touches.TryBegin(input.Code, input.Value);
            case TouchMove:
                return _touches.TryMove(input.Code, input.Value);
            case TouchEnd:
                return _touches.TryEnd(input.Code);
            case FocusLost when !firstOfFrame:
                return false;
            case FocusLost:
                LoseFocus();
                return true;
            default:
                HasFocus = true;
                return true;
        }
    }

    private bool TrySetKey(Key key, bool isDown)
    {
        if (IsDown(key) == isDown)
            return true;
        if (WasPressed(key) || WasReleased(key))
            return false;

        // A shortcut is read as a key pressed while its modifier is down, so the modifier outlasts that frame.
        if (!isDown && key is Key.Shift or Key.Control && _pressed != 0)
            return false;

        _down ^= Bit(key);
        (isDown ? ref _pressed : ref _released) |= Bit(key);
        return true;
    }

    private void LoseFocus()
    {
        HasFocus = false;
        _released |= _down;
        _down = 0;
        _touches.CancelAll();
    }
}
