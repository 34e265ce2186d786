/*
 * Starts the SDK layer and passes the game's requests on to the managers behind it. InitSDK reads
 * the packaged configuration, then brings up cross-promotion, analytics, remote configuration and
 * advertising in that order. A fetched remote configuration comes back through
 * OnRemoteConfigFetched, which moves to the update loop before touching the game or the list of
 * promoted games.
 */
using RySDK.Ad;
using RySDK.Config;
using RySDK.SelfAds;
using RySDK.Services;
using RySDK.Tools;

namespace RySDK;

/// <summary>
/// The game's one way into the SDK layer: its start-up, advertisements, analytics, store and privacy.
/// </summary>
public sealed partial class SDKMgr : SceneSingleton<SDKMgr>
{
    public const string SelfGamesConfigKey = "SelfGamesConfig";
    private const string InitSDKFirst = "InitSDKFirst";
    private const string StatlySettingsPath = "Statly";

    /// <summary>
    /// Null until InitSDK reaches the advertising step. Before that, ShowReward does nothing, while
    /// ShowInterstitial runs its next step at once.
    /// </summary>
    private AdMgr? m_AdMGr;
    private ISDK? m_SDK;
    private bool m_IsInitedSDK;

    public QuilloMgr QuilloMgr { get; private set; } = null!;
    public SelfAdsMgr SelfAdsMgr { get; private set; } = null!;
    public SDKConfig SDKConfig { get; private set; } = null!;

    /// <summary>True until the first start-up of this installation has left its mark.</summary>
    public static bool IsInitSDKFirst
    {
        // The presence of the key decides, not its value: storing 0 for false already makes Has
        // return true.
        get => !App.Store.Has(InitSDKFirst);
        private set => App.Store.SetInt(InitSDKFirst, value ? 1 : 0);
    }

    public static void Rate() => SdkTools.Rate(SDKConfig.Instance.r_PackageName);

    public static void ShareOther() => SdkTools.ShareOther(SDKConfig.Instance.r_PackageName);

    public static void Download(string? package) => SdkTools.Download(package);

    public static void ShowPrivacy()
    {
        // Inside the EU the player can change the consent given; elsewhere only the policy page
        // opens.
        if (AdMgr.Instance.IsEU)
            ShowGDPRConsentDialogAndWait1();
        else
            SdkServices.Links.OpenUrl(SDKConfig.Instance.Url_Privacy);
    }

    public static void ShowGDPRConsentDialogAndWait1() => Instance.ShowGDPRConsentDialogAndWait();

    public static void GDPRAccpet(bool result)
    {
        Log.Info($"GDPRAccpet Result: {result}");
        AdMgr.Instance.IsEUAccpetPersonalizedAds = result;
        // The flag is the reverse of the answer: consent, true, becomes SetNpa(false).
        AdMgr.Instance.SetNpa(!result);
    }

    public void ShowGDPRConsentDialogAndWait() => AdMgr.Instance.ShowGDPRConsentDialogAndWait(GDPRAccpet);

    public void Event(string name) => Analytics.Analytics.Event(name);

    /// <summary>
    /// Starts the layer, once per process. Consent and the services' start-ups finish later by themselves.
    /// </summary>
    public void InitSDK(ISDK sdk, SDKConfig sdkConfig)
    {
        if (m_IsInitedSDK)
            return;

        App.Platform.KeepAwake = true;
        Log.Info("InitSDK");
        // Set before the events are sent, so a handler that calls InitSDK again returns at once.
        m_IsInitedSDK = true;
        _ = EngineThread.Instance;
        SdkEvent.Send(EventType.InitSDK);
        if (IsInitSDKFirst)
        {
            IsInitSDKFirst = false;
            SdkEvent.Send(EventType.InitSDK, InitSDKEnum.InitSDKFirst);
        }

        // Has to come before the advertising managers are made, since they read IsTest only once.
        InitAppConfig();
        m_SDK = sdk;
        SDKConfig = sdkConfig;
        SelfAdsMgr = SelfAdsMgr.Instance;
        Object.With(new ZorvikSDKScript(), new StatlyScript());
        App.Assets.Load<Template>(StatlySettingsPath).Spawn(Object);
        QuilloMgr = QuilloMgr.Instance;
        // QuilloMgr, m_SDK and SelfAdsMgr are assigned before this call because the callback uses
        // all three.
        QuilloMgr.Init(OnRemoteConfigFetched);
        m_AdMGr = AdMgr.Instance;
        m_AdMGr.Init(sdkConfig);
        After(Wait.NextFrame, SelfAdsMgr.InitOnce);
    }

    /// <summary>
    /// Hands a fetched configuration to the game and to the cross-promotion list. Any thread may call it.
    /// </summary>
    public void OnRemoteConfigFetched(int fetchStatus) =>
        EngineThread.executeInUpdate(() =>
        {
            // The status arrives as a plain number, hence the cast. On anything but success
            // neither the game nor the list of promoted games is told.
            if (fetchStatus != (int)FetchStatus.Success)
                return;
            m_SDK?.FetchRemoteConfigSuccess(QuilloMgr.QuilloRemoteConfig);
            var games = QuilloMgr.QuilloRemoteConfig.GetValue(SelfGamesConfigKey, null);
            Log.Info($"Quillo: RemoteSelfGamesConfig:{games}");
            SelfAdsMgr.HandleRemoteSelfGamesConfig(games);
        });

    protected override void OnFirstFrame() => Ravelko.Start();

    private static void InitAppConfig()
    {
        SdkEvent.Send(EventType.InitSDK, InitSDKEnum.InitAppConfig);
        var file = App.Assets.Find<PackagedFile>(SdkTools.GetDataFilePath(AppConfig.FileName));
        // A file that is not found hands null to Parse, so a missing file and a rejected one can
        // both end in this branch, where IsTest keeps its value.
        if (AppConfig.Parse(file?.ReadText()) is not { } config)
        {
            // Only a sound configuration keeps the log off.
            Log.Enabled = true;
            Log.Warning("RySDK: AppConfig is null");
            SdkEvent.Send(EventType.InitSDK, InitSDKEnum.InitAppConfig, Result.Failed, Result.ConfigFileIsNull);
            return;
        }

        // Written to the shared Instance, not to the sdkConfig argument of InitSDK, so the flag
        // shows in SDKMgr.SDKConfig only if both are the same object.
        SDKConfig.Instance.IsTest = config.IsTestAd;
        Log.Info(config.IsTestAd ? "RySDK: 正在使用测试广告" : "RySDK: 正在使用正式广告");
        // Applied after the line above is logged, so LogEnable governs only what follows.
        Log.Enabled = config.LogEnable;
        SdkEvent.Send(EventType.InitSDK, InitSDKEnum.InitAppConfig, Result.Success);
    }
}
