/// <summary>Marks a platform or a lift, which carries the player who stands on it.</summary>
public sealed class MovingPlatform : Component;
