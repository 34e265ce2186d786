using Kelo;
using CmdEnum = Pimu.CmdEnum;

/// <summary>Selects a slot.</summary>
public sealed class PlayerSwitchWeaponCmd : BattleCmd
{
    public override void AddCmd() => Handle<int>(CmdEnum.SwitchWeapon, SwitchWeapon);

    private static void SwitchWeapon(int slot) => Weapons.SwitchWeapon(slot);
}

/// <summary>Selects the slot after the current one.</summary>
public sealed class SwitchNextWeaponCmd : BattleCmd
{
    public override void AddCmd() => Handle(CmdEnum.SwitchNextWeapon, SwitchNextWeapon);

    private static void SwitchNextWeapon() => Player.SwitchNextWeapon();
}

/// <summary>Takes the dropped weapon that the player stands in.</summary>
public sealed class PickUpWeaponCmd : BattleCmd
{
    public override void AddCmd() => Handle<string>(CmdEnum.PickUpWeapon, PickUpWeapon);

    private static void PickUpWeapon(string weaponName) => Player.PickUpTheWeapon(weaponName);
}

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
