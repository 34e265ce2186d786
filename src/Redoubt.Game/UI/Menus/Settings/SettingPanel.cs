/*
 * Runs the settings window in three layouts, picked by the payload that its opener passes: one for
 * menus, one for PVE and one for PVP. OnInit wires the buttons and texts, OnOpen takes a new copy
 * of the settings and switches the matching layout on, and OnShow animates that layout's buttons.
 * The buttons that leave the panel end in DismissWith, whose value tells the opener what to do
 * next. The sliders and switches are handled in the other half of the class, through the same
 * mediator.
 */
using RySDK;

namespace Kelo;

/// <summary>The settings of the menus and the pause menu of a battle. Its opener hears which button closed it.</summary>
public sealed partial class SettingPanel : PopUpPanel<OPEN_SETTING_POS, SETTING_BTN>
{
    /// <summary>
    /// Seconds between the end of the window's opening and the buttons' growth.
    /// </summary>
    private const float ButtonDelay = 0.1f;

    /// <summary>The scale at which the window comes to rest.</summary>
    public const float WindowScale = 0.85f;

    /// <summary>
    /// Created in OnInit. The controls reach the settings through it, so nothing may read them
    /// earlier.
    /// </summary>
    private SettingPanelMediator mediator = null!;

    public Image PanelImg { get; set; } = null!;
    public Image PanelGameImg { get; set; } = null!;

    /// <summary>Takes Esc, also before the buttons have grown in.</summary>
    public Widget EscapeKey { get; set; } = null!;
    public Widget WindowBg { get; set; } = null!;
    public Text TitleText { get; set; } = null!;
    public Button CloseBtn { get; set; } = null!;
    public Widget OtherBtnRoot { get; set; } = null!;
    public Button OhterPanelPrivacyBtn { get; set; } = null!;
    public Text TxtPrivacy { get; set; } = null!;
    public Button OtherPanelResetBtn { get; set; } = null!;
    public Text TxtReset { get; set; } = null!;
    public Widget PVEBtnRoot { get; set; } = null!;
    public Button PVEHomeBtn { get; set; } = null!;
    public Text TxtHome1 { get; set; } = null!;
    public Button PVEContinueBtn { get; set; } = null!;
    public Text TxtContinue1 { get; set; } = null!;
    public Button PVEReplayBtn { get; set; } = null!;
    public Text TxtReplay1 { get; set; } = null!;
    public Widget PVPBtnRoot { get; set; } = null!;
    public Button PVPHomeBtn { get; set; } = null!;
    public Text TxtHome2 { get; set; } = null!;
    public Button PVPContinueBtn { get; set; } = null!;
    public Text TxtContinue2 { get; set; } = null!;
    public Button BtnGuide { get; set; } = null!;
    public Text TxtGuide { get; set; } = null!;

    protected override Widget Window => WindowBg;

    protected override bool ClosesWhenDismissed => true;

    /// <summary>
    /// Home has no case of its own and shares the menu layout with Other.
    /// </summary>
    private Widget ButtonGroup =>
        Payload switch
        {
            OPEN_SETTING_POS.PVE => PVEBtnRoot,
            OPEN_SETTING_POS.PVP => PVPBtnRoot,
            _ => OtherBtnRoot,
        };

    /// <summary>Opens the settings over a screen that is not a battle.</summary>
    public static void OpenFromMenu(Action? onHome = null) =>
        App.Panels.Open<SettingPanel>(
            PanelLevel.PopUp,
            QzCommonUIData<OPEN_SETTING_POS, SETTING_BTN>.Create(
                OPEN_SETTING_POS.Other,
                button =>
                {
                    // Continue also arrives here and is ignored, as is Home when the caller passed
                    // no action.
                    if (button == SETTING_BTN.Home)
                        onHome?.Invoke();
                }
            )
        );

    protected override void OnInit(PanelData? data)
    {
        mediator = RegisterMediator(new SettingPanelMediator(this));
        InitControls();
        OhterPanelPrivacyBtn.OnClick(SDKMgr.ShowPrivacy);
        OtherPanelResetBtn.OnClick(OnResetBtnClick);
        CloseBtn.OnClick(Continue);
        // Esc counts as Continue, like the close button, so the opener can't tell the two apart.
        EscapeKey.OnClick(Continue);
        PVEContinueBtn.OnClick(Continue);
        PVPContinueBtn.OnClick(Continue);
        PVEReplayBtn.OnClick(() => DismissWith(SETTING_BTN.Replay));
        PVEHomeBtn.OnClick(GoHome);
        PVPHomeBtn.OnClick(GoHome);
        BtnGuide.Clicked += OpenGuide;
        // Read once at initialisation, so a later change of the flag does not reach a panel that
        // already exists.
        BtnGuide.Active = GuidePanel.isAddGuide;

        TitleText.Value = Language.GetLanguage(LanguageKey.Settings);
        TxtPrivacy.Value = Language.GetLanguage(LanguageKey.Privacy);
        TxtReset.Value = Language.GetLanguage(LanguageKey.Reset);
        TxtHome1.Value = TxtHome2.Value = Language.GetLanguage(LanguageKey.Home);
        TxtContinue1.Value = TxtContinue2.Value = Language.GetLanguage(LanguageKey.Continue);
        TxtReplay1.Value = Language.GetLanguage(LanguageKey.Replay);
        TxtGuide.Value = Language.GetLanguage(LanguageKey.VideoTutorial);
    }

    /// <summary>
    /// The page data is renewed before SetUIValue reads it, so that a reopened panel shows what is
    /// stored now and not what it held when last closed.
    /// </summary>
    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        mediator.InitOrRelashPageData();
        SetUIValue();

        // Leaves just one group on. For PVP that is PVPBtnRoot, and the lines below then hide
        // PanelImg and the close button and show PanelGameImg.
        foreach (var group in (Widget[])[OtherBtnRoot, PVEBtnRoot, PVPBtnRoot])
            group.Active = group == ButtonGroup;
        // Reads the state that the loop has just set, so it has to stay after it.
        PanelImg.Active = CloseBtn.Active = OtherBtnRoot.Active;
        PanelGameImg.Active = !OtherBtnRoot.Active;
    }

    /// <summary>
    /// The buttons share one start time, so they pop together once the window has opened.
    /// </summary>
    protected override void OnShow()
    {
        var entrance = PopIn(WindowScale);
        foreach (var button in ButtonGroup.Children)
        {
            // Shrunk to nothing at once, or the buttons would stand at full size until their pop
            // begins.
            button.LocalScale = Vector3.Zero;
            entrance.At(OpeningSeconds + ButtonDelay, button.Pop());
        }
    }

    private static void OpenGuide() => App.Panels.Open<GuidePanel>(PanelLevel.PopUp);

    private void Continue() => DismissWith(SETTING_BTN.Continue);

    /// <summary>
    /// The panel is dismissed only in the interstitial's callback, so the opener hears Home after
    /// the advertisement step and not at the click.
    /// </summary>
    private void GoHome() => SDKMgr.Instance.ShowInterstitial("", () => DismissWith(SETTING_BTN.Home));
}
