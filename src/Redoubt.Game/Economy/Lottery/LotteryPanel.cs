/*
 * Sets up the lottery screen and handles its buttons, its coin text and its bar of boxes. OnInit
 * creates the mediator, whose page data feeds the boxes and the reels. A click on a draw button
 * only pays and asks for a draw; the result comes back through the mediator, which calls
 * StartLottery. Counts and coins return the same way, through LotteryCntChanged and
 * PlayerCoinChanged.
 */
namespace Kelo;

/// <summary>The three-reel lottery: draws for coins or an advertisement, and three boxes for the day's draws.</summary>
public sealed partial class LotteryPanel : PanelBase, IPurse
{
    // Where the three boxes stand along the bar.
    public const float ironBoxFillAmount = 0.22f;
    public const float silverBoxFillAmount = 0.578f;
    public const float goldBoxFillAmount = 0.958f;

    private const float EntranceSeconds = 0.3f;
    private const float IdleStagger = 0.2f;

    private LotteryPanelMediator mediator = null!;
    private Slide title = null!;
    private Slide giftBoxes = null!;

    public Widget TitleRoot { get; set; } = null!;
    public Button CloseBtn { get; set; } = null!;
    public Text TxtHome { get; set; } = null!;
    public Image CoinImg { get; set; } = null!;
    public Text CoinCntText { get; set; } = null!;
    public Button AdObtainCoinBtn { get; set; } = null!;
    public Button SettingBtn { get; set; } = null!;
    public Button LotteryRuleBtn { get; set; } = null!;
    public Text TxtLotteryRules { get; set; } = null!;
    public Button LotteryCoinBtn { get; set; } = null!;
    public Text LotteryCoinBtnText { get; set; } = null!;
    public Button LotteryVideoBtn { get; set; } = null!;
    public Text TxtWatch { get; set; } = null!;
    public Widget LotteryPanelGiftBoxRoot { get; set; } = null!;
    public Text GiftBoxLotteryCntText { get; set; } = null!;
    public Text TxtAccumulated { get; set; } = null!;
    public LotteryGiftBox GiftBoxOne { get; set; } = null!;
    public LotteryGiftBox GiftBoxTwo { get; set; } = null!;
    public LotteryGiftBox GiftBoxThree { get; set; } = null!;
    public Image LotteryGiftBpxProcess { get; set; } = null!;
    public LotteryRuleIntruducePop LotteryRuleIntruducePop { get; set; } = null!;

    private LotteryPageData PageData => mediator.PageData;

    private CoinCounter Coins => new(CoinCntText, CoinImg);

    /// <summary>
    /// Each range is measured from zero to its own box, not from the box before. Five draws give
    /// 0.22, six give 6 / 10 * 0.578 = 0.347, ten give 0.578, and more than fifteen fill the bar.
    /// The limits 5, 10 and 15 repeat LotteryGiftBoxModel.DrawsToOpen, so a change there has to be
    /// made here too, or the bar no longer meets the boxes.
    /// </summary>
    public static float GetGiftBoxProcessFillAmount(int count) =>
        count switch
        {
            <= 5 => count / 5f * ironBoxFillAmount,
            <= 10 => count / 10f * silverBoxFillAmount,
            <= 15 => count / 15f * goldBoxFillAmount,
            _ => 1,
        };

    public void PlayerCoinChanged(int coins) => CoinCntText.SetNumber(coins);

    /// <summary>
    /// The boxes redraw from the page data and not from this argument, so CurrLotteryCnt has to be
    /// set before the call.
    /// </summary>
    public void LotteryCntChanged(int count)
    {
        GiftBoxLotteryCntText.SetNumber(count);
        ReflashBoxes();
        LotteryGiftBpxProcess.FillTo(GetGiftBoxProcessFillAmount(count), 0.1f);
    }

    public void ReflashBoxes()
    {
        GiftBoxOne.ReflashUI();
        GiftBoxTwo.ReflashUI();
        GiftBoxThree.ReflashUI();
    }

