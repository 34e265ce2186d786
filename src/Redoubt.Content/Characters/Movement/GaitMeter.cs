namespace Redoubt.Content.Characters;

/// <summary>
/// Tells the animator how the figure really moves over the ground. The legs follow that rather than its orders, so a bot
/// that coasts on while it reloads, or is held up by another, never skates or runs on the spot.
/// </summary>
internal sealed class GaitMeter(Animator animator, float slowestGait, float fastestGait, float crouchedGait) : Component
{
    /// <summary>The float that holds the ground speed, in metres a second.</summary>
    public const string Pace = "Pace";

    /// <summary>The float that holds the direction of travel: 0 is ahead, 90 to the right.</summary>
    public const string Heading = "Heading";

    /// <summary>The float by which a gait is sped up or slowed, at a pace that no gait was made for.</summary>
    public const string Cadence = "Cadence";

    public const string CrouchedCadence = "CrouchedCadence";

    private const float StandingPace = 0.25f;
    private const float SmoothingSeconds = 0.06f;

    // Anything faster has been put in a new place, and has not run there.
    private const float FastestPace = 15;

    private Vector3 _lastPosition;
    private Vector3 _velocity;

    public static bool IsMoving(Animator animator) => animator.GetFloat(Pace) > StandingPace;

    protected override void OnFirstFrame() => _lastPosition = Object.Position;

    protected override void OnLateFrame()
    {
        if (Clock.Delta <= 0)
            return;
        var velocity = (Object.Position - _lastPosition).Flat() / Clock.Delta;
        _lastPosition = Object.Position;
        if (velocity.Length() > FastestPace)
            return;

        _velocity = Vector3.Lerp(velocity, _velocity, MathF.Exp(-Clock.Delta / SmoothingSeconds));
        var pace = _velocity.Length();
        animator.SetFloat(Pace, pace);
        animator.SetFloat(Cadence, pace / Math.Clamp(pace, slowestGait, fastestGait));
        animator.SetFloat(CrouchedCadence, pace / crouchedGait);
        if (pace > StandingPace)
            animator.SetFloat(Heading, Object.ToLocalDirection(_velocity).Yaw());
    }
}
