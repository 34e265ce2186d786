namespace Redoubt.Engine.Input;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>The window lost focus with the finger still down.</summary>
    Canceled,
}
