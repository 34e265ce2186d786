using RyFramework.ECS;

namespace RyFramework.MVC;

/// <summary>Carries battle input and meta-game changes to the command groups.</summary>
public sealed class CommandDispatcher : DispatcherBase<CommandDispatcher, object, int>;
