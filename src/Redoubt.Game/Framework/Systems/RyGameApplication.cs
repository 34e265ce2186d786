using RyECS;

/// <summary>The application object of one battle.</summary>
public sealed class RyGameApplication : RyGameApplicationBase
{
    public override void InitSystems() => _ = new SystemManager();

    public override void InitServiceManager() => SetServiceManager(new ServiceManager());

    // A battle has no services, so it makes no manager for them.
    protected override void OnFirstFrame() { }
}
