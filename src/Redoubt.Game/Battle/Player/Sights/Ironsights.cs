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
    private const float StrafeSide = 0.012f;
    private const float RisingSeconds = 0.175f;
    private const float LongDropMetres = 1.25f;

    private static readonly Vector3 WalkingPose = new(0, -0.006f, -0.008f);
    private static readonly Vector3 CrouchedPose = new(-0.02f, 0.006f, -0.01f);

    private Vector3 newPos;
    private Vector3 dampVel;
    private float dampFOV;
    private float yDampSpeedAmt = 0.18f;
    private float zPosRec;
    private float recZDamp;

    public required CamAndWeapAnims Bob { get; init; }

    /// <summary>How far the weapon is lowered for a switch.</summary>
    public float switchMove { get; set; }

    /// <summary>How far it trails behind the view, sideways.</summary>
    public float side { get; set; }

    /// <summary>The same vertically.</summary>
    public float raise { get; set; }

    protected override int StepOrder => PlayerStep.Sights;

    // A slow weapon leaves the sights after each shot, while it is cycled.
    private static bool IsAtSights =>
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

    protected override void OnFrame()
    {
        if (Clock.Delta == 0)
            return;
        var aims = IsAtSights;
        if (aims != Player.IsShowSight && !Player.IsDead && !Weapon.Tuning.IsMelee)
            Player.otherfx.PlayOnce(aims ? "Weapon/SightsUp" : "Weapon/SightsDown");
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
        var nextPos = (aims ? AimedPlace() : HipPlace()) + Vector3.UnitY * (switchMove + JumpMove(aims));
        newPos = new Vector3(
            Scalar.SmoothDamp(newPos.X, nextPos.X, ref dampVel.X, yDampSpeedAmt, Clock.Delta),
            Scalar.SmoothDamp(newPos.Y, nextPos.Y, ref dampVel.Y, yDampSpeedAmt, Clock.Delta),
            Scalar.SmoothDamp(newPos.Z, nextPos.Z, ref dampVel.Z, zDampSpeed, Clock.Delta)
        );
        zPosRec = Scalar.SmoothDamp(zPosRec, PullBack(aims), ref recZDamp, KickBackSmoothing, Clock.Delta);
        Weapon.Object.LocalPosition = newPos + Bob.weapPosAnim + Vector3.UnitZ * zPosRec;
    }

    private Vector3 AimedPlace() =>
        Weapon.Model.zoomPosition + IdleSway(0.0005f) + new Vector3(side, raise, 0) * AimedLag;

    private Vector3 HipPlace()
    {
        var place = Weapon.Model.unzoomPosition + IdleSway(0.0012f) + new Vector3(side, raise, 0);
        if (Weapon.IsReloading)
            return place;
        place.X += Walker.inputX * StrafeSide;
        return place + (Walker.crouched ? CrouchedPose : default) + (Walker.IsMoving ? WalkingPose : default);
    }

    private static Vector3 IdleSway(float metres) =>
        Walker.IsMoving
            ? default
            : new Vector3(MathF.Sin(1.25f * Clock.Time), MathF.Sin(1.5f * Clock.Time), 0)
                * (metres * Weapon.Tuning.swayAmount);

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
