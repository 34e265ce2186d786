namespace Redoubt.Engine.UI;

/// <summary>Tweens that move, fade, colour and fill widgets, and count in their texts.</summary>
public static class WidgetTweens
{
    /// <summary>Moves it to an anchored position.</summary>
    public static ValueTween SlideTo(this Widget widget, Vector2 anchoredPosition, float seconds) =>
        widget.TweenValue(
            () => widget.AnchoredPosition,
            to => widget.AnchoredPosition = to,
            anchoredPosition,
            seconds,
            Vector2.Lerp
        );

    public static ValueTween MoveLocalTo(this Widget widget, Vector3 localPosition, float seconds) =>
        widget.TweenValue(
            () => widget.LocalPosition,
            to => widget.LocalPosition = to,
            localPosition,
            seconds,
            Vector3.Lerp
        );

    /// <summary>Moves its pivot to a position in the world, such as another widget's.</summary>
    public static ValueTween MoveTo(this Widget widget, Vector3 position, float seconds) =>
        widget.TweenValue(() => widget.Position, to => widget.Position = to, position, seconds, Vector3.Lerp);

    /// <summary>Fades it together with its descendants.</summary>
    public static ValueTween FadeTo(this Widget widget, float alpha, float seconds) =>
        widget.TweenValue(() => widget.Alpha, to => widget.Alpha = to, alpha, seconds, float.Lerp);

    public static ValueTween ColourTo(this Graphic graphic, Colour colour, float seconds) =>
        graphic.TweenValue(() => graphic.Colour, to => graphic.Colour = to, colour, seconds, Colour.Lerp);

    /// <summary>Fades its own colour, and leaves its descendants as they are.</summary>
    public static ValueTween FadeColourTo(this Graphic graphic, float alpha, float seconds) =>
        graphic.TweenValue(
            () => graphic.Colour.A,
            to => graphic.Colour = graphic.Colour.WithAlpha(to),
            alpha,
            seconds,
            float.Lerp
        );

    public static ValueTween FillTo(this Image image, float fill, float seconds) =>
        image.TweenValue(() => image.Fill, to => image.Fill = to, fill, seconds, float.Lerp);

    /// <summary>Counts in whole numbers.</summary>
    public static ValueTween Count(this Text text, int from, int to, float seconds) =>
        text.TweenNumber(0, 1, seconds, t => text.SetNumber((int)double.Lerp(from, to, t)));
}
