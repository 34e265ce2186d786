/*
 * Turns the fire, aim, reload and grenade commands into shared player state. Each class binds one
 * command to a static handler in AddCmd. Fire and aim carry a pressed state and follow the button
 * both ways, whereas reload and grenade only raise a flag that stays set until something acts on
 * it.
 */
using Pimu;

/// <summary>Pulls or releases the trigger.</summary>
public sealed class PlayerFireCmd : BattleCmd
{
    public override void AddCmd() => Handle<bool>(CmdEnum.Fire, PlayerFire);

    private static void PlayerFire(bool pressed)
    {
        Input.SetFire(pressed);
        if (pressed)
            GameAudioControl.PlaySound(BattleSounds.Button);
    }
}

/// <summary>Raises or lowers the sights.</summary>
public sealed class PlayerAimCmd : BattleCmd
{
    public override void AddCmd() => Handle<bool>(CmdEnum.Aim, PlayerAim);

    private static void PlayerAim(bool pressed)
    {
        Player.zoomed = pressed;
        if (pressed)
            GameAudioControl.PlaySound(BattleSounds.Button);
    }
}

/// <summary>Asks for a reload.</summary>
public sealed class PlayerReloadCmd : BattleCmd
{
    public override void AddCmd() => Handle(CmdEnum.Reload, PlayerReload);

    private static void PlayerReload() => Input.reloadPress = true;
}

/// <summary>Takes a hand grenade, or says that there is none.</summary>
public sealed class PlayerGrenadeCmd : BattleCmd
{
    public override void AddCmd() => Handle(CmdEnum.Grenade, PlayerGrenade);

    private static void PlayerGrenade()
    {
        // Raised even when no grenade is left, since the ammunition is checked only afterwards, to
        // choose whether to warn.
        Input.selectGrenPress = true;
        if (Weapons.GrenadeWeaponBehaviorComponent.ammo > 0)
            return;
        ViewEnum.NoMoreGrenade.Raise();
        BattleSounds.PlayEmpty();
    }
}
