using Pimu;

/// <summary>Refills the weapon in hand.</summary>
public sealed class SupplyAmmoCmd : BattleCmd
{
    public override void AddCmd() => Handle(CmdEnum.SupplyAmmo, SupplyAmmo);

    private static void SupplyAmmo() => Weapons.SupplyAllAmmo();
}
