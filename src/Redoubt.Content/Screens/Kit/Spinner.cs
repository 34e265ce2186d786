namespace Redoubt.Content.Screens;

/// <summary>Turns its object anticlockwise on the screen, also while the game is paused.</summary>
public sealed class Spinner(float degreesPerSecond) : Component
{
    protected override void OnFrame() => Object.Turn(0, 0, degreesPerSecond * Clock.RealDelta);
}
