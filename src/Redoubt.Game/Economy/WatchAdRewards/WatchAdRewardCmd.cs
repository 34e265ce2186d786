/*
 * Connects the claim and refill commands to the proxy that holds the rows.
 */
namespace Kelo;

/// <summary>Uses and refills the daily claims of the advertisement rewards.</summary>
public sealed class WatchAdRewardCmd : CmdBase
{
    public override void AddCmd()
    {
        AddCmd(
            CmdEnum.AdRewardResetAllCurDayEnableObtainCnt,
            () => WatchADRewardBoxModelProxy.Instance.ReSetAllCurDayEnableObtainCnt()
        );
        AddCmd<int>(CmdEnum.AdRewardObtainReward, Claim);
    }

    private static void Claim(int id)
    {
        // The time is written last, and only for a known row: the proxy compares the old time with
        // midnight to refill before it takes a claim.
        if (WatchADRewardBoxModelProxy.Instance.AdRewardObtainReward(id))
            PlayerModelProxy.Profile.AdRewardLastObtainTime = DateTimeUtil.Now;
    }
}
