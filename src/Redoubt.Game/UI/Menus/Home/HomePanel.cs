namespace Kelo;

/// <summary>The main menu: the player, the three game modes, and the way to everything else.</summary>
public sealed partial class HomePanel : MenuPage
{
    /// <summary>The least game time between two battle starts that show an interstitial, in seconds.</summary>
    public const int adsCd = 0;

    private const string GuideSeenKey = "FirstPveGuide";
    private const float DriftSeconds = 20;
    private const float DriftRestSeconds = 0.5f;

    private static readonly Vector2 Drift = new(0.09f, 0.03f);

    private HomePanelMediator mediator = null!;

    /// <summary>The game time of the last battle start that showed an interstitial.</summary>
    public static float adsTime { get; set; } = -120;

    public Image PanelImg { get; set; } = null!;
    public Button PlayerIconBtn { get; set; } = null!;
    public Button FlagBtn { get; set; } = null!;
    public Text PlayerNameText { get; set; } = null!;
    public Widget ImgGuide { get; set; } = null!;

    private HomePageData PageData => mediator.PageData;

    public void ModifyPlayerBaseInfoUI()
    {
        PlayerIconBtn.Sprite = Pictures.Head(PageData.CurHeadId);
        FlagBtn.Sprite = Pictures.Flag(PageData.CurFlagName);
        PlayerNameText.Value = PageData.CurName;
    }

    protected override void OnInit(PanelData? data)
    {
        base.OnInit(data);
        mediator = RegisterMediator(new HomePanelMediator(this));
        InitButtons();
    }

    protected override void OnOpen(PanelData? data)
    {
        mediator.InitPageData();
        base.OnOpen(data);

        // Pages go home by their own buttons too, and the bar must not be left lying over this screen.
        App.Panels.Close<MenuPanel>();
    }

    protected override void OnShow()
    {
        Clock.Scale = 1;
        InitOrRelashUI();
        OpenPopPanelOnShow();
        ShowGuide(FirstTime.Note(GuideSeenKey));
    }

    protected override void OnHide()
    {
        base.OnHide();
        StopPulses();
    }

    protected override void GoHome() { }

    private void InitOrRelashUI()
    {
        ModifyPlayerBaseInfoUI();
        ChangePlayerCoin(PageData.CurCoin);
        OnAdRewardLastObtainRewardTimeChagned();
        ReflashDailyRewardUI();
        ReflashLotteryBtnUI();
        DriftBackground();
    }

    private void DriftBackground()
    {
        App.Tweens.Stop(PanelImg);
        PanelImg.TileOffset = -Drift;
        this.Sequence()
            .Then(this.TweenNumber(-1, 1, DriftSeconds, at => PanelImg.TileOffset = at * Drift).Eased(Ease.Linear))
            .Pause(DriftRestSeconds)
            .Then(this.TweenNumber(1, -1, DriftSeconds, at => PanelImg.TileOffset = at * Drift).Eased(Ease.Linear))
            .Pause(DriftRestSeconds)
            .Looped()
            .Tagged(PanelImg);
    }

    // The campaign button leaves the overlay whenever that goes, or it would vanish with it.
    private void ShowGuide(bool isShown)
    {
        ImgGuide.Active = isShown;
        MainBtn.SetParent(isShown ? ImgGuide.Require("Img") : Root, keepWorldPlacement: false);
    }
}