    protected override void OnInit(PanelData? data)
    {
        // Comes first because PageData is read through the mediator, and the boxes and reels below
        // are filled from it.
        mediator = RegisterMediator(new LotteryPanelMediator(this));
        LotteryCoinBtn.OnClick(OnLotteryCoinBtnClick);
        // Here the advertisement is the payment, so the click leads straight to the draw and no
        // coins are taken.
        LotteryVideoBtn.OnRewardedClick(LotteryPanelMediator.Draw);
        LotteryRuleBtn.OnClick(LotteryRuleIntruducePop.Show);
        CloseBtn.OnClick(GoHome);
        AdObtainCoinBtn.OnClick(Coins.OfferTopUp);
        SettingBtn.OnClick(() => SettingPanel.OpenFromMenu(GoHome));
        title = new(TitleRoot, UIUtil.Direction.Up);
        giftBoxes = new(LotteryPanelGiftBoxRoot, UIUtil.Direction.Down);

        GiftBoxOne.OnInit(PageData.CopperGiftBoxData, mediator.OpenGiftBoxByGiftBoxEnum);
        GiftBoxTwo.OnInit(PageData.SilverBoxGiftBoxData, mediator.OpenGiftBoxByGiftBoxEnum);
        GiftBoxThree.OnInit(PageData.GoldBoxGiftBoxData, mediator.OpenGiftBoxByGiftBoxEnum);
        foreach (var (id, reel) in Reels.Index())
            reel.OnInit(id, LotteryItem, PageData.LotteryItemList, RollingStartCurve, RollingStopCurve);
        // Redraws the boxes, so it has to follow their OnInit, which gives them their data.
        LotteryCntChanged(PageData.CurrLotteryCnt);

        LotteryCoinBtnText.SetNumber(LotteryPageData.LotteryCostCoin);
        TxtAccumulated.Value = Language.GetLanguage(LanguageKey.Accumulated);
        TxtHome.Value = Language.GetLanguage(LanguageKey.Home);
        TxtLotteryRules.Value = Language.GetLanguage(LanguageKey.LotteryRules);
        TxtWatch.Value = Language.GetLanguage(LanguageKey.WatchAd);
    }

    /// <summary>
    /// The panel can be opened again after OnInit, so the day, the coins and the count are read
    /// afresh.
    /// </summary>
    protected override void OnOpen(PanelData? data) => mediator.OpenPanelOption();

    protected override void OnShow()
    {
        // A panel hidden during a draw still has its mask on, and that would block the buttons.
        MaskPanelImg.Active = false;
        ReflashBoxes();
        // The mediator skips the coin text while the panel is hidden, so it is brought up to date
        // here.
        PlayerCoinChanged(PageData.PlayerCoinCnt);
        // The buttons start at size zero so that they stay out of sight until the title and the
        // boxes have slid in and Pop grows them.
        LotteryCoinBtn.Zoom = LotteryVideoBtn.Zoom = 0;
        this.Sequence()
            .Then(title.Park().In(EntranceSeconds))
            .Join(giftBoxes.Park().In(EntranceSeconds))
            .Then(LotteryCoinBtn.Pop())
            .Join(LotteryVideoBtn.Pop())
            .Call(() => IdleReels(IdleStagger));
    }

    private void OnLotteryCoinBtnClick()
    {
        // Exactly 1000 coins are enough. With fewer, the player is offered a top-up and no draw is
        // made.
        if (PageData.PlayerCoinCnt < LotteryPageData.LotteryCostCoin)
        {
            Coins.OfferTopUp();
            return;
        }
        if (FlyCoinManager.Instance.CheckIsFlayCoin())
            FlyCoinManager.Instance.StopFlyCoin();
        // The draw itself charges nothing, so the cost has to be sent here, after the check above.
        CmdEnum.PlayerCostCoin.Send(LotteryPageData.LotteryCostCoin);
        LotteryPanelMediator.Draw();
    }

    private void GoHome()
    {
        Hide();
        App.Panels.Open<HomePanel>();
    }
}
