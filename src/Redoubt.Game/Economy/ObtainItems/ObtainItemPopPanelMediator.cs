namespace Kelo;

/// <summary>Reads a weapon's fragments for the single-reward pop-up.</summary>
public sealed class ObtainItemPopPanelMediator(ObtainItemPopPanel panel)
    : Mediator(nameof(ObtainItemPopPanelMediator), panel)
{
    /// <summary>Null unless the reward is fragments of a known weapon.</summary>
    public static GiftBoxRewardFragmentData? CreateRewardWeaponFragmentData(RewardItemCarrier reward) =>
        reward.IsFragments ? GiftBoxRewardFragmentData.Of(reward) : null;
}
