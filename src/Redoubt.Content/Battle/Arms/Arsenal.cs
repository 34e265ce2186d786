/*
 * Gives each gun, bow and launcher its tuning by starting from a family in Families and overriding
 * what sets it apart. An override made with "with" works on a copy, so the shared Stringed and
 * Launcher tunings stay as they were. HeldWeapons walks the keys of Tunings to register a template
 * per weapon, then looks the entry up again when the weapon is built, adding its firing sound and
 * reload time. Unarmed, HandGrenade and Claws stand outside the table, and HeldWeapons uses them
 * by name.
 */
using static Redoubt.Content.Battle.Arms.Families;

namespace Redoubt.Content.Battle.Arms;

/// <summary>How each weapon differs from its family. Damage, rate of fire and loads are in the weapon table.</summary>
internal static class Arsenal
{
    /// <summary>
    /// Goes with a hand that has no model: HeldWeapons.EmptyHand passes the bare object as its own
    /// muzzle and ejection point.
    /// </summary>
    public static readonly WeaponTuning Unarmed = new()
    {
        unarmed = true,
        doReload = false,
        BodyPose = BodyPose.EmptyHanded,
    };

    /// <summary>
    /// The longest hold and the fuse are both 2.4 but are written separately, so a change to one
    /// does not reach the other.
    /// </summary>
    public static readonly WeaponTuning HandGrenade = new()
    {
        doReload = false,
        cycleSelect = false,
        verticalWeapon = true,
        fireRate = 0.5f,
        readyTime = 0.4f,
        Pull = new(pullTime: 0.5f, releaseTime: 0.25f, maxHoldTime: 2.4f),
        Launch = new(PoolEntry.Grenade, projectileForce: 13.5f)
        {
            fuseTime = 2.4f,
            projRotUp = 7,
            projRotSide = 2,
        },
        BodyPose = BodyPose.EmptyHanded,
    };

    /// <summary>
    /// One tuning serves the whole run of zombie arms; their ids change the model, not the
    /// handling.
    /// </summary>
    public static readonly WeaponTuning Claws = new()
    {
        doReload = false,
        meleeSwingDelay = 0.22f,
        fireRate = 0.6f,
        range = 2,
        damage = 100,
        readySnd = "ZombieRise",
        BodyPose = BodyPose.EmptyHanded,
    };

    /// <summary>
    /// Adding an entry is enough to get a template registered. Keys are assigned through the
    /// indexer, so a repeated key would replace the earlier entry without an error. Setting Flash,
    /// Hold or Kick replaces that whole part, so what the family set inside it survives only if the
    /// new value starts from it, as CROSSBOW does with Stringed.Hold. For example, M1911 passes
    /// kick 4.2, which Jolt turns into 4.2 up, 0.924 to the side and a roll of 3.05.
    /// </summary>
    public static readonly IReadOnlyDictionary<WeaponEnum, WeaponTuning> Tunings = new Dictionary<
        WeaponEnum,
        WeaponTuning
    >
    {
        [WeaponEnum.M1911] = Pistol(spread: 0.02f, kick: 4.2f),
        [WeaponEnum.M9] = Pistol(spread: 0.018f, kick: 3.4f),
        [WeaponEnum.CZ83] = Pistol(spread: 0.016f, kick: 2.8f),
        [WeaponEnum.DesertEagle] = Pistol(spread: 0.016f, kick: 8) with { Flash = Flash(0.25f), force = 400 },
        [WeaponEnum.DesertEagleGOLD] = Pistol(spread: 0.012f, kick: 7) with { Flash = Flash(0.27f), force = 450 },

        [WeaponEnum.MAC10] = SubMachineGun(spread: 0.036f, kick: 1.3f),
        [WeaponEnum.MP5] = SubMachineGun(spread: 0.024f, kick: 1.1f),
        [WeaponEnum.UMP] = SubMachineGun(spread: 0.024f, kick: 1.5f),
        [WeaponEnum.P90] = SubMachineGun(spread: 0.026f, kick: 0.9f),

        [WeaponEnum.AKMS] = Rifle(spread: 0.022f, kick: 2.1f),
        [WeaponEnum.AKMSPRO] = Rifle(spread: 0.017f, kick: 1.7f),
        [WeaponEnum.M4] = Rifle(spread: 0.019f, kick: 1.7f),
        [WeaponEnum.M4A1] = Rifle(spread: 0.017f, kick: 1.5f),
        [WeaponEnum.M4PRO] = Rifle(spread: 0.013f, kick: 1.3f),
        [WeaponEnum.AUG] = Rifle(spread: 0.014f, kick: 1.5f),
        [WeaponEnum.SCAR] = Rifle(spread: 0.016f, kick: 2.2f) with { Flash = Flash(0.31f) },
        [WeaponEnum.MK14] = Rifle(spread: 0.009f, kick: 3.6f) with { Flash = Flash(0.34f), range = 150 },

        [WeaponEnum.RPD] = MachineGun(spread: 0.028f, kick: 1.9f),
        [WeaponEnum.HK121] = MachineGun(spread: 0.025f, kick: 1.7f),
        [WeaponEnum.M134] = MachineGun(spread: 0.034f, kick: 0.8f),
        [WeaponEnum.M134GOLD] = MachineGun(spread: 0.029f, kick: 0.7f),

        [WeaponEnum.M870] = Shotgun(spread: 0.1f, kick: 10) with
        {
            Case = new(PoolEntry.ShotgunShell, shellEjectDelay: 0.4f),
        },
        [WeaponEnum.XM1014] = Shotgun(spread: 0.11f, kick: 7.5f),

        [WeaponEnum.M40A5] = BoltRifle(kick: 12, zoom: 24),
        [WeaponEnum.AWM] = BoltRifle(kick: 15, zoom: 18),
        [WeaponEnum.Beretta] = SniperRifle(kick: 17, zoom: 16) with { Flash = Flash(0.56f), force = 900 },
        [WeaponEnum.QBU88] = SniperRifle(kick: 5, zoom: 28),
        [WeaponEnum.PDW] = SniperRifle(kick: 4.5f, zoom: 26),

        [WeaponEnum.BOW] = Stringed with
        {
            zoomFOV = 50,
            verticalWeapon = true,
            Pull = new(pullTime: 0.5f, releaseTime: 0.03f, maxHoldTime: 0.5f) { pullBackAmt = -0.015f },
            Launch = new(PoolEntry.Arrow, projectileForce: 20) { pullProjectileForce = true, minimumProjForce = 60 },
        },
        [WeaponEnum.CROSSBOW] = Stringed with
        {
            zoomFOV = 32,
            Hold = Stringed.Hold with { swayAmountZoomed = Scoped },
            Launch = new(PoolEntry.Bolt, projectileForce: 95),
            Kick = Jolt(3),
        },

        [WeaponEnum.RPG] = Launcher with
        {
            isRPG = true,
            Kick = Jolt(11),
            Flash = Flash(0.49f) with { muzzleSmokeAlpha = 1 },
        },
        [WeaponEnum.MGL140] = Launcher with
        {
            Launch = new(PoolEntry.LauncherGrenade, projectileForce: 38),
            Kick = Jolt(7),
            Flash = Flash(0.21f),
        },
    };
}
