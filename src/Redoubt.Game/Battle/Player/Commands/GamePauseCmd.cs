/*
 * Passes the command to GameManager.GamePause, which ignores it once the match is over.
 */
using Pimu;

/// <summary>Opens the pause menu.</summary>
public sealed class GamePauseCmd : BattleCmd
{
    public override void AddCmd() => Handle(CmdEnum.GamePause, GamePause);

    private static void GamePause() => GameManager.Instance.GamePause();
}
