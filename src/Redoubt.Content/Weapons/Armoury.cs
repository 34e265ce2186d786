/*
 * Links weapon kinds to their looks and turns a look's build recipe into a finished model. Looks
 * gathers the WeaponLook fields of the family classes, and Assemble runs a recipe on a new Gun,
 * darkens its cavities and then repaints it through Weather. The recipe has to finish first,
 * because both touches work on the shapes that it has added.
 */
using Redoubt.Content.Weapons.Families;
using Redoubt.Content.Weapons.Kit;
using Redoubt.Engine.Modelling;

namespace Redoubt.Content.Weapons;

/// <summary>Everything that can be held, and the last touches that each gets when it is put together.</summary>
internal static class Armoury
{
    /// <summary>
    /// The indexer form lets a repeated key silently replace the earlier entry, and indexing with a
    /// weapon that has no entry throws, so a new weapon needs its own line here.
    /// </summary>
    public static readonly IReadOnlyDictionary<WeaponEnum, WeaponLook> Looks = new Dictionary<WeaponEnum, WeaponLook>
    {
        [WeaponEnum.M1911] = Pistols.M1911,
        [WeaponEnum.M9] = Pistols.M9,
        [WeaponEnum.CZ83] = Pistols.CZ83,
        [WeaponEnum.DesertEagle] = Pistols.DesertEagle,
        [WeaponEnum.DesertEagleGOLD] = Pistols.DesertEagleGOLD,
        [WeaponEnum.AKMS] = AssaultRifles.AKMS,
        [WeaponEnum.AKMSPRO] = AssaultRifles.AKMSPRO,
        [WeaponEnum.M4] = AssaultRifles.M4,
        [WeaponEnum.M4A1] = AssaultRifles.M4A1,
        [WeaponEnum.M4PRO] = AssaultRifles.M4PRO,
        [WeaponEnum.SCAR] = BattleRifles.SCAR,
        [WeaponEnum.AUG] = BattleRifles.AUG,
        [WeaponEnum.MK14] = BattleRifles.MK14,
        [WeaponEnum.MP5] = SubMachineGuns.MP5,
        [WeaponEnum.UMP] = SubMachineGuns.UMP,
        [WeaponEnum.MAC10] = SubMachineGuns.MAC10,
        [WeaponEnum.P90] = SubMachineGuns.P90,
        [WeaponEnum.RPD] = MachineGuns.RPD,
        [WeaponEnum.HK121] = MachineGuns.HK121,
        [WeaponEnum.M134] = MachineGuns.M134,
        [WeaponEnum.M134GOLD] = MachineGuns.M134GOLD,
        [WeaponEnum.M870] = Shotguns.M870,
        [WeaponEnum.XM1014] = Shotguns.XM1014,
        [WeaponEnum.M40A5] = SniperRifles.M40A5,
        [WeaponEnum.AWM] = SniperRifles.AWM,
        [WeaponEnum.Beretta] = SniperRifles.Beretta,
        [WeaponEnum.QBU88] = SniperRifles.QBU88,
        [WeaponEnum.PDW] = SniperRifles.PDW,
        [WeaponEnum.BOW] = Bows.BOW,
        [WeaponEnum.CROSSBOW] = Bows.CROSSBOW,
        [WeaponEnum.RPG] = Launchers.RPG,
        [WeaponEnum.MGL140] = Launchers.MGL140,
        [WeaponEnum.Grenade] = Grenades.Grenade,
    };

    private const float CavityReach = 0.018f;
    private const float CavityStrength = 0.4f;

    public static Gun Assemble(Action<Gun> build, bool detailed = true)
    {
        // The flag goes in before the recipe runs, since a recipe may read Detailed while it
        // builds, as the grenade's does.
        var gun = new Gun(detailed);
        build(gun);
        gun.Shapes.DarkenCavities(CavityReach, CavityStrength).Repaint(Weather);
        return gun;
    }

    /// <summary>Lightens the top and darkens the underside, which gives flat flanks some form, and streaks wood along its grain.</summary>
    private static Paint Weather(Vector3 position, Vector3 normal, Paint paint)
    {
        const float Lowest = -0.09f,
            Highest = 0.04f,
            GrainStrength = 0.13f;
        // A height of 0 gives 0.09 / 0.13 = 0.69 and so a factor of about 1.04, while -0.09 gives
        // 0.8 and 0.04 gives 1.14.
        var light = float.Lerp(0.8f, 1.14f, Scalar.InverseLerp(Lowest, Highest, position.Y));
        // Wood is known by exact equality of gloss, so a wood paint whose gloss is altered loses
        // its grain.
        var isWood = paint.Gloss == Finishes.WoodGloss;
        // The streak depends on the normal alone, so it stays constant along a straight stock and
        // changes around it, by at most 0.13 either way.
        return paint.Shaded(isWood ? light + GrainStrength * MathF.Sin(normal.X * 13 + normal.Y * 17) : light);
    }
}
