namespace RyFramework.ECS;

/// <summary>Carries battle events to the battle systems. Every battle starts by emptying it.</summary>
public sealed class GameDispatcher : DispatcherBase<GameDispatcher, object, int>;
