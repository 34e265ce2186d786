namespace Redoubt.Content.Screens.Battle;

/// <summary>Fades its widget in from another scale each time that it is shown, also while the game is paused.</summary>
internal sealed class Arrival(float fromScale) : Component
{
    private const float Seconds = 0.2f;

    protected override void OnEnabled()
    {
        var widget = (Widget)Object;
        widget.StopTweens();
        (widget.Zoom, widget.Alpha) = (fromScale, 0);
        widget.ScaleTo(1, Seconds).InRealTime();
        widget.FadeTo(1, Seconds).InRealTime();
    }
}
