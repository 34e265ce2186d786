/*
 * Turns a first-person rig and a tuning into a usable weapon. Register stores factories in the
 * catalog, so a gun or zombie arm is built when its template is asked for. Gun completes the
 * tuning from the rig, and Arm does the joining for guns, claws and the grenade, adding muzzle
 * effects where the tuning has a Flash. EmptyHand goes its own way, as it has no rig.
 */
using Redoubt.Content.Effects;
using Redoubt.Content.Weapons;
using Redoubt.Engine.Rendering.Lighting;

namespace Redoubt.Content.Battle.Arms;

/// <summary>Joins a model in the hands with its tuning, to make a weapon that the player can use.</summary>
internal static class HeldWeapons
{
    /// <summary>
    /// The name of the enum value is part of the template's path, so renaming a weapon changes the
    /// path it is found under.
    /// </summary>
    public static void Register(AssetCatalog catalog)
    {
        foreach (var weapon in Arsenal.Tunings.Keys)
            catalog.AddTemplate(PlayerWeapons.weaponPath + weapon, () => Gun(weapon));
        foreach (var id in Enumerable.Range(0, FirstPersonRigs.ZombieArmCount))
            catalog.AddTemplate(
                $"{PlayerWeapons.weaponPath}{PlayerWeapons.ZombieArmName}{id}",
                () => Arm(FirstPersonRigs.CreateZombieArm(id), Arsenal.Claws).Object
            );
    }

    public static WeaponBehavior HandGrenade() => Arm(FirstPersonRigs.Create(WeaponEnum.Grenade), Arsenal.HandGrenade);

    public static WeaponBehavior EmptyHand()
    {
        var hand = new SceneObject("Unarmed");
        var animator = hand.Attach(new Animator(new AnimatorLayer().State("Idle")));
        return hand.Attach(
            new WeaponBehavior(
                Arsenal.Unarmed,
                new()
                {
                    Animator = animator,
                    Muzzle = hand,
                    shellEjectPosition = hand,
                }
            )
        );
    }

    private static SceneObject Gun(WeaponEnum weapon)
    {
        var rig = FirstPersonRigs.Create(weapon);
        // Works on a copy, leaving the shared table entry alone. The reload time is taken from the
        // rig, so the tuning follows the model's own reload length.
        var tuning = Arsenal.Tunings[weapon] with
        {
            fireSnd = $"Weapon/{weapon}_shoot",
            reloadTime = rig.ReloadSeconds,
        };
        return Arm(rig, tuning).Object;
    }

    private static WeaponBehavior Arm(FirstPersonRig rig, WeaponTuning tuning)
    {
        var model = new HeldModel
        {
            Animator = rig.Animator,
            Muzzle = rig.Muzzle,
            shellEjectPosition = rig.Ejection,
            unzoomPosition = rig.HipPosition,
            zoomPosition = rig.AimPosition,
            HasScope = rig.HasScope,
        };
        // Has to come before the layer is set below, since AddFlash hangs new objects under the
        // muzzle. A tuning with no Flash gets no muzzle effects.
        var weapon = new WeaponBehavior(tuning, model)
        {
            Flash = tuning.Flash is { } flash ? AddFlash(rig, flash) : null,
        };
        // Sets the layer last so that it covers the flash and light too. The player's weapon
        // camera draws this layer alone, and the main camera leaves it out.
        rig.Root.With(weapon, new WeaponReloadSound()).SetLayerOfTree(Layers.HeldWeapon);
        return weapon;
    }

    private static MuzzleEffects AddFlash(FirstPersonRig rig, FlashTuning tuning)
    {
        var (flame, light) = (GunEffects.MuzzleFlash(), new PointLight { Range = 6 });
        // Both start switched off, so a weapon does not appear already firing; MuzzleEffects
        // receives them to control.
        flame.Enabled = light.Enabled = false;
        rig.Muzzle.Add(
            new SceneObject("Flash").With(flame),
            new SceneObject("Light") { LocalPosition = new(0, 0.1f, 0.25f) }.With(light)
        );
        return rig.Root.Attach(new MuzzleEffects(tuning) { Flame = flame, Light = light });
    }
}
