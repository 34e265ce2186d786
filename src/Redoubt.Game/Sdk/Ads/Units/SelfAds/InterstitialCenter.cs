using RySDK.SelfAds;

namespace RySDK.Ad.SelfAds;

/// <summary>Shows the centred cross-promotion panel. It fills every request.</summary>
public sealed class InterstitialCenter(int id, string adUnitId, bool isNpa)
    : SelfAdInterstitialBase(id, adUnitId, isNpa, showCd: 0)
{
    public override void Show(string? adPos)
    {
        base.Show(adPos);
        SelfAdsMgr.Instance.ShowFullCenterSelfAds(Observe, null, RefreshSeconds);
    }
}
