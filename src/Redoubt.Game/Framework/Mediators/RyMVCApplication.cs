/// <summary>The game's root: registers every command and every pop-up opener, then settles old debts.</summary>
public sealed class RyMVCApplication : RyApplicationBasse
{
    public override void Init()
    {
        _ = new CmdManager();
        _ = new ViewInteractionManager();
        OwedRewards.PayLeftOvers();
    }
}
