namespace Pimu;

/// <summary>The sights in the middle of the screen. Its child images are its marks, and spread with its size.</summary>
public sealed class Crosshair : Widget
{
    private const float RestingSize = 70;
    private const float ShrinkingPerSecond = 200;

    private static readonly Colour OnEnemy = new(1, 0, 0);

    public void Open(float spread) => Size = new Vector2(2 * spread);

    public void ShowTarget(bool isOnEnemy)
    {
        foreach (var mark in Children)
            (mark as Image)?.Colour = isOnEnemy ? OnEnemy : Colour.White;
    }

    protected override void OnFrame()
    {
        Alpha = BattleView.IsPlayerDown ? 0 : 1;
        if (Width > RestingSize)
            Size = new Vector2(Math.Max(RestingSize, Width - ShrinkingPerSecond * Clock.Delta));
    }
}
