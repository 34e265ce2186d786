namespace Redoubt.Engine.UI;

/// <summary>The resource that builds the widgets of one type of panel and hands them to it.</summary>
public sealed class PanelLayout(Action<Panel> build)
{
    public static string PathOf(Type panelType) => $"Panels/{panelType.Name}";

    internal void Build(Panel panel) => build(panel);
}
