namespace Kelo;

/// <summary>What the pop-up of advertisement rewards shows.</summary>
public sealed class WatchADRewardPageData
{
    private const int FreeClaimIntervalSeconds = 999_999_999;

    public int LastObtainRewardTime { get; set; } = PlayerModelProxy.Profile.AdRewardLastObtainTime;

    public List<IWatchAdRewardData> RewardList { get; } =
        WatchADRewardBoxModelProxy.Instance.RewardList.ConvertAll<IWatchAdRewardData>(row =>
            row is WatchADRewardBoxModel box
                ? new WatchADRewardBoxData(box)
                : new WatchADRewardSingleData((WatchADRewardSingleModel)row)
        );

    /// <summary>Whether the last claim lies so far back that the next needs no advertisement.</summary>
    public bool IsFree => (long)DateTimeUtil.Now - LastObtainRewardTime > FreeClaimIntervalSeconds;
}
