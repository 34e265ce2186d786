using Pimu;

/// <summary>Selects the slot after the current one.</summary>
public sealed class SwitchNextWeaponCmd : BattleCmd
{
    public override void AddCmd() => Handle(CmdEnum.SwitchNextWeapon, SwitchNextWeapon);

    private static void SwitchNextWeapon() => Player.SwitchNextWeapon();
}
