namespace RyFramework.ECS;

/// <summary>Runs its services in the order in which they were added.</summary>
public abstract class ServiceManagerBase : IExecute, IInit
{
    private readonly List<ServiceBase> services = [];

    protected ServiceManagerBase() => Init();

    public virtual void Execute()
    {
        foreach (var service in services)
            service.Execute();
    }

    public abstract void Init();

    public void AddService(ServiceBase service) => services.Add(service);
}
