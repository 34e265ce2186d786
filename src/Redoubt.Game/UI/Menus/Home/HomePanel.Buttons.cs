/*
 * Wires the home screen's buttons and fills in their captions. Some buttons ask for a pop-up
 * through a view interaction or open it directly, while the mode buttons and the weapon button go
 * through LeaveForTabBar, which hides this screen and opens MenuPanel. InitButtons is called from
 * OnInit and not from OnShow, so showing the screen again does not add the handlers twice.
 */
using RySDK;

namespace Kelo;

public sealed partial class HomePanel
{
    public Button MainBtn { get; set; } = null!;
    public Button PvpBtn { get; set; } = null!;
    public Button GuidePVPBtn { get; set; } = null!;
    public Button ZombieBtn { get; set; } = null!;
    public Button WeaponBtn { get; set; } = null!;
    public Text TxtWeapon { get; set; } = null!;
    public Button GiftPackBtn { get; set; } = null!;
    public Text TxtGift { get; set; } = null!;
    public Button LotteryBtn { get; set; } = null!;
    public Text TxtDraw { get; set; } = null!;
    public Button AdRewardBtn { get; set; } = null!;
    public Text TxtFree { get; set; } = null!;
    public Button DailySignBtn { get; set; } = null!;
    public Text Txt7Day { get; set; } = null!;
    public Button RateBtn { get; set; } = null!;
    public Text TxtRate { get; set; } = null!;
    public Button ShareBtn { get; set; } = null!;
    public Text TxtShare { get; set; } = null!;

    /// <summary>Only a test build has it.</summary>
    public Button? OpenModifyGameDataBtn { get; set; }

    private static void OnRateBtnClick()
    {
        ViewInteractionEnum.OpenRatePanel.Request();
        SDKMgr.Instance.Event("click_review");
    }

    private static void OnPlayerIconBtnClick() => ViewInteractionEnum.OpenPlayerInfoPanel.Request();

    private static void OnGiftPackBtnClick()
    {
        App.Panels.Open<Pimu.GameStorePanel>(PanelLevel.PopUp, QzCommonUIData<int>.Create(0));
        SDKMgr.Instance.Event("click_shop");
    }

    private static void OnOpenModifyGameDataBtnClick() => App.Panels.Open<TestSetPanel>(PanelLevel.PopUp);

    private void InitButtons()
    {
        AdRewardBtn.OnClick(() => ViewInteractionEnum.OpenWatchAdRewardPanel.Request());
        LotteryBtn.OnClick(() => ViewInteractionEnum.OpenLotteryPanel.Request());
        DailySignBtn.OnClick(() => ViewInteractionEnum.OpenDailyRewardPanel.Request());
        RateBtn.OnClick(OnRateBtnClick);
        PlayerIconBtn.OnClick(OnPlayerIconBtnClick);
        FlagBtn.OnClick(OnPlayerIconBtnClick);
        PlayerNameText.OnClick(OnPlayerIconBtnClick);
        MainBtn.OnClick(() => OnModeBtnClick(GameMode.PVE));
        PvpBtn.OnClick(() => OnModeBtnClick(GameMode.PVP));
        // Takes the same route as PvpBtn, so a change to how team matches are entered must suit
        // both buttons.
        GuidePVPBtn.OnClick(() => OnModeBtnClick(GameMode.PVP));
        ZombieBtn.OnClick(() => OnModeBtnClick(GameMode.Zombie));
        WeaponBtn.OnClick(() => LeaveForTabBar("click_equip"));
        GiftPackBtn.OnClick(OnGiftPackBtnClick);
        ShareBtn.Clicked += SDKMgr.ShareOther;
        // Where the button is absent, the null-conditional access skips the whole subscription.
        OpenModifyGameDataBtn?.Clicked += OnOpenModifyGameDataBtnClick;

        // Captions are set here only. InitOrRelashUI, which runs at every showing, leaves them as
        // they are.
        TxtDraw.Value = Language.GetLanguage(LanguageKey.Draw);
        TxtRate.Value = Language.GetLanguage(LanguageKey.Rate);
        Txt7Day.Value = Language.GetLanguage(LanguageKey.Day7);
        TxtGift.Value = Language.GetLanguage(LanguageKey.Gift);
        TxtWeapon.Value = Language.GetLanguage(LanguageKey.Weapon);
        TxtShare.Value = Language.GetLanguage(LanguageKey.Share);
        TxtFree.Value = Language.GetLanguage(LanguageKey.Free);
    }

    private void OnModeBtnClick(GameMode mode)
    {
        // Ends the guide for any mode, not just the campaign. It also moves MainBtn from the
        // overlay back under Root before this screen is hidden.
        ShowGuide(false);
        // Static, so it outlives this screen. It is set before LeaveForTabBar so that the new mode
        // is already in place when MenuPanel opens.
        MenuPanel.m_GameMode = mode;
        LeaveForTabBar("click_battle");
    }

    /// <summary>
    /// The weapon button comes here without choosing a mode, so m_GameMode then keeps the value it
    /// had. The argument is the event name to report.
    /// </summary>
    private void LeaveForTabBar(string analyticsEvent)
    {
        Hide();
        // Battle buttons and the weapon button alike land on the weapon page; they differ only in
        // the mode set beforehand and the event reported.
        App.Panels.Open<MenuPanel>(PanelLevel.PopUp).OpenWeaponPanel();
        SDKMgr.Instance.Event(analyticsEvent);
    }
}
