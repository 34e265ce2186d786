using Redoubt.Engine.Audio;

/// <summary>Decides whether the player is at the sights, and holds the weapon before the eye accordingly.</summary>
public sealed class Ironsights : PlayerPart
{
    public const float defaultFov = 75;

    private const float FovHaste = 5;
    private const float SlowWeaponSeconds = 1;
    private const float SlowWeaponHeadStart = 0.1f;
    private const float KickBackSeconds = 0.1f;
    private const float KickBackSmoothing = 0.25f;
    private const float AimedLag = 1 / 1.5f;
    private const float RisingSeconds = 0.175f;
    private const float LongDropMetres = 1.25f;
    private const float StrafePerInput = 0.1f;
    private const float StrafeRate = 16;
    private const float CameraBobRate = 16;
    private const float WeaponBobRate = 24;
    private const float CadenceRate = 16;
    private const float InputRate = 3.5f;
    private const float PivotSmoothing = 0.04f;
    private const float NodDegrees = 6;
    private const float BobPitchDegrees = 6.5f;

    // The level's first moments leave the weapon where it was drawn.
    private const float SettlingSeconds = 0.3f;

    private Vector3 newPos;
    private Vector3 dampVel;
    private float dampFOV;
    private float yDampSpeedAmt = 0.18f;
    private float zPosRec;
    private float recZDamp;
    private float pivotAmt;
    private float dampVel2;

    public required CamAndWeapAnims Bob { get; init; }

    /// <summary>The mount of the weapons, which nods about the pivot.</summary>
    public required SceneObject guiParent { get; init; }

    /// <summary>A lift that the rig may give the weapon, in metres.</summary>
    public float jumpAmt { get; init; }

    /// <summary>The sounds of raising a gun to the eye and of lowering it again.</summary>
    public string sightsUpSnd { get; init; } = "Weapon/SightsUp";
    public string sightsDownSnd { get; init; } = "Weapon/SightsDown";

    /// <summary>Whether the last sound of the sights was the lowering one, as it is before the first raising.</summary>
    public bool zoomSfxState { get; private set; } = true;

    /// <summary>Counts the sights as lowered, with their sound already heard from elsewhere.</summary>
    public void LoweredAloud() => zoomSfxState = true;

    /// <summary>Plays the sounds of the sights, the same in both ears.</summary>
    public SoundSource aSource { get; private set; } = null!;

    /// <summary>Whether the sound of the sights was stopped in its place because time stands still.</summary>
    public bool audioPaused { get; private set; }

    /// <summary>This frame's turn of the mount towards the pitch that the nod and the walk ask for, in degrees.</summary>
    public float rotateAmtNeutral { get; private set; }

    // How much of the walk's bob the camera takes in each pose, and the pace of the walk's cycle.
    public Vector2 walkPositionBob { get; init; } = Vector2.One;
    public Vector2 crouchPositionBob { get; init; } = Vector2.One;
    public Vector2 zoomPositionBob { get; init; } = Vector2.One;
    public Vector3 walkAngleBob { get; init; } = Vector3.One;
    public Vector3 crouchAngleBob { get; init; } = Vector3.One;
    public Vector3 zoomAngleBob { get; init; } = Vector3.One;
    public float walkBobSpeed { get; init; } = 1;
    public float crouchBobSpeed { get; init; } = 1;
    public float zoomBobSpeed { get; init; } = 1;
    public float zoomBobSpeedCrouch { get; init; } = 1;

    public Vector2 camPositionBobAmt { get; private set; }
    public Vector3 camAngleBobAmt { get; private set; }
    public Vector3 weapPositionBobAmt { get; private set; }
    public Vector3 weapAngleBobAmt { get; private set; }

    /// <summary>How far the weapon leans for each unit of sideways input, in tenths of a metre.</summary>
    public float strafeSideAmt { get; private set; }

    /// <summary>The size of the movement input, eased.</summary>
    public float moveInputAmt { get; private set; }

    /// <summary>How far the weapon is lowered for a switch.</summary>
    public float switchMove { get; set; }

    /// <summary>How far it is lowered while it cannot shoot, as when the hands are needed to climb.</summary>
    public float climbMove { get; set; }

    /// <summary>How far it trails behind the view, sideways.</summary>
    public float side { get; set; }

    /// <summary>The same vertically.</summary>
    public float raise { get; set; }

    protected override int StepOrder => PlayerStep.Sights;

    /// <summary>
    /// Whether the weapon is held at the sights this frame. A slow one leaves them after each shot, while it is cycled.
    /// </summary>
    internal static bool IsAtSights =>
        Player is { zoomed: true, IsDead: false }
        && Weapon is { Tuning.unarmed: false, IsReloading: false, IsLoadingLastShell: false }
        && Since(Weapons.switchTime) > Weapon.readyTimeAmt
        && (
            Weapon.fireRate < SlowWeaponSeconds || Since(Weapon.shootStartTime) > Weapon.fireRate - SlowWeaponHeadStart
        );

