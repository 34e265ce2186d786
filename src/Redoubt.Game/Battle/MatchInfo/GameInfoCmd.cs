/*
 * Binds three commands to GameInfoProxy, where each replaces the match record and sets the mode.
 * GameManager.Init reads the mode as the battle starts, so the command has to run before the
 * battle scene loads.
 */
namespace Kelo;

/// <summary>Chooses the mode and sets up its next match.</summary>
public sealed class GameInfoCmd : CmdBase
{
    public override void AddCmd()
    {
        AddCmd(CmdEnum.GameInfoGameModeToPVPAndCreatePVP, GameInfoCreatePVPInfo);
        AddCmd(CmdEnum.GameInfoGameModeToZombieAndCreateZombie, GameInfoCreateZombieInfo);
        AddCmd(CmdEnum.GameInfoGameModeToPVEAndCreatePVE, GameInfoCreatePVEInfo);
    }

    private static void GameInfoCreatePVPInfo() => GameInfoProxy.Instance.GameModeToPVPAndCreatePVP();

    private static void GameInfoCreateZombieInfo() => GameInfoProxy.Instance.GameModeToZombieAndCreateZombie();

    private static void GameInfoCreatePVEInfo() => GameInfoProxy.Instance.GameModeToPVEAndCreatePVE();
}
