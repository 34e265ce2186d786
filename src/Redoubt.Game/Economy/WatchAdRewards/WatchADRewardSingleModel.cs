namespace Kelo;

/// <summary>A fixed number of one item for an advertisement.</summary>
public sealed class WatchADRewardSingleModel(int id, string name) : WatchADRewardModel(id, name)
{
    public required PropEnum PropType { get; init; }
    public required GiftBoxRewardItemModel RewardItem { get; init; }
}
