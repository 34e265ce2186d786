/*
 * Forwards the slot number as it came; Weapons.SwitchWeapon decides what to do with it.
 */
using Pimu;

/// <summary>Selects a slot.</summary>
public sealed class PlayerSwitchWeaponCmd : BattleCmd
{
    public override void AddCmd() => Handle<int>(CmdEnum.SwitchWeapon, SwitchWeapon);

    private static void SwitchWeapon(int slot) => Weapons.SwitchWeapon(slot);
}
