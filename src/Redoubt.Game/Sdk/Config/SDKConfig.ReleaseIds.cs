/*
 * Holds the identifiers that SDKConfig returns while IsTest is false. The nullable ones start as
 * null and have to be assigned or overridden to take effect, while the application,
 * cross-promotion and package identifiers start with a value. A new identifier also needs its test
 * counterpart and a selecting getter to follow the switch.
 */
namespace RySDK.Config;

// The release set. A unit without an identifier is left out by its manager.
public partial class SDKConfig
{
    private const string DefaultAppId = "app-sample";
    private const string SelfAdBannerUnit = "SelfAd_Banner";
    private const string SelfAdInterstitialUnit = "SelfAd_Inters";
    private const string SelfAdRewardUnit = "SelfAd_Reward";

    /// <summary>
    /// An override that is an auto-property has storage of its own, so this initial value does not
    /// reach it; the override must supply one. That goes for each property here that starts with a
    /// value.
    /// </summary>
    public virtual string r_Appid { get; set; } = DefaultAppId;

    /// <summary>
    /// Null until a subclass or a setter supplies it, and BannerID1 then passes that null on in
    /// release mode.
    /// </summary>
    public virtual string? r_BannerID1 { get; set; }
    public virtual string? r_BannerID2 { get; set; }
    public virtual string? r_BannerID3 { get; set; }
    public virtual string? r_BannerID4 { get; set; }
    public virtual string? r_BannerID5 { get; set; }
    public virtual string? r_BannerID6 { get; set; }
    public virtual string? r_BannerID2_1 { get; set; }
    public virtual string? r_BannerID2_2 { get; set; }
    public virtual string? r_BannerID2_3 { get; set; }

    public virtual string? r_OpenAdID1 { get; set; }

    public virtual string? r_InterstitialAdID1 { get; set; }
    public virtual string? r_InterstitialAdID2 { get; set; }
    public virtual string? r_InterstitialAdID3 { get; set; }
    public virtual string? r_InterstitialAdID4 { get; set; }
    public virtual string? r_InterstitialAdID5 { get; set; }
    public virtual string? r_InterstitialAdID6 { get; set; }
    public virtual string? r_InterstitialAdID7 { get; set; }
    public virtual string? r_InterstitialAdID8 { get; set; }
    public virtual string? r_InterstitialAdID9 { get; set; }
    public virtual string? r_InterstitialAdID10 { get; set; }

    public virtual string? r_RewardedAdID1 { get; set; }
    public virtual string? r_RewardedAdID2 { get; set; }
    public virtual string? r_RewardedAdID3 { get; set; }
    public virtual string? r_RewardedAdID4 { get; set; }
    public virtual string? r_RewardedAdID5 { get; set; }
    public virtual string? r_RewardedAdID6 { get; set; }
    public virtual string? r_RewardedAdID7 { get; set; }
    public virtual string? r_RewardedAdID8 { get; set; }
    public virtual string? r_RewardedAdID9 { get; set; }
    public virtual string? r_RewardedAdID10 { get; set; }

    public virtual string? r_OpenAd0 { get; set; }

    public virtual string? r_Vexnet_GameId { get; set; }
    public virtual string? r_Vexnet_InterstitialAdID1 { get; set; }
    public virtual string? r_Vexnet_RewardedAdID1 { get; set; }

    /// <summary>
    /// These are set from the start, so the cross-promotion units have identifiers even when no
    /// service unit is configured.
    /// </summary>
    public virtual string r_SelfAds_BannerID { get; set; } = SelfAdBannerUnit;
    public virtual string r_SelfAds_InterstitialAdID { get; set; } = SelfAdInterstitialUnit;
    public virtual string r_SelfAds_RewardAdID { get; set; } = SelfAdRewardUnit;

    public virtual string r_PackageName { get; set; } = "example.sample.game";
}
