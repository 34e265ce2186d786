namespace RyFramework.ECS;

/// <summary>Something that answers a battle event.</summary>
public interface ISystemHandle
{
    void SystemHandler(object? payload);
}
