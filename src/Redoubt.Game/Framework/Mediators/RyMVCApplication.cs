/// <summary>The game's root: registers every command and every pop-up opener.</summary>
public sealed class RyMVCApplication : RyApplicationBasse
{
    public override void Init()
    {
        _ = new CmdManager();
        _ = new ViewInteractionManager();
    }
}
