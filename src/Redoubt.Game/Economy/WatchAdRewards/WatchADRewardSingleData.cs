namespace Kelo;

/// <summary>The cell of a single item. It gives the top number of its entry, without a roll.</summary>
public sealed class WatchADRewardSingleData(WatchADRewardSingleModel model) : IWatchAdRewardData
{
    public int Id { get; } = model.Id;
    public string DisplayName { get; } = model.DisplayName;
    public int CurDayEnableOpenCnt { get; set; } = model.CurDayEnableObtainCnt;
    public PropEnum PropType { get; } = model.PropType;
    public string SpritePath { get; } = ResourceConstPath.PropSpritePathDic[model.PropType];
    public GiftBoxRewardItemData RewardItem { get; } = GiftBoxRewardItemData.CopyOf(model.RewardItem);
}
