/*
 * Turns the input state into gestures, one for the mouse and one kept for each finger id. Mouse
 * and fingers alike go through Begin, Move and End in that order, so a press and release within
 * one frame can still click. Only the mouse drives the hover and the wheel.
 */
using Redoubt.Engine.Input;

namespace Redoubt.Engine.UI;

/// <summary>Hands the mouse and the fingers to the widgets under them.</summary>
internal sealed class PointerRouter(UserInterface ui)
{
    private readonly Gesture _mouse = new();
    private readonly Dictionary<int, Gesture> _fingers = [];
    private Widget? _hovered;

    public void Route(InputState input)
    {
        RouteMouse(input);
        foreach (var touch in input.Touches)
            RouteTouch(touch);
    }

    private void RouteMouse(InputState input)
    {
        // Ending on null lets go of the pressed widget without clicking it.
        if (input.IsMouseCaptured || (!input.HasFocus && input.WasReleased(Key.MouseLeft)))
        {
            Hover(null);
            _mouse.End(null);
            return;
        }

        var point = ui.ToUnits(input.Pointer);
        var target = ui.WidgetAt(point);
        Hover(target);
        if (input.Wheel != 0 && target?.GetAbove<ScrollView>() is { Responds: true } view)
            view.Wheel(input.Wheel);
        if (input.WasPressed(Key.MouseLeft))
            Begin(_mouse, target, point);
        _mouse.Move(point);
        // Repeats while the button is up; once ended, a gesture holds nothing to click.
        if (!input.IsDown(Key.MouseLeft))
            _mouse.End(target);
    }

    private void RouteTouch(Touch touch)
    {
        if (!_fingers.TryGetValue(touch.FingerId, out var finger))
            _fingers[touch.FingerId] = finger = new Gesture();
        var point = ui.ToUnits(touch.Position);
        if (touch.Phase == TouchPhase.Began)
            Begin(finger, ui.WidgetAt(point), point);
        finger.Move(point);
        if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            finger.End(touch.Phase == TouchPhase.Ended ? ui.WidgetAt(point) : null);
    }

    private void Begin(Gesture gesture, Widget? target, Vector2 point)
    {
        // Editing ends before the new press is reported, unless that press is on the focused
        // widget itself.
        if (ui.Focus != target)
            ui.Focus?.EndEditing();
        target?.GetAbove<ScrollView>()?.StopMovement();
        gesture.Begin(target, point);
    }

    private void Hover(Widget? widget)
    {
        // Clearing comes first, so that an unchanged widget ends up hovered.
        _hovered?.IsHovered = false;
        _hovered = widget;
        _hovered?.IsHovered = true;
    }
}
