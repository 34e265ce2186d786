namespace RyFramework.MVC;

/// <summary>Registers the openers of all shared pop-ups.</summary>
public sealed class ViewInteractionManager : ViewInteractionManagerBase
{
    public override void Init() => KeloInit();

    private static void KeloInit() => _ = new Kelo.OpenPanelInteraction();
}
