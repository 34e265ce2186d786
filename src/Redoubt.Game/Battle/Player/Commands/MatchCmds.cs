using Pimu;

/// <summary>Opens the pause menu.</summary>
public sealed class GamePauseCmd : BattleCmd
{
    public override void AddCmd() => Handle(CmdEnum.GamePause, GamePause);

    private static void GamePause() => GameManager.Instance.GamePause();
}

/// <summary>Notes that the choice of weapon after a revive is over.</summary>
public sealed class ReviveOverCmd : BattleCmd
{
    public override void AddCmd() => Handle(CmdEnum.ReviveOver, ReviveOver);

    private static void ReviveOver() => Player.isReviveOver = true;
}

/// <summary>Uses the zombie's skill.</summary>
public sealed class OpenZombieBuffCmd : BattleCmd
{
    public override void AddCmd() => Handle(CmdEnum.OpenZombieBuff, OpenZombieBuff);

    private static void OpenZombieBuff() => Player.OpenZombieBuff();
}
