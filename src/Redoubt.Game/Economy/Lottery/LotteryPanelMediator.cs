/*
 * Connects the lottery panel to the commands and events of the game. Events first update PageData
 * and then the panel, because the panel's boxes redraw from that data. In the other direction,
 * draws and box openings leave as commands, and their results return as events. Each entry point
 * that depends on the day clears an earlier day's count and boxes first.
 */
namespace Kelo;

/// <summary>Keeps the lottery screen in step with the coins, the draws and the boxes.</summary>
public sealed class LotteryPanelMediator : Mediator
{
    private readonly LotteryPanel panel;

    public LotteryPanelMediator(LotteryPanel panel)
        : base(nameof(LotteryPanelMediator), panel)
    {
        this.panel = panel;
        // Has to precede the page data, which copies each box's opened state when it is created
        // and would otherwise start with yesterday's.
        ClearEarlierDay();
        PageData = new LotteryPageData();
        OpenPanelOption();
    }

    public LotteryPageData PageData { get; }

    /// <summary>
    /// Makes a draw that has been paid for. The screen may have stood open past midnight, and the draw would then pass
    /// yesterday's count and opened boxes off as today's.
    /// </summary>
    public static void Draw()
    {
        // StartLottery stamps the profile with today's date, after which IsNewDay could no longer
        // tell that the count was old.
        ClearEarlierDay();
        CmdEnum.StartLottery.Send();
    }

    public override void OnRegister()
    {
        AddEventListener<List<LotteryItemModel>>(ViewEnum.StartLottery, OnStartLottery);
        AddEventListener<int>(ViewEnum.PlayerCurLotteryCntChanged, OnPlayerCurLotteryCntChanged);
        AddEventListener<int>(ViewEnum.PlayerCoinChanged, OnSetPlayerCoin);
        AddEventListener<GiftBoxEnum>(ViewEnum.LotteryGiftBoxIsOpenChanged, OnLotteryGiftBoxIsOpenChanged);
    }

    /// <summary>
    /// Setting the count also works out which boxes are enabled, so the constructor calls this
    /// before the panel hands the data to its boxes.
    /// </summary>
    public void OpenPanelOption()
    {
        ClearEarlierDay();
        PageData.PlayerCoinCnt = PlayerModelProxy.Profile.CurCoin;
        PageData.CurrLotteryCnt = PlayerModelProxy.Profile.LotteryCnt;
    }

    public void OpenGiftBoxByGiftBoxEnum(GiftBoxEnum kind)
    {
        // The command sets the stored flag, whose event marks the page's copy as opened and
        // redraws the boxes. Whether the box may be opened is not checked here; LotteryGiftBox
        // does that before it calls.
        CmdEnum.LotteryOpenGiftBox.Send(kind);
        if (OpenGiftBox(kind) is { } rewards)
            RewardPopUps.OpenGiftBox(kind, rewards);
    }

    /// <summary>
    /// Rolls the contents only. It neither marks the box as opened nor hands anything out, and
    /// gives null for a kind that is not on the page.
    /// </summary>
    public List<RewardItemCarrier>? OpenGiftBox(GiftBoxEnum kind) =>
        PageData.BoxOf(kind) is { } box ? GiftBoxRewardItemData.Roll(box.RewardPropList) : null;

    public void ShowGiftBoxPreviewByEnum(GiftBoxEnum kind)
    {
        if (GiftBoxRewardItemData.Preview(PageData.BoxOf(kind)?.RewardPropList ?? []) is { Count: > 0 } contents)
            ViewInteractionEnum.OpenGiftBoxPreviewShowPanel.Request(
                QzCommonUIData<List<RewardItemCarrier>>.Create(contents)
            );
    }

    private static void ClearEarlierDay()
    {
        if (LotteryGiftBoxModelProxy.IsNewDay)
            CmdEnum.PlayerClearLotteryCnt.Send();
    }

    /// <summary>
    /// The order of the symbols is kept, since the panel matches them to its reels by index.
    /// </summary>
    private void OnStartLottery(List<LotteryItemModel> drawn) =>
        panel.StartLottery(drawn.ConvertAll<RewardItemCarrier>(row => new LotteryItemData(row)));

    private void OnPlayerCurLotteryCntChanged(int count)
    {
        PageData.CurrLotteryCnt = count;
        panel.LotteryCntChanged(count);
    }

    private void OnSetPlayerCoin(int coins)
    {
        PageData.PlayerCoinCnt = coins;
        // The amount is stored even while the panel is hidden, and OnShow writes it out later.
        if (panel.IsShown)
            panel.PlayerCoinChanged(coins);
    }

    private void OnLotteryGiftBoxIsOpenChanged(GiftBoxEnum kind)
    {
        PageData.BoxOf(kind)?.IsOpen = LotteryGiftBoxModelProxy.Instance.GetBox(kind).IsOpen;
        panel.ReflashBoxes();
    }
}
