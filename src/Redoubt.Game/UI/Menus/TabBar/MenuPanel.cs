using Redoubt.Engine.Input;
using RySDK;
using RySDK.Ad;

namespace Kelo;

/// <summary>The tab bar over the weapon shop and the modes' pages, with the button that leads on to a battle.</summary>
public sealed class MenuPanel : ModeTabBar
{
    /// <summary>Stored once the bar's guide has shown, which ends the player's first steps.</summary>
    public const string GuideSeenKey = "FirstDaily";

    private const string HasStartedKey = "NewPlayerAds";

    /// <summary>The page under the bar. Every page sets it as it opens, also when another page has opened it.</summary>
    public static Panel? CurMenuUIPanel
    {
        get;
        set
        {
            field = value;
            App.Panels.Find<MenuPanel>()?.RefreshPanel();
        }
    }

    public static GameMode m_GameMode { get; set; } = GameMode.PVE;

    public Button BtnHome { get; set; } = null!;
    public Button BtnWeapon { get; set; } = null!;
    public Button BtnStart { get; set; } = null!;
    public Text TxtStart { get; set; } = null!;
    public Widget ImgGuide { get; set; } = null!;
    public Widget ImgGuideBg { get; set; } = null!;

    protected override Panel? Page => CurMenuUIPanel;

    protected override GameMode Mode
    {
        get => m_GameMode;
        set => m_GameMode = value;
    }

    // A new player's first battle starts without one.
    private static bool IsInterstitialDue =>
        App.Store.Has(HasStartedKey)
        && Clock.Time - HomePanel.adsTime >= HomePanel.adsCd
        && AdMgr.Instance.InterstitialManager.IsLoaded;

    public void OpenHomePanel()
    {
        LeavePage();
        App.Panels.Open<HomePanel>();
        Close();
    }

    public void OpenWeaponPanel() => SwitchTo<WeaponPanel>(Mode, setUp: null);

    /// <summary>Leads from the weapon page to the chosen mode's page, and from there into the battle.</summary>
    public void StartGame()
    {
        if (Page is WeaponPanel)
            OpenModePage();
        else
        {
            if (Page is ModePage page)
                StartBattle(page);
            FirstTime.Note(HasStartedKey);
        }
        SDKMgr.Instance.Event("click_battle");
    }

    public override void RefreshPanel()
    {
        base.RefreshPanel();
        BtnWeapon.Require(SelectedMark).Active = Page is WeaponPanel;
        TxtStart.Value = Language.GetLanguage(Page is WeaponPanel ? LanguageKey.TabNext : LanguageKey.TabStart);
    }

    public void Guide() => ShowGuide(FirstTime.Note(GuideSeenKey));

    public bool CheckEnableOpenRatePanel() => RatePrompt.TakeTurn();

    protected override void LeavePage() => Page?.Hide();

    protected override void OnInit(PanelData? data)
    {
        base.OnInit(data);
        BtnHome.OnClick(OpenHomePanel);
        BtnWeapon.Clicked += OpenWeaponPanel;
        BtnStart.OnClick(StartGame);
    }

    protected override void OnOpen(PanelData? data)
    {
        RefreshPanel();
        if (PlayerModelProxy.Profile.BattleNum > 0)
            Guide();
    }

    // The hint takes no click of its own: the first one anywhere clears it and still does its work.
    protected override void OnFrame()
    {
        if (ImgGuide.Active && (App.Input.WasPressed(Key.MouseLeft) || !App.Input.Touches.IsEmpty))
            ShowGuide(false);
    }

    private void ShowGuide(bool isShown) => ImgGuide.Active = ImgGuideBg.Active = isShown;

    private void OpenModePage()
    {
        if (Mode == GameMode.Zombie)
            OpenZombiePanel();
        else if (Mode == GameMode.PVP)
            OpenPvpPanel();
        else
            OpenPvePanel();
    }

    private void StartBattle(ModePage page)
    {
        // An interstitial takes a moment to come up.
        IgnoreInput();
        if (IsInterstitialDue)
            SDKMgr.Instance.ShowInterstitial("", PlayAfterInterstitial);
        else
            Play();

        void Play()
        {
            page.OnPlayBtnClick();
            Close();
            SDKMgr.Instance.Event(page.EnterEvent);
        }

        void PlayAfterInterstitial()
        {
            Play();
            HomePanel.adsTime = Clock.Time;
        }
    }
}
