using System.Text;
using Raylib_cs;
using Redoubt.Engine.Input;

namespace Redoubt.Desktop.Windowing;

/// <summary>
/// Passes on keys and typed text. Presses come from the window's list of them, which misses none; they are gathered
/// first, so that the mouse's changes can be put in their places among them.
/// </summary>
internal sealed class KeyboardReader(GameWindow window, InputQueue queue)
{
    private readonly List<KeyboardKey> _held = [];
    private readonly List<(KeyboardKey Physical, Rune Text)> _presses = [];
    private int _sent;

    /// <summary>Takes the poll's presses, each with the text that it typed, and tells how many there are.</summary>
    public int Gather()
    {
        _presses.Clear();
        _sent = 0;
        while ((KeyboardKey)Raylib.GetKeyPressed() is var physical and not KeyboardKey.Null)
        {
            // Text arrives in a list of its own; taking it in step keeps it in order with Backspace and Enter.
            var text = physical is >= KeyboardKey.Space and <= KeyboardKey.Grave ? TryReadCharacter() : default;
            _presses.Add((physical, text));
        }
        return _presses.Count;
    }

    /// <summary>Passes on the next gathered presses.</summary>
    public void Send(int count)
    {
        for (var end = Math.Min(_presses.Count, _sent + count); _sent < end; _sent++)
        {
            var (physical, text) = _presses[_sent];
            if (text != default)
                Type(text);
            if (physical == KeyboardKey.F11)
                window.ToggleFullScreen();
            if (Translate(physical) is { } key)
                Press(physical, key);
        }
    }

    /// <summary>Passes on the rest of the poll: presses, text that came without one, releases and repeats.</summary>
    public void Finish()
    {
        Send(_presses.Count);
        while (TryReadCharacter() is var text && text != default)
            Type(text);

        for (var i = _held.Count - 1; i >= 0; i--)
        {
            var key = Translate(_held[i]).GetValueOrDefault();
            if (Raylib.IsKeyPressedRepeat(_held[i]))
                queue.Repeat(key);
            if (Raylib.IsKeyDown(_held[i]))
                continue;
            queue.Release(key);
            _held.RemoveAt(i);
        }
    }

    private void Press(KeyboardKey physical, Key key)
    {
        if (_held.Remove(physical))
            queue.Release(key);
        _held.Add(physical);
        queue.Press(key);
    }

    // The list gives 0 when it is empty.
    private static Rune TryReadCharacter() =>
        Raylib.GetCharPressed() is var codePoint and not 0 && Rune.TryCreate(codePoint, out var rune) ? rune : default;

    private void Type(Rune rune)
    {
        Span<char> text = stackalloc char[2];
        queue.Type(text[..rune.EncodeToUtf16(text)]);
    }

    private static Key? Translate(KeyboardKey physical) =>
        physical switch
        {
            >= KeyboardKey.A and <= KeyboardKey.Z => Key.A + (physical - KeyboardKey.A),
            >= KeyboardKey.Zero and <= KeyboardKey.Nine => Key.Digit0 + (physical - KeyboardKey.Zero),
            KeyboardKey.Space => Key.Space,
            KeyboardKey.Escape => Key.Escape,
            KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
            KeyboardKey.Tab => Key.Tab,
            KeyboardKey.Backspace => Key.Backspace,
            KeyboardKey.Delete => Key.Delete,
            KeyboardKey.Left => Key.Left,
            KeyboardKey.Right => Key.Right,
            KeyboardKey.Up => Key.Up,
            KeyboardKey.Down => Key.Down,
            KeyboardKey.Home => Key.Home,
            KeyboardKey.End => Key.End,
            KeyboardKey.LeftShift or KeyboardKey.RightShift => Key.Shift,
            KeyboardKey.LeftControl or KeyboardKey.RightControl => Key.Control,
            KeyboardKey.LeftSuper or KeyboardKey.RightSuper when OperatingSystem.IsMacOS() => Key.Control,
            _ => null,
        };
}
