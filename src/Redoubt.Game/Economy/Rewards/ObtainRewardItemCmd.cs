/*
 * Hands out rewards on command: weapons and most props go through WeaponProxy, coins straight to
 * the profile. The list command runs the single-reward handler for each entry in order, and an
 * empty list grants nothing. A reward that is neither Weapon nor Prop is passed over.
 */
namespace Kelo;

/// <summary>Grants the rewards that a pop-up shows.</summary>
public sealed class ObtainRewardItemCmd : CmdBase
{
    public override void AddCmd()
    {
        AddCmd<List<RewardItemCarrier>>(CmdEnum.ObtainRewardItemListCmd, OnObtainRewardItemListCmd);
        AddCmd<RewardItemCarrier>(CmdEnum.ObtainRewardItemCmd, OnObtainRewardItemCmd);
    }

    private static void OnObtainRewardItemListCmd(List<RewardItemCarrier> rewards) =>
        rewards.ForEach(OnObtainRewardItemCmd);

    private static void OnObtainRewardItemCmd(RewardItemCarrier reward)
    {
        if (reward.RewardType == RewardItemTypeEnum.Weapon)
            WeaponProxy.Instance.RewardWeapon(reward);
        else if (reward.RewardType == RewardItemTypeEnum.Prop)
            RewardProp(reward);
    }

    private static void RewardProp(RewardItemCarrier reward)
    {
        // Coins are added to the balance here, 200 and 50 making 250; for any other prop the proxy
        // receives the whole reward, not just its count.
        if (reward.PropType.IsCoin())
            PlayerModelProxy.Profile.CurCoin += reward.RewardCnt;
        else
            WeaponProxy.Instance.RewardProp(reward);
    }
}
