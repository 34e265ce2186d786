namespace RyFramework.ECS;

/// <summary>Work that a battle application does once a frame.</summary>
public abstract class ServiceBase : IInit, IExecute
{
    protected ServiceBase() => Init();

    public abstract void Execute();

    public abstract void Init();
}
