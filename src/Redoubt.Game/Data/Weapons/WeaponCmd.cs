/*
 * Connects the weapon commands to the inventory, where the work and the checks for unknown weapons
 * are done.
 */
namespace Kelo;

/// <summary>Equips, unlocks and lends weapons.</summary>
public sealed class WeaponCmd : CmdBase
{
    private static WeaponProxy Inventory => WeaponProxy.Instance;

    public override void AddCmd()
    {
        AddCmd(CmdEnum.EquipWeapon, (int id) => Inventory.EquipWeapon(id));
        AddCmd(CmdEnum.EquipWeaponByWeaponEnum, (WeaponEnum weapon) => Inventory.EquipWeaponByWeaponEnum(weapon));
        AddCmd(CmdEnum.UnLockWeapon, (int id) => Inventory.UnLockWeapon(id));
        AddCmd(CmdEnum.UnLockWeaponByWeaponEnum, (WeaponEnum weapon) => Inventory.UnLockWeaponByWeaponEnum(weapon));
        // Grants the trial only; the weapon must be equipped by a separate command.
        AddCmd(CmdEnum.TryUseWeapon, (int id) => Inventory.TryUseWeapon(id));
        AddCmd(CmdEnum.ReduceEquippedWeaponTryUseCnt, () => Inventory.ReduceEquippedWeaponTryUseCnt());
        // Removes equipped trial weapons whose count is 0. Spending a one-battle trial already
        // brings it from 1 to 0, so sending this before that battle would take the weapon away.
        AddCmd(CmdEnum.UnEquipTryUseWeapon, () => Inventory.UnEquipTryUseWeapon());
    }
}
