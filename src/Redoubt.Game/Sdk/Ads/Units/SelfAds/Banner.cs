/*
 * Shows a cross-promotion banner on a canvas that is made at the first Show and then switched on
 * and off. What the canvas reports goes through Observe in SelfAdBase.
 */
using RySDK.SelfAds;
using RySDK.Services;

namespace RySDK.Ad.SelfAds;

/// <summary>Shows a cross-promotion banner on a canvas of its own.</summary>
public sealed class Banner(int id, string adUnitId, bool isNpa, AdSize adSize, AdPosition adPosition)
    : SelfAdBase(id, adUnitId, isNpa)
{
    private SdkSelfAds? m_SdkSelfAds;

    public override ADType ADType => ADType.Banner;

    public string BannerId => FormattableString.Invariant($"BannerId:{Id}");

    private SdkSelfAds.BannerPosition Position =>
        adPosition switch
        {
            AdPosition.Bottom => SdkSelfAds.BannerPosition.BOTTOM,
            AdPosition.Center => SdkSelfAds.BannerPosition.CENTER,
            _ => SdkSelfAds.BannerPosition.TOP,
        };

    /// <summary>
    /// A size other than MediumRectangle is shown as the ordinary banner.
    /// </summary>
    private SdkSelfAds.BannerSize Size =>
        adSize == AdSize.MediumRectangle ? SdkSelfAds.BannerSize.MediumRectangle : SdkSelfAds.BannerSize.Banner;

    public override void Show(string? adPos)
    {
        base.Show(adPos);
        // Position and size count only when the canvas is made. If none comes back, the field
        // stays null and the next Show tries again.
        m_SdkSelfAds ??= SelfAdsMgr.Instance.ShowBannerSelfAdCanvas(Observe, Position, Size, null, RefreshSeconds);
        m_SdkSelfAds?.Object.Active = true;
    }

    public override void Hide()
    {
        base.Hide();
        m_SdkSelfAds?.Object.Active = false;
    }
}
