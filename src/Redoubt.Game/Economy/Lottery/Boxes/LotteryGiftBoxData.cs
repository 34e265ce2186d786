namespace Kelo;

/// <summary>The lottery screen's copy of one of its gift boxes.</summary>
public sealed class LotteryGiftBoxData(LotteryGiftBoxModel model)
{
    public GiftBoxEnum GiftBoxEnum { get; set; } = model.GiftBoxEnum;
    public int Id { get; set; } = model.Id;
    public bool IsOpen { get; set; } = model.IsOpen;
    public string Name { get; set; } = model.BoxName;

    /// <summary>Today's draws have reached the threshold.</summary>
    public bool EnableOpen { get; set; }

    /// <summary>The threshold.</summary>
    public int EnableOpenLotteryCnt { get; set; } = model.DrawsToOpen;
    public List<GiftBoxRewardItemData> RewardPropList { get; set; } = GiftBoxRewardItemData.CopyAll(model.BoxItemList);
}
