/*
 * Builds the base tunings from which Arsenal makes its weapons. Families that need figures per
 * weapon are methods taking spread, kick or zoom; Stringed and Launcher are shared values that
 * Arsenal copies and completes. SubMachineGun and MachineGun start from Rifle, and BoltRifle from
 * SniperRifle, so a change to the base reaches them unless they override that part. Sway, Jolt,
 * Climbing and Flash make the nested parts, which keeps ratios such as side kick to upward kick
 * the same across families.
 */
namespace Redoubt.Content.Battle.Arms;

/// <summary>How each kind of weapon handles.</summary>
internal static class Families
{
    /// <summary>How much a weapon with a telescope trails at the eye: it is held steadiest of all.</summary>
    public const float Scoped = 0.24f;

    /// <summary>
    /// Sets no Launch or Kick, so each stringed weapon has to supply what it needs of them, as the
    /// bow and crossbow do in Arsenal.
    /// </summary>
    public static readonly WeaponTuning Stringed = new()
    {
        semiAuto = true,
        shotSpread = 0.004f,
        BodyPose = BodyPose.Sniper,
    };

    /// <summary>
    /// Leaves Kick and Flash to the weapon: both launchers in Arsenal set their own.
    /// </summary>
    public static readonly WeaponTuning Launcher = new()
    {
        semiAuto = true,
        shotSpread = 0.006f,
        readyTime = 0.75f,
        Hold = Sway(1.4f, atSights: 0.56f),
    };

    /// <summary>
    /// The sights' sway is 0.4 of the hip's, 0.32 against 0.8, a ratio that the rifle, submachine
    /// gun, machine gun and shotgun share.
    /// </summary>
    public static WeaponTuning Pistol(float spread, float kick) =>
        new()
        {
            semiAuto = true,
            shotSpread = spread,
            readyTime = 0.45f,
            Hold = Sway(0.8f, atSights: 0.32f) with { crouchXPosition = -0.012f, strafeSideUnzoom = 0.15f },
            Kick = Jolt(kick),
            Flash = Flash(0.17f),
            Case = new(PoolEntry.PistolCase),
            BodyPose = BodyPose.Pistol,
        };

    /// <summary>
    /// Fires without semiAuto being set, and uses Climbing rather than Jolt, so recoil builds
    /// through a burst.
    /// </summary>
    public static WeaponTuning Rifle(float spread, float kick) =>
        new()
        {
            shotSpread = spread,
            Hold = Sway(1, atSights: 0.4f),
            Kick = Climbing(kick),
            Flash = Flash(0.27f),
            Case = new(PoolEntry.RifleCase),
        };

    /// <summary>
    /// Spread and climbing kick come from Rifle as passed; the sway, flash, ready time and case are
    /// replaced.
    /// </summary>
    public static WeaponTuning SubMachineGun(float spread, float kick) =>
        Rifle(spread, kick) with
        {
            readyTime = 0.5f,
            Hold = Sway(0.85f, atSights: 0.34f),
            Flash = Flash(0.2f),
            Case = new(PoolEntry.PistolCase),
        };

    /// <summary>
    /// Kick is built afresh from the same figure, so the climb values stay and the two increases
    /// rise from 3 to 4 and from 4 to 5. The rifle case is inherited.
    /// </summary>
    public static WeaponTuning MachineGun(float spread, float kick) =>
        Rifle(spread, kick) with
        {
            readyTime = 0.8f,
            Hold = Sway(1.4f, atSights: 0.56f) with { walkYPosition = -0.01f, strafeSideUnzoom = 0.08f },
            Kick = Climbing(kick) with { shotsBeforeRecoil = 8, viewKickIncrease = 4, aimDirRecoilIncrease = 5 },
            Flash = Flash(0.35f) with { useTracers = true, barrelSmokeShots = 14 },
        };

    /// <summary>
    /// The spread is shared by eight projectiles per shot, which is why it is several times that of
    /// a rifle.
    /// </summary>
    public static WeaponTuning Shotgun(float spread, float kick) =>
        new()
        {
            isShotGun = true,
            semiAuto = true,
            projectileCount = 8,
            shotSpread = spread,
            range = 60,
            force = 120,
            Hold = Sway(1, atSights: 0.4f),
            Kick = Jolt(kick),
            Flash = Flash(0.35f) with { muzzleSmokeAlpha = 1, barrelSmokeShots = 2 },
            Case = new(PoolEntry.ShotgunShell),
        };

    /// <summary>
    /// At the sights it sways 0.24 against 1.2 at the hip, a fifth rather than the usual 0.4.
    /// </summary>
    public static WeaponTuning SniperRifle(float kick, float zoom) =>
        new()
        {
            semiAuto = true,
            shotSpread = 0.004f,
            range = 300,
            force = 600,
            zoomFOV = zoom,
            Hold = Sway(1.2f, atSights: Scoped) with { zoomBobPosition = new(0.12f), zoomBobAngles = new(0.12f) },
            Kick = Jolt(kick),
            Flash = Flash(0.39f) with { useTracers = true, barrelSmokeShots = 1 },
            Case = new(PoolEntry.RifleCase),
            BodyPose = BodyPose.Sniper,
        };

    /// <summary>
    /// Halves the spread of SniperRifle and delays the case by 0.6; range, force, sway and flash
    /// carry over.
    /// </summary>
    public static WeaponTuning BoltRifle(float kick, float zoom) =>
        SniperRifle(kick, zoom) with
        {
            shotSpread = 0.002f,
            Case = new(PoolEntry.RifleCase, shellEjectDelay: 0.6f),
        };

    /// <summary>
    /// A heavier weapon wanders more at rest, at the hip and at the sights alike, and trails further behind a turn.
    /// At the sights it trails less, by a share of its own.
    /// </summary>
    private static HoldTuning Sway(float amount, float atSights) =>
        new()
        {
            idleSwayAmt = amount,
            zoomIdleSwayAmt = amount,
            swayAmountUnzoomed = amount,
            swayAmountZoomed = atSights,
        };

    /// <summary>A kick from which the view comes all the way back.</summary>
    public static KickTuning Jolt(float kick) => new(kickUp: kick, kickSide: kick * 0.22f, kickRoll: 2 + kick / 4);

    /// <summary>
    /// The size is the one figure that varies; tracers and smoke are added by the caller with
    /// "with", on top of these light settings.
    /// </summary>
    public static FlashTuning Flash(float size) => new(size) { muzzleLightDelay = 0.02f, muzzleLightReduction = 160 };

    /// <summary>A kick that walks the aim upwards, faster as a burst goes on.</summary>
    private static KickTuning Climbing(float kick) =>
        Jolt(kick) with
        {
            useViewClimb = true,
            useRecoilIncrease = true,
            viewClimbUp = 0.7f,
            viewClimbSide = 0.35f,
            viewClimbRight = 0.02f,
            viewKickIncrease = 3,
            aimDirRecoilIncrease = 4,
        };
}
