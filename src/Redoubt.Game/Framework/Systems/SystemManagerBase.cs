namespace RyFramework.ECS;

/// <summary>Registers its battle systems as it is constructed.</summary>
public abstract class SystemManagerBase : IInit
{
    protected SystemManagerBase() => Init();

    public abstract void Init();

    public static void AddSystem<T>(SystemBase<T> system)
        where T : Enum => system.Init();
}
