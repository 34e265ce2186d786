namespace RyFramework.MVC;

/// <summary>Constructs its opener groups as it is constructed itself.</summary>
public abstract class ViewInteractionManagerBase : IViewInteractionManager
{
    protected ViewInteractionManagerBase() => Init();

    public abstract void Init();
}
