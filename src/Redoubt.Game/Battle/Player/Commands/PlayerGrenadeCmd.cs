using Pimu;

/// <summary>Takes a hand grenade, or says that there is none.</summary>
public sealed class PlayerGrenadeCmd : BattleCmd
{
    public override void AddCmd() => Handle(CmdEnum.Grenade, PlayerGrenade);

    private static void PlayerGrenade()
    {
        Input.selectGrenPress = true;
        if (Weapons.GrenadeWeaponBehaviorComponent.ammo > 0)
            return;
        ViewEnum.NoMoreGrenade.Raise();
        BattleSounds.PlayEmpty();
    }
}