    /// <summary>Starts a newly drawn weapon from its own place.</summary>
    public void TakeUp(WeaponBehavior weapon)
    {
        (newPos, dampVel, switchMove) = (weapon.Model.unzoomPosition, default, 0);
        weapon.Object.LocalPosition = newPos;
    }

    protected override void OnFirstFrame() => aSource = Player.Object.Attach(new SoundSource());

    protected override void OnFrame()
    {
        HoldSoundWhileTimeStands();
        if (Clock.Delta == 0)
            return;
        var aims = IsAtSights;
        SoundTheSights(aims);
        Player.ShowSight(aims);
        Weapon.Model.Animator.SetBool(HeldModel.Aiming, aims);
        Walker.zoomSpeed = aims;
        Look.sensitivityAmt = SmoothMouseLook.sensitivity * (aims ? WeaponBehavior.zoomSensitivity : 1);

        var (camera, nextFov) = (View.Camera, aims ? Weapon.Tuning.zoomFOV : defaultFov);
        camera.FieldOfView = Scalar.SmoothDamp(
            camera.FieldOfView,
            nextFov,
            ref dampFOV,
            aims ? 0.09f : 0.18f,
            Clock.Delta * FovHaste
        );

        // The weapon comes up to the eye and goes back at the pace of its pose, and a switch lowers it a little slower.
        var (yDampSpeed, zDampSpeed) =
            aims ? (0.09f, 0.15f)
            : Weapons.switching ? (0.2f, 0.1f)
            : (0.18f, 0.1f);
        yDampSpeedAmt = Scalar.MoveTowards(yDampSpeedAmt, yDampSpeed, Clock.Delta);
        var hold = Weapon.Tuning.Hold;
        moveInputAmt = Scalar.MoveTowards(moveInputAmt, MoveInputSpeed, Clock.Delta * InputRate);
        var strafeSide =
            aims ? hold.strafeSideZoom
            : Weapon.IsReloading ? 0
            : hold.strafeSideUnzoom;
        strafeSideAmt = Scalar.MoveTowards(strafeSideAmt, strafeSide, Clock.Delta * StrafeRate);

        var (sideMove, bobMove) = PoseOffsets(aims, hold);
        var nextPos = aims
            ? Weapon.Model.zoomPosition + new Vector3(side, raise, 0) * AimedLag
            : Weapon.Model.unzoomPosition + new Vector3(side + sideMove, raise, 0);
        nextPos += IdleSway(aims, hold);
        nextPos += new Vector3(
            Walker.inputX * StrafePerInput * strafeSideAmt,
            bobMove + switchMove + climbMove + jumpAmt + JumpMove(aims),
            0
        );
        newPos = new Vector3(
            Scalar.SmoothDamp(newPos.X, nextPos.X, ref dampVel.X, yDampSpeedAmt, Clock.Delta),
            Scalar.SmoothDamp(newPos.Y, nextPos.Y, ref dampVel.Y, yDampSpeedAmt, Clock.Delta),
            Scalar.SmoothDamp(newPos.Z, nextPos.Z, ref dampVel.Z, zDampSpeed, Clock.Delta)
        );
        zPosRec = Scalar.SmoothDamp(zPosRec, PullBack(aims), ref recZDamp, KickBackSmoothing, Clock.Delta);
        FollowPoseBob(aims, hold);

        var bob = Bob.weapPosAnim * weapPositionBobAmt;
        if (!Weapon.Tuning.unarmed && Player.LevelTime > SettlingSeconds)
            Weapon.Object.LocalPosition = newPos + new Vector3(bob.X, bob.Y, zPosRec - bob.Z);
        PitchAboutPivot();
    }

    // One sound for each raising of a gun and each lowering, however the sights were left: by letting go of the aim,
    // by a switch or a reload, or by dying at them.
    private void SoundTheSights(bool aims)
    {
        if (Weapon.Tuning.unarmed || Weapon.Tuning.IsMelee || aims != zoomSfxState)
            return;
        zoomSfxState = !aims;
        aSource.Pitch = Clock.Scale;
        aSource.PlayOnce(aims ? sightsUpSnd : sightsDownSnd);
    }

    // Its pitch is set as it starts, so a sound caught by a pause must be held and let go again.
    private void HoldSoundWhileTimeStands()
    {
        if (Clock.Scale == 0 && aSource.IsPlaying)
        {
            aSource.Pause();
            audioPaused = true;
        }
        else if (Clock.Scale != 0 && audioPaused)
        {
            aSource.Play();
            audioPaused = false;
        }
    }

