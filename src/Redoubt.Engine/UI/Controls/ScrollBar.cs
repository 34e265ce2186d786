namespace Redoubt.Engine.UI;

/// <summary>Shows where a scroll view is, and moves it when pressed or dragged. It hides while all the content fits.</summary>
public class ScrollBar(ScrollView view) : Button
{
    private const float ShortestThumb = 32;

    public required Widget Thumb { get; init; }

    internal override Emphasis Emphasis => base.Emphasis with { Scale = 1 };

    internal override bool HandlesDrags => true;

    private int Along => (int)view.Axis;

    internal override void OnPressed(Vector2 point) => ScrollTo(point);

    internal override void OnDragged(Drag drag) => ScrollTo(drag.Position);

    protected override void OnLayOut()
    {
        Alpha = view.ShownFraction < 1 ? 1 : 0;
        var size = Thumb.Size;
        size[Along] = Math.Max(ShortestThumb, Size[Along] * view.ShownFraction);
        Thumb.Size = size;
        var place = FromStart(Scalar.Clamp01(view.Progress));
        Thumb.Pin(view.Axis, place, place, 0);
    }

    private void ScrollTo(Vector2 point)
    {
        var travel = Rect.Around(LocalRect.Centre, Size - Thumb.Size);
        view.Progress = FromStart(Scalar.InverseLerp(travel.Min[Along], travel.Max[Along], ToLocal(point)[Along]));
    }

    // A vertical view starts at the top, where fractions of a rectangle end.
    private float FromStart(float fraction) => view.Axis == Axis.Vertical ? 1 - fraction : fraction;
}
