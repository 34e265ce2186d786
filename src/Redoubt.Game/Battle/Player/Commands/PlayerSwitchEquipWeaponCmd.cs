using Kelo;
using CmdEnum = Pimu.CmdEnum;

/// <summary>Puts another weapon into the slot of its type.</summary>
public sealed class PlayerSwitchEquipWeaponCmd : BattleCmd
{
    public override void AddCmd() => Handle<List<object>>(CmdEnum.SwitchEquipWeapon, SwitchEquipWeapon);

    private static void SwitchEquipWeapon(List<object> choice)
    {
        if (choice is not [WeaponType or int, int id, ..])
            return;
        var type = (WeaponType)choice[0];

        // Otherwise a new weapon in the current slot would not be drawn.
        Weapons.CurWeaponId = PlayerWeapons.NoSelection;
        if (type is WeaponType.Prop or WeaponType.Zombie)
            return;
        Player.PlayerEntity.Equip(type, WeaponProxy.Instance.GetWeapon(id));
        WeaponSlot.Announce(type);
    }
}
