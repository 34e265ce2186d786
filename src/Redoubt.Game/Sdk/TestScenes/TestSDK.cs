/*
 * Lets a developer drive the SDK layer by hand. OnFirstFrame initialises SDKMgr with an SDKImp and
 * the shared configuration; the button methods then call SDKMgr, AdMgr or the advertising service.
 * Callbacks here only write to the log, and the interstitial, reward and banner buttons also log
 * whether an advertisement is loaded before asking for it.
 */
using RySDK;
using RySDK.Ad;
using RySDK.Config;
using RySDK.Services;

/// <summary>The developers' test scene of the SDK layer: each public operation is a button.</summary>
public sealed partial class TestSDK : Component
{
    /// <summary>The scene that carries it, and the one that carries <see cref="TestSelfAds"/>.</summary>
    public const string MenuScene = "TestSDK";
    public const string PlayScene = "TestSelfAds";

    /// <summary>What the cross-promotion banners and icons are placed under.</summary>
    public Widget Panel { get; set; } = null!;

    public static void Rate() => SDKMgr.Rate();

    public static void ShowFullads()
    {
        Log.Info($"Interstitial IsLoaded: {AdMgr.Instance.InterstitialManager.IsLoaded}");
        SDKMgr.Instance.ShowInterstitial("fu", () => { });
    }

    public static void ShowReward()
    {
        Log.Info($"Reward IsLoaded: {AdMgr.Instance.RewardManager.IsLoaded}");
        // The reward callback only logs, so earning the reward here grants the player nothing.
        SDKMgr.Instance.ShowReward(() => Log.Info("Reward Get Item"), "over");
    }

    public static void ShowAppOpen() => SDKMgr.Instance.ShowAppOpen("over");

    public static void ShowBanner()
    {
        SdkLoading.Show("11", 1, null);
        ShowTopBanner(isNoFillShowSelfAd: false);
    }

    /// <summary>
    /// Differs from ShowBanner in the flag it passes on and in bringing up no loading display
    /// first.
    /// </summary>
    public static void ShowBanner2() => ShowTopBanner(isNoFillShowSelfAd: true);

    public static void HideBanner() => SDKMgr.Instance.HideBanner();

    public static void GDPR() => SDKMgr.ShowGDPRConsentDialogAndWait1();

    public static void TermService() => AdMgr.Instance.ShowTermsService();

    public static void ShowPrivacy() => SDKMgr.ShowPrivacy();

    public static void GDPRAccpet(bool result) => Log.Info($"GDPRAccpet Result: {result}");

    public static void EnableEvent() => RySDK.Analytics.Analytics.IsEnableAnalytics = true;

    public static void DisableEvent() => RySDK.Analytics.Analytics.IsEnableAnalytics = false;

    /// <summary>
    /// The service may call back on any thread, so the callback does no more than log. A null error
    /// leaves nothing after the colon.
    /// </summary>
    public static void EnableMediationTestSuite() =>
        SdkServices.Ads.OpenInspector(error => Log.Info($"OpenAdInspector:{error}"));

    public static void LoadPlayScene() => App.Stage.LoadInBackground(PlayScene);

    public static void LoadMenuScene() => App.Stage.LoadInBackground(MenuScene);

    protected override void OnFirstFrame()
    {
        SDKMgr.Instance.InitSDK(new SDKImp(), SDKConfig.Instance);
        Log.Info($"{AdMgr.Instance.InterstitialManager.LastCloseAdTime}");
    }

    private static void ShowTopBanner(bool isNoFillShowSelfAd)
    {
        // Logged before the request, so the line tells what the request found and not what it
        // brought about.
        Log.Info($"Banner IsLoaded: {AdMgr.Instance.BannerManager.IsLoaded}");
        SDKMgr.Instance.ShowBanner("top", isNoFillShowSelfAd);
    }
}
