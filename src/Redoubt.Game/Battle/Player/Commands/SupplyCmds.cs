/*
 * Applies healing, ammunition and loadout commands to the player at once, without going through
 * the input flags. Each class binds one command to a static handler in AddCmd.
 */
using Pimu;

/// <summary>Uses a medkit.</summary>
public sealed class PlayerMedkitCmd : BattleCmd
{
    private const float MedkitHitPoints = 100;

    public override void AddCmd() => Handle(CmdEnum.Medkit, PlayerMedkit);

    /// <summary>
    /// Restores hit points only; MedkitNum is not changed here.
    /// </summary>
    private static void PlayerMedkit() => Player.HealPlayer(MedkitHitPoints);
}

/// <summary>Refills the weapon in hand.</summary>
public sealed class SupplyAmmoCmd : BattleCmd
{
    public override void AddCmd() => Handle(CmdEnum.SupplyAmmo, SupplyAmmo);

    private static void SupplyAmmo() => Weapons.SupplyAllAmmo();
}

/// <summary>Adds grenades to the loadout.</summary>
public sealed class GetGrenadeCmd : BattleCmd
{
    public override void AddCmd() => Handle<int>(CmdEnum.GetGrenade, GetGrenade);

    /// <summary>
    /// The count is added to what is already carried, with no cap at this point.
    /// </summary>
    private static void GetGrenade(int count) => Player.PlayerEntity.GrenadeNum += count;
}

/// <summary>Adds medkits to the loadout.</summary>
public sealed class GetMedkitCmd : BattleCmd
{
    public override void AddCmd() => Handle<int>(CmdEnum.GetMedkit, GetMedkit);

    private static void GetMedkit(int count) => Player.PlayerEntity.MedkitNum += count;
}
