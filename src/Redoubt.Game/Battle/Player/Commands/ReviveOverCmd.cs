using Pimu;

/// <summary>Notes that the choice of weapon after a revive is over.</summary>
public sealed class ReviveOverCmd : BattleCmd
{
    public override void AddCmd() => Handle(CmdEnum.ReviveOver, ReviveOver);

    private static void ReviveOver() => Player.isReviveOver = true;
}
