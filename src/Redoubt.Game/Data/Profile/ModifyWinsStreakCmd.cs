namespace Kelo;

/// <summary>Lengthens or ends the winning streak.</summary>
public sealed class ModifyWinsStreakCmd : CmdBase
{
    public override void AddCmd() =>
        AddCmd(CmdEnum.SetPlayerWinsStreak, (bool won) => PlayerModelProxy.Instance.SetWinsStreak(won));
}
