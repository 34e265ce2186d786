/*
 * Holds the values that the lottery screen draws from, copied from the models when it is created.
 * The mediator keeps the coins, the count and the opened boxes up to date afterwards.
 */
namespace Kelo;

/// <summary>What the lottery screen shows.</summary>
public sealed class LotteryPageData
{
    public const int LotteryCostCoin = 1000;

    public List<LotteryItemData> LotteryItemList { get; } =
        LotteryItemModelProxy.Instance.LotteryItemList.ConvertAll(row => new LotteryItemData(row));

    public int PlayerCoinCnt { get; set; }

    /// <summary>Today's draws.</summary>
    public int CurrLotteryCnt
    {
        get;
        // Setting the count also decides which boxes it has earned, in both directions. A count of
        // 10 enables the boxes with thresholds 5 and 10 but not the one with 15, and 0 disables
        // all three.
        set
        {
            field = value;
            foreach (var box in Boxes)
                box.EnableOpen = value >= box.EnableOpenLotteryCnt;
        }
    }

    public LotteryGiftBoxData CopperGiftBoxData { get; } = new(LotteryGiftBoxModelProxy.Instance.CopperLotterBoxModel);
    public LotteryGiftBoxData SilverBoxGiftBoxData { get; } =
        new(LotteryGiftBoxModelProxy.Instance.SilverLotterBoxModel);
    public LotteryGiftBoxData GoldBoxGiftBoxData { get; } = new(LotteryGiftBoxModelProxy.Instance.GoldLotterBoxModel);

    private LotteryGiftBoxData[] Boxes => [CopperGiftBoxData, SilverBoxGiftBoxData, GoldBoxGiftBoxData];

    public LotteryGiftBoxData? BoxOf(GiftBoxEnum kind) => Array.Find(Boxes, box => box.GiftBoxEnum == kind);
}
