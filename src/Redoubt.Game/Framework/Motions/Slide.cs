/// <summary>A widget's way between where it lies now, which is its home, and a place just off one side of the screen.</summary>
internal sealed class Slide(Widget widget, UIUtil.Direction side)
{
    public const float Seconds = 0.5f;

    private readonly Vector2 home = widget.AnchoredPosition;
    private Vector2 away;

    /// <summary>Takes the widget off the screen at once, from wherever on its way it is.</summary>
    public Slide Park()
    {
        widget.AnchoredPosition = home;
        widget.Position = UIUtil.SetOutOfScreen(widget, side);
        away = widget.AnchoredPosition;
        return this;
    }

    public Tween In(float seconds = Seconds) => widget.SlideTo(home, seconds);

    /// <summary>Back to where it was parked.</summary>
    public Tween Out() => widget.SlideTo(away, Seconds);
}
