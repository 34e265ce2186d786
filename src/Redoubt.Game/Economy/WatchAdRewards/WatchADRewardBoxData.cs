/*
 * Copies what a gift box's cell needs from its model when constructed: the preview list feeds the
 * small pictures, and RewardItemList is what a claim rolls.
 */
namespace Kelo;

/// <summary>The cell of a gift box.</summary>
public sealed class WatchADRewardBoxData(WatchADRewardBoxModel model) : IWatchAdRewardData
{
    public int Id { get; } = model.Id;
    public string DisplayName { get; } = model.DisplayName;
    /// <summary>
    /// Only the starting value; the panel's mediator overwrites it whenever the model reports a
    /// change.
    /// </summary>
    public int CurDayEnableOpenCnt { get; set; } = model.CurDayEnableObtainCnt;
    public GiftBoxEnum GiftBoxEnum { get; } = model.GiftBoxEnum;
    public string SpritePath { get; } = ResourceConstPath.GiftBoxCloseSpritePathDic[model.GiftBoxEnum];
    public List<RewardItemCarrier> PreviewRewardItemList { get; } = GiftBoxRewardItemData.Preview(model.RewardItemList);
    public List<GiftBoxRewardItemData> RewardItemList { get; } = GiftBoxRewardItemData.CopyAll(model.RewardItemList);
}
