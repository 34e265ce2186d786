using Pimu;

/// <summary>Takes the dropped weapon that the player stands in.</summary>
public sealed class PickUpWeaponCmd : BattleCmd
{
    public override void AddCmd() => Handle<string>(CmdEnum.PickUpWeapon, PickUpWeapon);

    private static void PickUpWeapon(string weaponName) => Player.PickUpTheWeapon(weaponName);
}
