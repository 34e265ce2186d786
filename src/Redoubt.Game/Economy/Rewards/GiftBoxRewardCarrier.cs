/// <summary>A bundle of rewards, shown while a gift box opens.</summary>
public sealed class GiftBoxRewardCarrier
{
    public GiftBoxEnum GiftBoxEnum { get; set; }

    /// <summary>In the order in which they are shown.</summary>
    public List<RewardItemCarrier> ItemList { get; set; } = [];
}
