using RySDK.SelfAds;

namespace RySDK.Ad.SelfAds;

/// <summary>Shows the rewarded cross-promotion panel. Its manager hears of the reward just after the close.</summary>
public sealed class Reward(int id, string adUnitId, bool isNpa) : SelfAdBase(id, adUnitId, isNpa)
{
    public override ADType ADType => ADType.Reward;

    public override void Show(string? adPos)
    {
        base.Show(adPos);
        SelfAdsMgr.Instance.ShowRewardSelfAds(Observe, () => { }, null, RefreshSeconds);
    }
}
