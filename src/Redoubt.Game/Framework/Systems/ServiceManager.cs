using RyFramework.ECS;

/// <summary>The battle's per-frame services. It has none: everything in a battle steps itself.</summary>
public sealed class ServiceManager : ServiceManagerBase
{
    public override void Init() { }
}
