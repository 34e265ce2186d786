using static Redoubt.Engine.Input.InputEvent.Kinds;

namespace Redoubt.Engine.Input;

/// <summary>
/// What the player has done and the game has not seen yet, in order. The window, or a tool in its place, writes here.
/// Positions are screen pixels from the bottom left.
/// </summary>
public sealed class InputQueue
{
    private Vector2 _look;

    internal Queue<InputEvent> Events { get; } = new();

    public bool IsEmpty => Events.Count == 0;

    public void Press(Key key) => Events.Enqueue(new(InputEvent.Kinds.Press, (int)key));

    /// <summary>The keyboard's auto-repeat of a held key.</summary>
    public void Repeat(Key key) => Events.Enqueue(new(InputEvent.Kinds.Repeat, (int)key));

    public void Release(Key key) => Events.Enqueue(new(InputEvent.Kinds.Release, (int)key));

    public void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    public void Type(ReadOnlySpan<char> text)
    {
        foreach (var character in text)
            Events.Enqueue(new(Character, character));
    }

    public void MovePointer(Vector2 position) => Events.Enqueue(new(PointerMove, Value: position));

    public void Scroll(float notches) => Events.Enqueue(new(InputEvent.Kinds.Scroll, Value: new(0, notches)));

    /// <summary>Movement of the captured mouse. It waits behind nothing: the view answers in the next frame.</summary>
    public void Look(Vector2 delta) => _look += delta;

    public void BeginTouch(int fingerId, Vector2 position) => Events.Enqueue(new(TouchBegin, fingerId, position));

    public void MoveTouch(int fingerId, Vector2 position) => Events.Enqueue(new(TouchMove, fingerId, position));

    public void EndTouch(int fingerId) => Events.Enqueue(new(TouchEnd, fingerId));

    public void SetFocus(bool focused) => Events.Enqueue(new(focused ? FocusGained : FocusLost));

    internal Vector2 TakeLook()
    {
        var taken = _look;
        _look = default;
        return taken;
    }
}
