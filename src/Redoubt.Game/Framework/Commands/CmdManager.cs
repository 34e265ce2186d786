/// <summary>Registers every command of the game.</summary>
public sealed class CmdManager : CmdManagerBase
{
    public override void Init()
    {
        _ = new Kelo.CmdManager();
    }
}
