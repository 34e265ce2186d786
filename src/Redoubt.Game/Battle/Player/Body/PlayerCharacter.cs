/*
 * Feeds the animator each frame from the walker's input and the look, and gives the body over to
 * the ragdoll at death. Collapse disables the animator, then drops the gun and goes limp with one
 * shared velocity. Rise takes the gun back and recovers the ragdoll, but the animator is enabled
 * only after a delay.
 */
using Redoubt.Engine.Physics;

/// <summary>The player's body: it carries the hit boxes, and is seen when it falls.</summary>
public sealed class PlayerCharacter : PlayerPart
{
    private const float SidewaysDamping = 0.3f;
    private const float ForwardDamping = 0.4f;
    private const float TurningDamping = 0.6f;
    private const float AimingPace = 0.85f;
    private const float TurningDegrees = 0.4f;
    private const float DeathPushSpeed = 1.8f;
    private const float SecondsStillAfterRevive = 5;

    private Routine? _reanimation;

    /// <summary>
    /// The animator receives these numbers as they stand, under a parameter named after the enum,
    /// so renaming or renumbering breaks the link. The same goes for MoveDir.
    /// </summary>
    private enum MoveState
    {
        Standing = 0,
        Crouched = 2,
        InTheAir = 3,
        Dead = 7,
    }

    private enum MoveDir
    {
        Idle,
        Forward,
        Left,
        Right,
        Backward,
    }

    public required Animator anim { get; init; }
    public required Ragdoll Ragdoll { get; init; }
    public required SceneObject Hips { get; init; }
    public required SceneObject PoliceBody { get; init; }

    /// <summary>Only where the player can be infected.</summary>
    public SceneObject? ZombieBody { get; init; }
    public required ThirdPersonWeapons weaponModels { get; init; }

    /// <summary>
    /// The first test that holds wins: death hides everything else, and a crouched player in the
    /// air counts as InTheAir.
    /// </summary>
    private static MoveState State =>
        Player.IsDead ? MoveState.Dead
        : !Walker.grounded ? MoveState.InTheAir
        : Walker.crouched ? MoveState.Crouched
        : MoveState.Standing;

    /// <summary>
    /// The first arm that fits wins, so forward and backward beat sideways, and turning counts only
    /// while the stick rests. With the stick at rest, a horizontalDelta of 0.5 exceeds 0.4 and
    /// gives Right.
    /// </summary>
    private static MoveDir Direction =>
        (Walker.inputX, Walker.inputY, Look.horizontalDelta) switch
        {
            (_, > InputControl.deadzone, _) => MoveDir.Forward,
            (_, < -InputControl.deadzone, _) => MoveDir.Backward,
            (> InputControl.deadzone, _, _) => MoveDir.Right,
            (< -InputControl.deadzone, _, _) => MoveDir.Left,
            (_, _, > TurningDegrees) => MoveDir.Right,
            (_, _, < -TurningDegrees) => MoveDir.Left,
            _ => MoveDir.Idle,
        };

    public void ChangeBody()
    {
        PoliceBody.Active = Player.Camp == NpcCamp.Police;
        ZombieBody?.Active = Player.isInfected;
    }

    public void SelectCurrentWeapon()
    {
        var pose = Weapon.Tuning.BodyPose;
        weaponModels.Show(pose);
        anim.SetInt("WeaponType", (int)pose);
    }

    /// <param name="push">The direction in which the fatal blow went.</param>
    public void Collapse(Vector3 push)
    {
        // After a death within five seconds of a revive, the pending routine would otherwise
        // enable the animator on a limp body.
        _reanimation?.Stop();
        anim.Enabled = false;
        var velocity = Walker.Body.Velocity + push * DeathPushSpeed;
        weaponModels.Drop(velocity, Player.Object.Right);
        Ragdoll.GoLimp(velocity);
    }

    public void Rise()
    {
        weaponModels.Retrieve();
        Ragdoll.Recover();
        anim.Advance(0);
        _reanimation = After(SecondsStillAfterRevive, () => anim.Enabled = true);
    }

    protected override void OnCreate() => ChangeBody();

    protected override void OnFrame()
    {
        var (x, y) = (Walker.inputX, Walker.inputY);
        anim.SetFloat("MoveX", x, SidewaysDamping, Clock.Delta);
        anim.SetFloat("MoveY", y, ForwardDamping, Clock.Delta);
        var direction = Direction;
        // Left or Right without sideways input can only have come from the look.
        var turnsOnTheSpot = direction is MoveDir.Left or MoveDir.Right && MathF.Abs(x) <= InputControl.deadzone;
        // Turning on the spot eases StrafeAmt towards 1. Otherwise sideways input counts only up
        // to half forward input: x 0.8 with y 0.3 aims for 0.8, but with y 0.6 for 0.
        if (turnsOnTheSpot)
            anim.SetFloat("StrafeAmt", 1, TurningDamping, Clock.Delta);
        else
            anim.SetFloat("StrafeAmt", MathF.Abs(y) <= 0.5f ? MathF.Abs(x) : 0, ForwardDamping, Clock.Delta);
        var stride = Walker.SmoothedInput;
        // The larger axis sets the pace, so a diagonal is no faster: (0.6, 1) gives 1, or 0.85
        // while aiming.
        var pace = MathF.Max(MathF.Abs(stride.X), MathF.Abs(stride.Y));
        anim.SetFloat("ForwardSpeed", pace * (Player.IsShowSight ? AimingPace : 1));
        anim.SetInt(nameof(MoveDir), (int)direction);
        anim.SetInt(nameof(MoveState), (int)State);
    }
}
