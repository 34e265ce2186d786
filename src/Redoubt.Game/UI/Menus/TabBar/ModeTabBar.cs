namespace Kelo;

/// <summary>A bar with a tab for each game mode, over that mode's page. Overrides of its steps call the base.</summary>
public abstract class ModeTabBar : PanelBase
{
    /// <summary>The child of a tab that marks it as the selected one.</summary>
    public const string SelectedMark = "ImgSelected";

    public Button BtnPve { get; set; } = null!;
    public Text TxtPve { get; set; } = null!;
    public Button BtnPvp { get; set; } = null!;
    public Text TxtPvp { get; set; } = null!;
    public Button BtnZombie { get; set; } = null!;
    public Text TxtZombie { get; set; } = null!;

    /// <summary>The page that is shown under the bar.</summary>
    protected abstract Panel? Page { get; }

    protected abstract GameMode Mode { get; set; }

    public void OpenPvePanel() => SwitchTo<PVEPanel>(GameMode.PVE, setUp: null);

    public void OpenPvpPanel() => SwitchTo<PVPPanel>(GameMode.PVP, CmdEnum.GameInfoGameModeToPVPAndCreatePVP);

    public void OpenZombiePanel() =>
        SwitchTo<ZombiePanel>(GameMode.Zombie, CmdEnum.GameInfoGameModeToZombieAndCreateZombie);

    /// <summary>Opens the page of the chosen mode, without leaving the current one or setting a match up.</summary>
    public void Open()
    {
        _ = Mode switch
        {
            GameMode.PVP => App.Panels.Open<PVPPanel>(),
            GameMode.Zombie => App.Panels.Open<ZombiePanel>(),
            _ => (Panel)App.Panels.Open<PVEPanel>(),
        };
        RefreshPanel();
    }

    public virtual void RefreshPanel()
    {
        Mark(BtnPve, TxtPve, Page is PVEPanel);
        Mark(BtnPvp, TxtPvp, Page is PVPPanel);
        Mark(BtnZombie, TxtZombie, Page is ZombiePanel);
    }

    protected abstract void LeavePage();

    protected override void OnInit(PanelData? data)
    {
        BtnPve.Clicked += OpenPvePanel;
        BtnPvp.Clicked += OpenPvpPanel;
        BtnZombie.Clicked += OpenZombiePanel;
        TxtPve.Value = Language.GetLanguage(LanguageKey.Mission);
        TxtPvp.Value = Language.GetLanguage(LanguageKey.Team);
        TxtZombie.Value = Language.GetLanguage(LanguageKey.Zombie);
    }

    /// <summary>The tab of the page that is already shown does nothing, not even the sound.</summary>
    protected void SwitchTo<TPage>(GameMode mode, CmdEnum? setUp)
        where TPage : Panel, new()
    {
        if (Page is TPage)
            return;
        AudioControl.PlayButtonSound();
        setUp?.Send();
        LeavePage();
        App.Panels.Open<TPage>();
        RefreshPanel();
        Mode = mode;
    }

    private static void Mark(Button tab, Text label, bool isSelected)
    {
        tab.Require(SelectedMark).Active = isSelected;
        label.Colour = isSelected ? Colour.Black : Colour.White;
    }
}
