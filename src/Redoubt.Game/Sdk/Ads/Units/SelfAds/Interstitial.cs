using RySDK.SelfAds;

namespace RySDK.Ad.SelfAds;

/// <summary>Shows the full-screen cross-promotion panel. It fills every second request.</summary>
public sealed class Interstitial(int id, string adUnitId, bool isNpa)
    : SelfAdInterstitialBase(id, adUnitId, isNpa, showCd: 1)
{
    public override void Show(string? adPos)
    {
        base.Show(adPos);
        SelfAdsMgr.Instance.ShowFullSelfAds(Observe, null, RefreshSeconds);
    }
}
