/*
 * Supplies the rewarded load call and the reward report to FullScreenAdBase, which does the rest.
 */
using RySDK.Services;

namespace RySDK.Ad;

/// <summary>The service's rewarded unit.</summary>
public sealed class Reward(int id, string adUnitId, bool isNpa) : FullScreenAdBase(id, adUnitId, isNpa)
{
    public override ADType ADType => ADType.Reward;

    protected override string ServiceLogWord => "Rewarded ad";

    /// <summary>
    /// FullScreenAdBase.Show passes this to the advertisement; with the inherited null, no reward
    /// would be reported.
    /// </summary>
    protected override Action EarnedRewardCallback => ReportEarnedReward;

    protected override void Load(IAdService service, AdRequest request, AdLoadCompletion completed) =>
        service.LoadRewarded(AdUnitId, request, completed);
}
