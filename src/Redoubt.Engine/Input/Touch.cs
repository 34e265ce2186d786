namespace Redoubt.Engine.Input;

/// <summary>One finger in one frame. Its position, and its movement since the last frame, are in screen pixels.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta);
