namespace Kelo;

/// <summary>A tab bar of the three game modes alone, which closes the pages that it leaves.</summary>
public sealed class MapPanel : ModeTabBar
{
    /// <summary>The page under the bar. The flow that uses the bar records it.</summary>
    public static Panel? CurMapUIPanel { get; set; }

    public static GameMode m_GameMode { get; set; } = GameMode.PVE;

    protected override Panel? Page => CurMapUIPanel;

    protected override GameMode Mode
    {
        get => m_GameMode;
        set => m_GameMode = value;
    }

    protected override void LeavePage() => Page?.Close();

    protected override void OnInit(PanelData? data)
    {
        base.OnInit(data);
        Root.SiblingIndex = 0;
    }

    protected override void OnOpen(PanelData? data)
    {
        Open();
        MenuPanel.CurMenuUIPanel = this;
    }

    protected override void OnHide()
    {
        base.OnHide();
        LeavePage();
        CurMapUIPanel = null;
    }
}
