/// <summary>
/// Where a weapon sits before the eye in each pose, and how much the walk and the rest move it. Positions are offsets
/// in metres from its place at the hip; amounts scale the bob of the walk and the wander at rest.
/// </summary>
public sealed record HoldTuning
{
    /// <summary>Crouched, it is drawn in towards the middle and raised a little.</summary>
    public float crouchXPosition { get; init; } = -0.02f;
    public float crouchYPosition { get; init; } = 0.006f;

    /// <summary>Crouched and moving, its height.</summary>
    public float crouchWalkYPosition { get; init; }

    /// <summary>Walking upright, it hangs a little lower.</summary>
    public float walkYPosition { get; init; } = -0.006f;

    /// <summary>How far it leans, per unit of sideways input, tenths of a metre: at the hip and at the sights.</summary>
    public float strafeSideUnzoom { get; init; } = 0.12f;
    public float strafeSideZoom { get; init; } = 0.03f;

    /// <summary>How much it wanders at rest, at the hip and at the sights.</summary>
    public float idleSwayAmt { get; init; } = 1;
    public float zoomIdleSwayAmt { get; init; } = 1;

    /// <summary>
    /// How far it trails behind a turn of the view, at the hip and at the sights. The sights already halve the trail
    /// of every weapon, and allow it less room; these shares come on top of that.
    /// </summary>
    public float swayAmountUnzoomed { get; init; } = 1;
    public float swayAmountZoomed { get; init; } = 0.4f;

    /// <summary>In degrees, as far as it may yaw either way, and pitch up or down, away from its neutral aim.</summary>
    public float horizontalDZ { get; init; } = 10;
    public float verticalDZUpper { get; init; } = 6;
    public float verticalDZLower { get; init; } = 6;

    public Vector3 walkBobPosition { get; init; } = Vector3.One;
    public Vector3 walkBobAngles { get; init; } = Vector3.One;
    public Vector3 crouchBobPosition { get; init; } = new(0.7f);
    public Vector3 crouchBobAngles { get; init; } = new(0.7f);
    public Vector3 zoomBobPosition { get; init; } = new(0.2f);
    public Vector3 zoomBobAngles { get; init; } = new(0.2f);
}
