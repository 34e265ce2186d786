namespace Redoubt.Content.Screens.Battle;

/// <summary>Spreads its widget out and fades it away, each time that it is shown.</summary>
internal sealed class Ripple : Component
{
    private const float Seconds = 0.22f;

    private float _age;

    protected override void OnEnabled() => _age = 0;

    protected override void OnLateFrame()
    {
        var (widget, progress) = ((Widget)Object, Math.Min(1, _age / Seconds));
        (widget.Zoom, widget.Alpha) = (0.7f + 0.5f * progress, 1 - progress);
        _age += Clock.RealDelta;
    }
}
