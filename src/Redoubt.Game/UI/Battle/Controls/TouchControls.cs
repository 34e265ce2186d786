/*
 * Turns raw touches into the steering commands: a finger that lands in the left part of the screen
 * drives the move knob, one that lands elsewhere turns the view. Begin stores the finger's id in
 * one of two fields, Follow acts only for a stored id, and End clears it and sends a zero. A held
 * finger whose id has been cleared therefore does nothing until it touches down anew.
 */
using Redoubt.Engine.Input;

namespace Pimu;

/// <summary>The floating move knob at the left of the screen, and looking by a drag anywhere else.</summary>
public sealed class TouchControls : Widget
{
    private const int NoFinger = -1;
    private const float MoveZoneShare = 0.35f;
    private const float FireButtonReach = 56;
    private const float m_RockerMaxDir = 100;

    private int m_MoveRockerId = NoFinger;
    private int m_LookRockerId = NoFinger;

    public Widget ImgRockerBg { get; set; } = null!;
    public Widget ImgRocker { get; set; } = null!;

    /// <summary>The fire button in the move zone; a touch on it neither moves nor looks.</summary>
    public Widget LeftTrigger { get; set; } = null!;

    public Widget? IgnoredWhileShown { get; set; }

    protected override int StepOrder => Steering.StepOrder;

    protected override void OnFrame()
    {
        if (IgnoredWhileShown is { Active: true })
        {
            // Runs on each frame that the widget is shown, but sends its zeros only once, as End
            // clears the ids.
            LiftFingers();
            return;
        }

        foreach (var touch in App.Input.Touches)
        {
            // Phases other than these three, such as a cancelled touch, count as the finger's end.
            if (touch.Phase == TouchPhase.Began)
                Begin(touch);
            else if (touch.Phase is TouchPhase.Moved or TouchPhase.Stationary)
                Follow(touch);
            else
                End(touch.FingerId);
        }
    }

    // A finger that lifts meanwhile would never be seen to.
    protected override void OnAppPause(bool paused) => LiftFingers();

    protected override void OnDisabled() => LiftFingers();

    private static void Trace(string phase, int finger)
    {
        if (Log.Enabled)
            Log.Error(phase + finger.ToText());
    }

    private void Begin(Touch touch)
    {
        Trace("Began: ", touch.FingerId);
        var point = App.UI.ToUnits(touch.Position);
        // Compared in screen pixels: on a screen 2000 wide, a touch at 700 or beyond looks. The
        // reach of the fire button is measured in interface units instead, hence the converted
        // point.
        if (touch.Position.X >= MoveZoneShare * App.Platform.ScreenSize.X)
        {
            m_LookRockerId = touch.FingerId;
        }
        else if (Vector2.Distance(point, LeftTrigger.Position.AsVector2()) > FireButtonReach)
        {
            // A second finger here takes the knob over, and the first then matches no id.
            m_MoveRockerId = touch.FingerId;
            ImgRocker.AnchoredPosition = ImgRockerBg.AnchoredPosition = point;
            ImgRocker.Active = ImgRockerBg.Active = true;
        }
    }

    private void Follow(Touch touch)
    {
        Trace("Move: ", touch.FingerId);
        if (touch.FingerId == m_MoveRockerId)
        {
            var centre = ImgRockerBg.AnchoredPosition;
            // A drag of 150 units to the right is cut to 100 and sent as 1, one of 50 as 0.5.
            var offset = Steering.Limit(App.UI.ToUnits(touch.Position) - centre, m_RockerMaxDir);
            ImgRocker.AnchoredPosition = centre + offset;
            Steering.Move(offset / m_RockerMaxDir);
        }
        else if (touch.FingerId == m_LookRockerId)
        {
            Steering.Look(touch.Delta);
        }
    }

    private void End(int finger)
    {
        Trace("Ended: ", finger);
        if (finger == m_MoveRockerId)
        {
            m_MoveRockerId = NoFinger;
            ImgRocker.Active = ImgRockerBg.Active = false;
            // No further Follow comes for this finger, so the zero has to replace its last
            // deflection.
            Steering.Move(Vector2.Zero);
        }
        else if (finger == m_LookRockerId)
        {
            m_LookRockerId = NoFinger;
            Steering.Look(Vector2.Zero);
        }
    }

    private void LiftFingers()
    {
        if (m_MoveRockerId != NoFinger)
            End(m_MoveRockerId);
        if (m_LookRockerId != NoFinger)
            End(m_LookRockerId);
    }
}
