namespace Kelo;

/// <summary>A gift box for an advertisement.</summary>
public sealed class WatchADRewardBoxModel(int id, string name) : WatchADRewardModel(id, name)
{
    public required GiftBoxEnum GiftBoxEnum { get; init; }
    public required List<GiftBoxRewardItemModel> RewardItemList { get; init; }
}
