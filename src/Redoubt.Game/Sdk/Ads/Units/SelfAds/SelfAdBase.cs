namespace RySDK.Ad.SelfAds;

/// <summary>A unit that shows cross-promotion. It needs no service, so it loads as soon as it is asked to.</summary>
public abstract class SelfAdBase(int id, string adUnitId, bool isNpa) : AdBase(id, adUnitId, isNpa, null)
{
    protected const float RefreshSeconds = RySDK.SelfAds.SelfAdsMgr.UsualRefreshSeconds;

    public override bool IsLoadedFromAdInstance => false;

    protected override void RequestAd()
    {
        CreateAd();
        if (TryFill())
            ReportLoaded();
        else
            ReportLoadFailure();
    }

    protected virtual bool TryFill() => true;

    /// <summary>Turns what the presentation says into the unit's reports.</summary>
    protected void Observe(AdState state)
    {
        switch (state)
        {
            case AdState.OnAdDidRecordImpression when ADType == ADType.Banner:
                ReportOpening();
                break;
            case AdState.OnAdDidRecordImpression:
                ReportImpression();
                break;
            case AdState.OnAdFailedShow:
                ReportFailedShow();
                break;
            case AdState.OnAdClosed:
                ReportClosed();
                break;
            case AdState.OnAdReward when ADType == ADType.Reward:
                ReportEarnedReward();
                break;
        }
    }
}
