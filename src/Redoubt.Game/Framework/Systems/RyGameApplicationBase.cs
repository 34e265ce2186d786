using RyFramework.ECS;

namespace RyECS;

/// <summary>Replaces the last battle's systems with its own, and runs its services once a frame.</summary>
public abstract class RyGameApplicationBase : Component, IRyGameApplication
{
    private ServiceManagerBase? serviceManager;

    public abstract void InitSystems();

    public abstract void InitServiceManager();

    public void SetServiceManager(ServiceManagerBase manager) => serviceManager = manager;

    protected override void OnCreate()
    {
        GameDispatcher.Instance.ClearAll();
        InitSystems();
    }

    protected override void OnFirstFrame() => InitServiceManager();

    protected override void OnFrame() => serviceManager?.Execute();
}
