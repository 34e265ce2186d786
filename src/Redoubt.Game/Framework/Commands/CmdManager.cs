/// <summary>Registers every command of the game.</summary>
public sealed class CmdManager : CmdManagerBase
{
    /// <summary>
    /// Called by the base constructor, so constructing the manager is enough to register
    /// everything.
    /// </summary>
    public override void Init()
    {
        Init05();
        // The namespace is needed: a bare CmdManager would mean this class, whose construction
        // would then call itself without end.
        _ = new Kelo.CmdManager();
    }

    /// <summary>The battle's commands.</summary>
    private static void Init05()
    {
        // The instances are dropped, as a command group registers its handlers while it is
        // constructed.
        _ = new PlayerMoveCmd();
        _ = new PlayerRotateCmd();
        _ = new PlayerFireCmd();
        _ = new PlayerReloadCmd();
        _ = new PlayerSquatCmd();
        _ = new PlayerJumpCmd();
        _ = new PlayerGrenadeCmd();
        _ = new PlayerMedkitCmd();
        _ = new PlayerSwitchWeaponCmd();
        _ = new PlayerSwitchEquipWeaponCmd();
        _ = new GamePauseCmd();
        _ = new PlayerAimCmd();
        _ = new SupplyAmmoCmd();
        _ = new PickUpWeaponCmd();
        _ = new SwitchNextWeaponCmd();
        _ = new ReviveOverCmd();
        _ = new GetGrenadeCmd();
        _ = new GetMedkitCmd();
        _ = new OpenZombieBuffCmd();
    }
}
