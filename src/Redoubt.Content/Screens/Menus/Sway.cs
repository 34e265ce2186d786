namespace Redoubt.Content.Screens.Menus;

/// <summary>Moves its widget gently to and fro about the place that the layout gave it.</summary>
internal sealed class Sway(Vector2 reach, float seconds) : Component
{
    private Vector2 _home;

    private Widget Widget => (Widget)Object;

    protected override void OnCreate() => _home = Widget.AnchoredPosition;

    protected override void OnFrame() =>
        Widget.AnchoredPosition = _home + reach * MathF.Sin(Clock.RealTime * MathF.Tau / seconds);
}