    // The mount nods about the hands with a jump and a landing, and with the walk.
    private void PitchAboutPivot()
    {
        var pivot = Weapons.Pivot;
        WeaponPivot.Recentre(guiParent);
        var target = pivot.animOffsetTarg.X * NodDegrees + Bob.weapAngleAnim.Y * weapAngleBobAmt.Y * BobPitchDegrees;
        target = pivotAmt + Scalar.AngleDelta(pivotAmt, target);
        pivotAmt = Scalar.SmoothDamp(pivotAmt, target, ref dampVel2, PivotSmoothing, Clock.Delta);
        rotateAmtNeutral = Scalar.AngleDelta(guiParent.LocalAngles.X, pivotAmt);
        guiParent.TurnAbout(pivot.PivotInWorld, guiParent.Right, rotateAmtNeutral);
    }

    // The forward input counts its dead zone too, so that the pace of the bob never drops to nothing at rest.
    private static float MoveInputSpeed =>
        Scalar.Clamp01(MathF.Max(MathF.Abs(Walker.inputX), MathF.Abs(Walker.inputY) + InputControl.deadzone));

    /// <summary>The offsets of the pose, sideways and down: crouched, walking, or crouched and walking.</summary>
    private static (float Side, float Down) PoseOffsets(bool aims, HoldTuning hold)
    {
        if (Weapon.IsReloading)
            return default;
        if (!Walker.IsMoving)
            return Walker.IsLow && !aims ? (hold.crouchXPosition, hold.crouchYPosition) : default;
        if (aims && !Weapon.Tuning.IsMelee)
            return default;
        return Walker.IsLow ? (hold.crouchXPosition, hold.crouchWalkYPosition) : (0, hold.walkYPosition);
    }

    private static Vector3 IdleSway(bool aims, HoldTuning hold)
    {
        if (Walker.IsMoving)
            return default;
        var metres = aims && !Weapon.Tuning.IsMelee ? 0.0005f * hold.zoomIdleSwayAmt : 0.0012f * hold.idleSwayAmt;
        return new Vector3(MathF.Sin(1.25f * Clock.Time), MathF.Sin(1.5f * Clock.Time), 0) * metres;
    }

    // The camera and the weapon each take their pose's share of the bob; standing up, they keep theirs until upright.
    private void FollowPoseBob(bool aims, HoldTuning hold)
    {
        var animator = Bob.Animator;
        var (camera, weapon) = (Clock.Delta * CameraBobRate, Clock.Delta * WeaponBobRate);
        var cadence = Clock.Delta * CadenceRate;
        if (aims)
        {
            FollowBob(zoomPositionBob, zoomAngleBob, hold.zoomBobPosition, hold.zoomBobAngles, weapon, weapon);
            var speed = Walker.crouched ? zoomBobSpeedCrouch : zoomBobSpeed;
            animator.Speed = Scalar.MoveTowards(animator.Speed, speed * moveInputAmt, cadence);
        }
        else if (Walker.crouched)
        {
            FollowBob(crouchPositionBob, crouchAngleBob, hold.crouchBobPosition, hold.crouchBobAngles, camera, weapon);
            animator.Speed = Scalar.MoveTowards(animator.Speed * moveInputAmt, crouchBobSpeed, cadence);
        }
        else if (!Walker.IsRising)
        {
            FollowBob(walkPositionBob, walkAngleBob, hold.walkBobPosition, hold.walkBobAngles, camera, weapon);
            animator.Speed = Scalar.MoveTowards(animator.Speed, walkBobSpeed * moveInputAmt, cadence);
        }
    }

    private void FollowBob(
        Vector2 cameraPosition,
        Vector3 cameraAngles,
        Vector3 weaponPosition,
        Vector3 weaponAngles,
        float cameraStep,
        float weaponStep
    )
    {
        var position = Vectors.MoveTowards(new(camPositionBobAmt, 0), new(cameraPosition, 0), cameraStep);
        camPositionBobAmt = new(position.X, position.Y);
        camAngleBobAmt = Vectors.MoveTowards(camAngleBobAmt, cameraAngles, cameraStep);
        weapPositionBobAmt = Vectors.MoveTowards(weapPositionBobAmt, weaponPosition, weaponStep);
        weapAngleBobAmt = Vectors.MoveTowards(weapAngleBobAmt, weaponAngles, weaponStep);
    }

    private static float JumpMove(bool aims) =>
        !Walker.jumping && Walker.FallDistance <= LongDropMetres ? 0
        : aims ? -0.01f
        : Walker.AirSeconds < RisingSeconds ? 0.015f
        : -0.025f;

    private static float PullBack(bool aims)
    {
        if (Weapon.Tuning.Kick is { } kick && Since(Weapon.shootStartTime) < KickBackSeconds)
            return aims ? kick.kickBackAmtZoom : kick.kickBackAmtUnzoom;
        return (Weapon.Tuning.Pull?.pullBackAmt ?? 0) * Weapon.fireHoldMult;
    }
}
