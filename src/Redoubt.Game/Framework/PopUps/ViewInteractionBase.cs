namespace RyFramework.MVC;

/// <summary>A group of pop-up openers. Constructing it registers them for the life of the process.</summary>
public abstract class ViewInteractionBase : IViewInteractionBase
{
    protected ViewInteractionBase() => AddInteraction();

    public abstract void AddInteraction();

    protected static void AddInteraction(int key, ViewInteractionDispacher.OnActionHandler handler) =>
        ViewInteractionDispacher.Instance.AddEventListener(key, handler);

    protected static void AddInteraction(
        ViewInteractionEnum request,
        ViewInteractionDispacher.OnActionHandler handler
    ) => AddInteraction((int)request, handler);

    /// <summary>Opens the panel, or brings it forward. A payload that is not open data is left out.</summary>
    protected static void Open<TPanel>(PanelLevel level, object? openData)
        where TPanel : Panel, new() => App.Panels.Open<TPanel>(level, openData as PanelData);

    protected static void OpenPopUp<TPanel>(object? openData)
        where TPanel : Panel, new() => Open<TPanel>(PanelLevel.PopUp, openData);
}
