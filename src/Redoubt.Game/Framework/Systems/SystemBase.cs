namespace RyFramework.ECS;

/// <summary>Answers the battle event that its label names, until the next battle empties the dispatcher.</summary>
public abstract class SystemBase<T> : IInit, ISystemHandle
    where T : Enum
{
    public abstract T Label { get; set; }

    public void Init() => GameDispatcher.Instance.AddEventListener(Label.ToKey(), SystemHandler);

    public abstract void SystemHandler(object? payload);
}
