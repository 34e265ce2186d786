namespace Redoubt.Engine.Animation;

/// <summary>A state of an <see cref="AnimatorLayer"/>. Without a motion it leaves the pose as it finds it.</summary>
internal sealed record AnimatorState(string Name, Motion? Motion, string? Next, float FadeOut, string? SpeedParameter);
