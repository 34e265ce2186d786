namespace RyFramework.MVC;

/// <summary>A group of pop-up openers. Constructing it registers them for the life of the process.</summary>
public abstract class ViewInteractionBase : IViewInteractionBase
{
    protected ViewInteractionBase() => AddInteraction();

    public abstract void AddInteraction();

    protected static void AddInteraction(int key, ViewInteractionDispacher.OnActionHandler handler) =>
        ViewInteractionDispacher.Instance.AddEventListener(key, handler);

    /// <summary>Answers the request by opening the panel. A payload that is not open data is left out.</summary>
    protected static void AddOpener<TPanel>(ViewInteractionEnum request, PanelLevel level = PanelLevel.PopUp)
        where TPanel : Panel, new() =>
        AddInteraction((int)request, payload => App.Panels.Open<TPanel>(level, payload as PanelData));
}
