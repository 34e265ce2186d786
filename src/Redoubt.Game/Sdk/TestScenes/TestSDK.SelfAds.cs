/*
 * Puts the cross-promotion displays on the test scene's buttons by passing each request to the
 * shared SelfAdsMgr. The displays that refresh all use one interval, RefreshSeconds. Methods that
 * place something under Panel are instance methods and need Panel set before they run; the static
 * ones take nothing from the scene.
 */
using RySDK.SelfAds;
using static RySDK.SelfAds.SdkSelfAds;

public sealed partial class TestSDK
{
    private const float RefreshSeconds = SelfAdsMgr.UsualRefreshSeconds;

    private static SelfAdsMgr SelfAds => SelfAdsMgr.Instance;

    public static void ShowSelfFullAds() => ShowFullSelfAds();

    public static void ShowFullSelfAds() => SelfAds.ShowFullSelfAds(null, null, RefreshSeconds);

    public static void ShowSelfRewardAds() =>
        SelfAds.ShowRewardSelfAds(null, () => Log.Info("Get Self Ad Reward"), null, RefreshSeconds);

    public static void ShowBannerSelfAdsCanvas() =>
        SelfAds.ShowBannerSelfAdCanvas(null, BannerPosition.BOTTOM, BannerSize.Banner, null, RefreshSeconds);

    /// <summary>
    /// An even draw decides showExit, so repeated presses try the panel both with and without it.
    /// </summary>
    public static void ShowMoreSelfAds() => SelfAds.ShowMoreSelfAd(Rng.Cosmetic.Chance(0.5f), null, RefreshSeconds);

    public static void ShowFullCenterSelfAds() => SelfAds.ShowFullCenterSelfAds(null, null, RefreshSeconds);

    public static void ShowSelfAdMarket() => SelfAds.OpenSelfAdMarket();

    public void ShowBannerSelfAds() => ShowBannerUnderPanel(BannerPosition.BOTTOM, BannerSize.Banner);

    public void ShowBigBannerSelfAds() => ShowBannerUnderPanel(BannerPosition.CENTER, BannerSize.MediumRectangle);

    public void ShowIconSelfAds()
    {
        // The sign of y follows the corner: negative from the top, positive from the bottom, which
        // moves each icon inwards.
        ShowIcon(AnchorPresets.TopLeft, new Vector2(100, -100));
        ShowIcon(AnchorPresets.BottomLeft, new Vector2(200, 200));
    }

    private void ShowBannerUnderPanel(BannerPosition position, BannerSize size) =>
        SelfAds.ShowSelfAdBanner(null, Panel, position, size, Vector3.One, null, RefreshSeconds);

    private void ShowIcon(AnchorPresets anchor, Vector2 offset) =>
        SelfAds.ShowSelfAdIcon(anchor, offset, Panel, Vector3.One, SDKConfigImp.ConfigSelfAds, RefreshSeconds);
}
