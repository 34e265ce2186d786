namespace Redoubt.Engine.UI;

/// <summary>The open panels, at most one of each type. They outlast scene loads.</summary>
public sealed class PanelStack
{
    // A hide step may open the next pop-up of a series; this many of those are closed in their turn.
    private const int LongestSeries = 16;

    private readonly List<Panel> _panels = [];
    private readonly Widget _screens = new Widget().Stretch();
    private readonly Widget _popUps = new Widget().Stretch();

    internal PanelStack() { }

    /// <summary>Shown and hidden ones, in the order of their creation.</summary>
    public ReadOnlyList<Panel> All => new(_panels);

    /// <summary>Opens the panel, or opens it again, and brings it to the front of its level.</summary>
    public T Open<T>(PanelLevel level = PanelLevel.Screen, PanelData? data = null)
        where T : Panel, new()
    {
        var existing = Find<T>();
        var panel = existing ?? Build(new T());
        panel.Root.SetParent(RootOf(level), keepWorldPlacement: false);
        panel.Root.SiblingIndex = int.MaxValue;
        panel.Open(data);
        return panel;
    }

    /// <summary>
    /// Builds the panel and runs its initialise step, if it is not there yet, and keeps it hidden: for one that will
    /// open in the thick of things, so that its first opening costs no more than the next.
    /// </summary>
    public T Prepare<T>(PanelLevel level = PanelLevel.Screen)
        where T : Panel, new()
    {
        if (Find<T>() is { } existing)
            return existing;
        var panel = Build(new T());
        panel.Root.Active = false;
        panel.Root.SetParent(RootOf(level), keepWorldPlacement: false);
        panel.Initialise(data: null);
        return panel;
    }

    /// <summary>The open panel of exactly that type, shown or hidden.</summary>
    public T? Find<T>()
        where T : Panel
    {
        foreach (var panel in _panels)
            if (panel.GetType() == typeof(T))
                return (T)panel;
        return null;
    }

    public void Hide<T>()
        where T : Panel => Find<T>()?.Hide();

    public void Close<T>()
        where T : Panel => Find<T>()?.Close();

    public void CloseAll()
    {
        for (var round = 0; round < LongestSeries && _panels.Count > 0; round++)
            foreach (var panel in _panels.ToArray())
                panel.Close();
    }

    internal void Forget(Panel panel) => _panels.Remove(panel);

    private T Build<T>(T panel)
        where T : Panel
    {
        panel.Root.Name = typeof(T).Name;
        panel.Root.Attach(panel);
        App.Assets.Load<PanelLayout>(PanelLayout.PathOf(typeof(T))).Build(panel);
        WidgetNames.Assign(panel.Root);
        panel.Root.LayOutNow();
        _panels.Add(panel);
        return panel;
    }

    private Widget RootOf(PanelLevel level)
    {
        if (!_screens.IsOnStage)
            App.Stage.Add(new Canvas { Name = "Panels" }.With(_screens, _popUps)).KeepAcrossScenes();
        return level == PanelLevel.Screen ? _screens : _popUps;
    }
}
