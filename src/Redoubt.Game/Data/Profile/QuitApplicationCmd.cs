namespace Kelo;

/// <summary>Records when the game quit.</summary>
public sealed class QuitApplicationCmd : CmdBase
{
    public override void AddCmd() =>
        AddCmd(CmdEnum.QuitApplication, () => PlayerModelProxy.Instance.SetQuitApplicationTime());
}
