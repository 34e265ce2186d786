/*
 * Only raises the reload flag, which stays set until something acts on it.
 */
using Pimu;

/// <summary>Asks for a reload.</summary>
public sealed class PlayerReloadCmd : BattleCmd
{
    public override void AddCmd() => Handle(CmdEnum.Reload, PlayerReload);

    private static void PlayerReload() => Input.reloadPress = true;
}
