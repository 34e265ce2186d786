namespace Redoubt.Engine.UI;

/// <summary>What one finger, or the mouse, does to the widgets between going down and coming up.</summary>
internal sealed class Gesture
{
    private const float DragThreshold = 8;

    private Widget? _pressed;
    private Widget? _draggable;
    private Vector2 _start;
    private Vector2 _last;
    private bool _isDragging;

    public void Begin(Widget? target, Vector2 point)
    {
        End(null);
        _start = _last = point;
        _draggable = target;
        while (_draggable is { HandlesDrags: false })
            _draggable = _draggable.Parent as Widget;
        if (target is not { Responds: true })
            return;
        _pressed = target;
        target.IsPressed = true;
        target.OnPressed(point);
    }

    public void Move(Vector2 point)
    {
        if (point == _last || _draggable is not { Responds: true } dragged)
            return;
        if (!_isDragging && Vector2.Distance(point, _start) < DragThreshold)
            return;
        var drag = new Drag(point, point - _last);
        _last = point;
        if (!_isDragging)
        {
            _isDragging = true;
            if (_pressed != dragged)
                Release();
            dragged.OnDragBegan(drag);
        }
        dragged.OnDragged(drag);
    }

    /// <param name="target">What lies under the pointer; null if the gesture is broken off.</param>
    public void End(Widget? target)
    {
        var clicked = !_isDragging && target == _pressed ? target : null;
        var dragged = _isDragging ? _draggable : null;
        (_draggable, _isDragging) = (null, false);
        Release();
        if (dragged is { IsAlive: true })
            dragged.OnDragEnded(new Drag(_last, Vector2.Zero));
        clicked?.Click();
    }

    // Whatever was told of a press hears of its end, even if it has been hidden since: nothing stays held.
    private void Release()
    {
        if (_pressed is not { } pressed)
            return;
        _pressed = null;
        pressed.IsPressed = false;
        if (pressed.IsAlive)
            pressed.OnReleased();
    }
}
