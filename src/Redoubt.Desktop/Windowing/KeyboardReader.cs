using System.Text;
using Raylib_cs;
using Redoubt.Engine.Input;

namespace Redoubt.Desktop.Windowing;

/// <summary>Passes on keys and typed text. Presses come from the window's list of them, which misses none.</summary>
internal sealed class KeyboardReader(GameWindow window, InputQueue queue)
{
    private readonly List<KeyboardKey> _held = [];

    public void Read()
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is var physical and not KeyboardKey.Null)
        {
            // Text arrives in a list of its own; taking it in step keeps it in order with Backspace and Enter.
            if (physical is >= KeyboardKey.Space and <= KeyboardKey.Grave)
                TryReadCharacter();
            if (physical == KeyboardKey.F11)
                window.ToggleFullScreen();
            if (Translate(physical) is { } key)
                Press(physical, key);
        }
        while (TryReadCharacter()) { }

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

    private bool TryReadCharacter()
    {
        var codePoint = Raylib.GetCharPressed();
        if (codePoint == 0 || !Rune.TryCreate(codePoint, out var rune))
            return false;
        Span<char> text = stackalloc char[2];
        queue.Type(text[..rune.EncodeToUtf16(text)]);
        return true;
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
