namespace RyFramework.MVC;

/// <summary>A group of pop-up openers. Constructing it registers them for the life of the process.</summary>
public abstract class ViewInteractionBase : IViewInteractionBase
{
    protected ViewInteractionBase() => AddInteraction();

    public abstract void AddInteraction();

    protected static void AddInteraction(int key, ViewInteractionDispacher.OnActionHandler handler) =>
        ViewInteractionDispacher.Instance.AddEventListener(key, handler);
}
