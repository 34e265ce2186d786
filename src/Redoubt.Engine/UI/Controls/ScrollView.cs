namespace Redoubt.Engine.UI;

/// <summary>
/// A window on larger content, which the player drags, flings or wheels along one axis. The content's parent is the
/// viewport. The game may move the content too; past either end it springs back.
/// </summary>
public class ScrollView : Image
{
    private const float Friction = 3.2f;
    private const float Spring = 14;
    private const float Give = 0.35f;
    private const float SlowestSpeed = 12;
    private const float WheelStep = 140;
    private const float WheelRate = 16;
    private const float VelocitySmoothing = 18;
    private const float CloseEnough = 0.5f;

    private bool _isDragging;
    private float _wheelLeft;
    private float _lastOffset;

    public ScrollView(Axis axis)
    {
        Axis = axis;
        IsMask = true;
    }

    /// <summary>Raised in each frame in which the content has moved, whoever moved it.</summary>
    public event Action? Scrolled;

    /// <summary>Raised when a turn of the wheel has run its course, as a drag raises <see cref="Widget.DragEnded"/>.</summary>
    public event Action? WheelEnded;

    public Axis Axis { get; }

    public Widget Content { get; set; } = null!;

    /// <summary>How fast the content is moving along the axis, in units a second.</summary>
    public float Velocity { get; private set; }

    /// <summary>0 at the start (the left or the top) and 1 at the end; beyond them while the content is pulled too far.</summary>
    public float Progress
    {
        get => Range > 0 ? Snapped(Offset) / Range : 0;
        set
        {
            StopMovement();
            LayOutNow();
            Offset = value * Range;
        }
    }

    /// <summary>How much of the content is in view, up to 1.</summary>
    public float ShownFraction => Range > 0 ? 1 - Range / Content.Size[(int)Axis] : 1;

    internal override bool HandlesDrags => true;

    private Rect Viewport => ((Widget)Content.Parent!).LocalRect;

    private float Range => Math.Max(0, (Content.Size - Viewport.Size)[(int)Axis]);

    // Content moves left, or up, as the offset grows.
    private float Direction => Axis == Axis.Horizontal ? -1 : 1;

    private float Offset
    {
        get =>
            Axis == Axis.Horizontal
                ? Viewport.Min.X - Content.LocalPosition.X - Content.LocalRect.Min.X
                : Content.LocalPosition.Y + Content.LocalRect.Max.Y - Viewport.Max.Y;
        set
        {
            var position = Content.LocalPosition;
            position[(int)Axis] += (value - Offset) * Direction;
            Content.LocalPosition = position;
        }
    }

    // Content that fits needs no scrolling, and rests where the layout put it.
    private float Excess =>
        Range > 0 ? Offset - Math.Clamp(Offset, 0, Range) : Content.AnchoredPosition[(int)Axis] * Direction;

    /// <summary>Adopts the content, with its pivot on the edge at which scrolling starts.</summary>
    public ScrollView Holding(Widget content)
    {
        var start = Axis == Axis.Horizontal ? Anchor.Left : Anchor.Top;
        var edge = start.Fraction()[(int)Axis];
        content.Pivoted(start).Pin(Axis, edge, edge, 0);
        Add(Content = content);
        return this;
    }

    public void StopMovement() => Velocity = _wheelLeft = 0;

    internal void Wheel(float notches)
    {
        Velocity = 0;
        if (Range > 0)
            _wheelLeft = Math.Clamp(Offset + _wheelLeft - notches * WheelStep, 0, Range) - Offset;
    }

    internal override void OnDragBegan(Drag drag)
    {
        _isDragging = true;
        base.OnDragBegan(drag);
    }

    internal override void OnDragged(Drag drag)
    {
        var moved = (ToLocal(drag.Position) - ToLocal(drag.Position - drag.Delta))[(int)Axis] * Direction;
        if (Range > 0)
            Offset += moved * (Excess == 0 ? 1 : Give);
        base.OnDragged(drag);
    }

    internal override void OnDragEnded(Drag drag)
    {
        _isDragging = false;
        base.OnDragEnded(drag);
    }

    internal override void Animate(float seconds)
    {
        if (seconds <= 0)
            return;
        if (_isDragging)
            Velocity = float.Lerp(
                Velocity,
                (Offset - _lastOffset) * Direction / seconds,
                Share(VelocitySmoothing, seconds)
            );
        else if (_wheelLeft != 0)
            FollowWheel(seconds);
        else
            Coast(seconds);

        if (Offset == _lastOffset)
            return;
        _lastOffset = Offset;
        Scrolled?.Invoke();
    }

    private static float Share(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    private void FollowWheel(float seconds)
    {
        var step = Math.Abs(_wheelLeft) < CloseEnough ? _wheelLeft : _wheelLeft * Share(WheelRate, seconds);
        Offset += step;
        _wheelLeft -= step;
        if (_wheelLeft == 0)
            WheelEnded?.Invoke();
    }

    private void Coast(float seconds)
    {
        var excess = Snapped(Offset) == Offset || Range <= 0 ? Excess : 0;
        Velocity *= 1 - Share(excess == 0 ? Friction : 2 * Spring, seconds);
        if (Math.Abs(Velocity) < SlowestSpeed)
            Velocity = 0;
        var pull = Math.Abs(excess) < CloseEnough ? excess : excess * Share(Spring, seconds);
        if (Velocity != 0 || pull != 0)
            Offset += Velocity * Direction * seconds - pull;
    }

    // Rounding must not leave the content a hair short of an end, or past it.
    private float Snapped(float offset) =>
        Math.Abs(offset) < CloseEnough ? 0
        : Math.Abs(offset - Range) < CloseEnough ? Range
        : offset;
}
