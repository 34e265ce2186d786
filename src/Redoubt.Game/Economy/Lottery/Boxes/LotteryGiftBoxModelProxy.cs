namespace Kelo;

/// <summary>The lottery's three gift boxes, filled like the advertisement boxes. The iron one plays the copper box.</summary>
public sealed class LotteryGiftBoxModelProxy : Singleton<LotteryGiftBoxModelProxy>
{
    private const int RowsWithBoxes = 4;

    private readonly Dictionary<GiftBoxEnum, LotteryGiftBoxModel> boxes = [];

    public LotteryGiftBoxModelProxy()
    {
        var table = new ADRewardData();
        for (var id = 0; id < Math.Min(RowsWithBoxes, table.m_Num); id++)
        {
            var row = id.ToText();
            var name = table.GetName(row);
            if (TableText.TryParseName(name, out GiftBoxEnum kind))
                boxes[kind] = new(id, name) { GiftBoxEnum = kind, BoxItemList = table.GetProps(row, AnalysisProps) };
        }

        ReportIfMissing(GiftBoxEnum.GoldBox, nameof(GoldLotterBoxModel));
        ReportIfMissing(GiftBoxEnum.SilverBox, nameof(SilverLotterBoxModel));
        ReportIfMissing(GiftBoxEnum.IronBox, nameof(CopperLotterBoxModel));
    }

    public LotteryGiftBoxModel GoldLotterBoxModel => GetBox(GiftBoxEnum.GoldBox);
    public LotteryGiftBoxModel SilverLotterBoxModel => GetBox(GiftBoxEnum.SilverBox);
    public LotteryGiftBoxModel CopperLotterBoxModel => GetBox(GiftBoxEnum.IronBox);

    /// <summary>The count and the boxes still belong to an earlier day, and want clearing.</summary>
    public static bool IsNewDay =>
        PlayerModelProxy.Profile is { LotteryCnt: > 0 } profile && profile.LastLotteryDateTime < DateTimeUtil.TodayZero;

    public static List<LotteryBoxItemModel> AnalysisProps(string propSring) =>
        PropsString.Parse<LotteryBoxItemModel>(propSring);

    public LotteryGiftBoxModel GetBox(GiftBoxEnum kind) => boxes[kind];

    public void SetGiftBoxIsOpen(GiftBoxEnum kind) => boxes.GetValueOrDefault(kind)?.IsOpen = true;

    public void ResetAllGiftBox()
    {
        CopperLotterBoxModel.IsOpen = false;
        SilverLotterBoxModel.IsOpen = false;
        GoldLotterBoxModel.IsOpen = false;
    }

    /// <summary>Whether the stored count of draws has earned a box that is still closed.</summary>
    public bool CheckGiftBoxEnableOpen() =>
        boxes.Values.Any(box => !box.IsOpen && PlayerModelProxy.Profile.LotteryCnt >= box.DrawsToOpen);

    private void ReportIfMissing(GiftBoxEnum kind, string slot)
    {
        if (!boxes.ContainsKey(kind))
            Log.Info($"{typeof(LotteryGiftBoxModelProxy)} {slot} is null");
    }
}
