namespace Pimu;

/// <summary>A group that appears at once and fades away in one second of game time.</summary>
public sealed class FadingTip : Widget
{
    public FadingTip() => Alpha = 0;

    public void Show() => Alpha = 1;

    protected override void OnFrame() => Alpha = Math.Max(0, Alpha - Clock.Delta);
}
