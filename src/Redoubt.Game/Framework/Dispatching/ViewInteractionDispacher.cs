using RyFramework.ECS;

namespace RyFramework.MVC;

/// <summary>Carries requests for a shared pop-up to its opener.</summary>
public sealed class ViewInteractionDispacher : DispatcherBase<ViewInteractionDispacher, object, int>;
