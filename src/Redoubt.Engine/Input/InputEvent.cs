namespace Redoubt.Engine.Input;

/// <summary>Something that the player did. <c>Code</c> is a key, a character or a finger id, by kind.</summary>
internal readonly record struct InputEvent(InputEvent.Kinds Kind, int Code = 0, Vector2 Value = default)
{
    public enum Kinds
    {
        Press,
        Repeat,
        Release,
        Character,
        PointerMove,
        Scroll,
        TouchBegin,
        TouchMove,
        TouchEnd,
        FocusGained,
        FocusLost,
    }
}
