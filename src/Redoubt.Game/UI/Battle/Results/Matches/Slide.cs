namespace Kelo;

/// <summary>A widget's way between its place in the layout and one just off the screen.</summary>
internal readonly record struct Slide(Widget Widget, Vector2 Home, Vector2 Away)
{
    public const float Seconds = 0.5f;

    /// <summary>Notes where the widget lies, and takes it off the screen.</summary>
    public static Slide Park(Widget widget, UIUtil.Direction side)
    {
        var home = widget.AnchoredPosition;
        widget.Position = UIUtil.SetOutOfScreen(widget, side);
        return new Slide(widget, home, widget.AnchoredPosition);
    }

    public Tween In(float seconds = Seconds) => Widget.SlideTo(Home, seconds);

    public Tween Out() => Widget.SlideTo(Away, Seconds);
}
