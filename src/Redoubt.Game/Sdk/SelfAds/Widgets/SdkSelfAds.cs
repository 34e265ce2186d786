/*
 * Builds a promoted game's icon or banner under a given parent and keeps changing the game it
 * shows. A factory method spawns the template and attaches the component; Show then connects the
 * button and stores the supplier and period, and OnFrame does the drawing. Until Show has run
 * there is no supplier, so nothing is drawn. The click handler reads the field that OnFrame sets,
 * so a click acts on the latest choice.
 */
namespace RySDK.SelfAds;

using ActionAdState = SelfAdsPanel.ActionAdState;
using AdState = Ad.AdState;
using GetSelfAd = SelfAdsPanel.GetSelfAd;

/// <summary>
/// A cross-promotion icon or banner inside someone else's interface. It changes its game now and then.
/// </summary>
public sealed class SdkSelfAds : Component
{
    public const string BtnIconSelfAdsPath = "SelfAds/BtnIconSelfAds";
    public const string BtnBanner1SelfAdsPath = "SelfAds/BtnBannerSelfAds1";
    public const string BtnBanner2SelfAdsPath = "SelfAds/BtnBannerSelfAds2";

    private GetSelfAd? m_refreshGetSelfAd;
    private float m_RefreshTime;
    private SelfAd? m_SelfAd;
    /// <summary>
    /// So far in the past that the first frame draws at once. Show does not reset it, so a repeated
    /// Show may have to wait before its supplier is asked.
    /// </summary>
    private float preTime = float.MinValue;

    public enum BannerPosition
    {
        TOP,
        BOTTOM,
        CENTER,
    }

    public enum BannerSize
    {
        Banner,
        MediumRectangle,
    }

    /// <summary>
    /// Icons keep the default, Banner, which makes OnFrame draw the icon sprite.
    /// </summary>
    public BannerSize _BannerSize { get; private init; }

    public static SdkSelfAds CreateSelfAdIcon(AnchorPresets anchor, Vector2 offset, Widget parent, Vector3 scale)
    {
        var icon = Spawn(BtnIconSelfAdsPath, parent, scale);
        // The casts cut toward zero: an offset of 12.7 becomes 12.
        icon.SetAnchor(anchor, (int)offset.X, (int)offset.Y);
        icon.Attach(new IconAni());
        return icon.Attach(new SdkSelfAds());
    }

    public static SdkSelfAds CreateSelfAdBanner(BannerPosition position, BannerSize size, Widget parent, Vector3 scale)
    {
        var banner = Spawn(size == BannerSize.Banner ? BtnBanner1SelfAdsPath : BtnBanner2SelfAdsPath, parent, scale);
        banner.At(
            position switch
            {
                BannerPosition.TOP => Anchor.Top,
                BannerPosition.BOTTOM => Anchor.Bottom,
                _ => Anchor.Centre,
            }
        );
        return banner.Attach(new SdkSelfAds { _BannerSize = size });
    }

    /// <param name="clickAction">Receives the game that shows at that moment: none before the first frame.</param>
    public void Show(ActionAdState? observer, Action<SelfAd?>? clickAction, float refreshTime, GetSelfAd? supplier)
    {
        (m_RefreshTime, m_refreshGetSelfAd) = (refreshTime, supplier);
        var button = Object.Require<Button>();
        // Otherwise a repeated Show would report each click twice.
        button.ClearClickHandlers();
        button.Clicked += () =>
        {
            observer?.Invoke(AdState.OnAdClick);
            clickAction?.Invoke(m_SelfAd);
        };
        Log.Info($"SelfAds: RefreshTime: {refreshTime}");
        observer?.Invoke(AdState.OnAdDidRecordImpression);
    }

    protected override void OnFrame()
    {
        // With a period of 10, a draw at 100 holds up to and including 110. Real time is used, so
        // a time scale of 0 does not stop the changes.
        if (Clock.RealTime - preTime <= m_RefreshTime)
            return;

        // Set before asking, so that an empty answer also waits a full period instead of asking
        // again on the next frame.
        preTime = Clock.RealTime;
        m_SelfAd = m_refreshGetSelfAd?.Invoke();
        if (m_SelfAd is null)
            return;

        ((Image)Object.Require("ImgIcon")).Sprite =
            _BannerSize == BannerSize.MediumRectangle
                ? m_SelfAd.GetSpriteImage(SelfAd.DefaultImage1)
                : m_SelfAd.GetSpriteIcon();
        (Object.Find("TxtName") as Text)?.Value = m_SelfAd.Name ?? "";
    }

    private static Widget Spawn(string path, Widget parent, Vector3 scale)
    {
        var widget = (Widget)App.Assets.Load<Template>(path).Spawn(parent);
        widget.LocalScale = scale;
        return widget;
    }
}
