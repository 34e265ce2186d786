/*
 * Keeps the SDK layer's settings behind one shared Instance, which is an SDKConfigImp made on
 * first read. A subclass changes a default by overriding the property, and the setters let running
 * code change a value later, as SDKMgr does with IsTest during start-up. Reset swaps the whole
 * object, so code that kept a reference goes on using the old one.
 */
using RySDK.Services;

namespace RySDK.Config;

/// <summary>
/// The settings of the SDK layer with their defaults; <see cref="SDKConfigImp"/> holds the game's own.
/// </summary>
public partial class SDKConfig
{
    public static SDKConfig Instance
    {
        // The backing field is null until the first read. Building SDKConfigImp does not read
        // Instance, so the creation cannot recurse.
        get => field ??= new SDKConfigImp();
        private set;
    }

    /// <summary>Selects the test set of identifiers. Managers read it once, when they are made.</summary>
    public virtual bool IsTest { get; set; }

    public virtual string Url_Privacy { get; set; } = "https://studio.example/privacy";
    public virtual string ServiceLink { get; set; } = "https://ads.example/terms";
    public virtual ScreenOrientation AppOpenScreenOrientation { get; set; } = ScreenOrientation.LandscapeLeft;
    public virtual bool IsConfigVexnet { get; set; }

    public virtual bool IsBannerLoadedShow { get; set; } = true;
    public virtual bool IsBannerLoadedShow_2 { get; set; }
    public virtual AdSize BannerSize { get; set; } = AdSize.Banner;
    public virtual AdSize BannerSize_2 { get; set; } = AdSize.MediumRectangle;
    public virtual AdPosition BannerAdPosition { get; set; } = AdPosition.Bottom;
    public virtual AdPosition BannerAdPosition_2 { get; set; } = AdPosition.Top;

    public virtual bool IsLoadReward_AtStartGame { get; set; } = true;
    public virtual bool IsLoadReward_AtClose { get; set; } = true;
    public virtual bool IsLoadBanner_AtStartGame { get; set; } = true;
    public virtual bool IsLoadBanner_AtStartGame_2 { get; set; } = true;
    public virtual bool IsLoadInterstitial_AtStartGame { get; set; } = true;
    public virtual bool IsLoadInterstitial_AtClose { get; set; } = true;

    // Seconds between timed reloads. Only interstitials and rewarded advertisements have one.
    public virtual float Banner_LoadAd_Time { get; set; } = 20;
    public virtual float Banner_2_LoadAd_Time { get; set; } = -1;
    public virtual float Interstitial_LoadAd_Time { get; set; } = 20;
    public virtual float Reward_LoadAd_Time { get; set; } = 20;
    public virtual float AppOpen_LoadAd_Time { get; set; } = 30;

    public virtual int OpenAdScreenOrientation { get; set; } = 3;
    /// <summary>
    /// This and the two keys below are null unless assigned, since SDKConfigImp does not override
    /// them.
    /// </summary>
    public virtual string? MediationKey { get; set; }
    public virtual string? ExtraNetworkAppId { get; set; }
    public virtual string? AttributionDevKey { get; set; }

    /// <summary>
    /// Drops every change made at run time, IsTest included. SDKMgr.SDKConfig still points to the
    /// object that InitSDK was given.
    /// </summary>
    public static void Reset() => Instance = new SDKConfigImp();
}
