using RyFramework.ECS;

namespace RyFramework.MVC;

/// <summary>Carries battle updates and model changes to the mediators of the open panels.</summary>
public sealed class ViewDispatcher : DispatcherBase<ViewDispatcher, object, int>;
