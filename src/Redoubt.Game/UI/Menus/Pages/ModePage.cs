namespace Kelo;

/// <summary>The page of a game mode, from which its battles start.</summary>
public abstract class ModePage : MenuPage
{
    private bool hasStartedBattle;

    public Widget TopRoot { get; set; } = null!;
    public Button HomeBtn { get; set; } = null!;
    public Text TitleText { get; set; } = null!;
    public Button PlayBtn { get; set; } = null!;
    public Text TxtPlay { get; set; } = null!;

    /// <summary>The analytics event of a start through the tab bar.</summary>
    public abstract string EnterEvent { get; }

    /// <summary>Starts the battle. While it loads, a second call starts and spends nothing.</summary>
    public void OnPlayBtnClick()
    {
        if (hasStartedBattle)
            return;
        hasStartedBattle = true;
        App.Store.SetInt("StartInterstitial", 0);
        StartBattle();
    }

    protected abstract void StartBattle();

    protected override void OnInit(PanelData? data)
    {
        base.OnInit(data);
        TxtPlay.Value = Language.GetLanguage(LanguageKey.Play);
    }

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        hasStartedBattle = false;
    }
}
