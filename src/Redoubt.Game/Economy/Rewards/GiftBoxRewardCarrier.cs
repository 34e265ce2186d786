/// <summary>A bundle of rewards, shown while a gift box opens.</summary>
public sealed class GiftBoxRewardCarrier
{
    public GiftBoxEnum GiftBoxEnum { get; set; }

    /// <summary>In the order in which they are shown.</summary>
    public List<RewardItemCarrier> ItemList { get; set; } = [];

    /// <summary>Whether the player has the rewards already, so that they are only to be shown.</summary>
    public bool IsGranted { get; set; }
}
