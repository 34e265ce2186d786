/*
 * Takes advertising from start-up to the first requests. Init stores the configuration, builds the
 * managers and enters the consent step, which leads to InitMobileAds. That call starts the service
 * and a 60-second timer; whichever finishes first runs LoadMobileAds, which marks the managers as
 * ready and schedules the first requests for the next frame. Two flags keep the start and the
 * automatic first load from happening twice. Init must come first, because the later steps read
 * its configuration and managers.
 */
using RySDK.Config;
using RySDK.Services;
using RySDK.Tools;

namespace RySDK.Ad;

/// <summary>Owns the five advertisement managers, asks for consent and starts the advertising service.</summary>
public sealed partial class AdMgr : SceneSingleton<AdMgr>
{
    private const float ShortestReloadPeriod = 5;
    private const float InitializeTimeOutSeconds = 60;

    private SDKConfig m_SdkConfig = null!;
    private Routine? ie_InitializeTimeOut;
    /// <summary>
    /// Set when the service is asked to start, not when it answers; m_IsLoadAds separately records
    /// that the first requests were scheduled.
    /// </summary>
    private bool m_IsInitMobileAds;
    private bool m_IsLoadAds;
    private IAdManager[] managers = [];

    public BannerManager BannerManager { get; private set; } = null!;
    public BannerManager2 BannerManager_2 { get; private set; } = null!;
    public InterstitialManager InterstitialManager { get; private set; } = null!;
    public RewardManager RewardManager { get; private set; } = null!;
    public AppOpenManager AppOpenManager { get; private set; } = null!;

    public void Init(SDKConfig sdkConfig)
    {
        Log.Info("AD: Init");
        SdkEvent.Send(EventType.InitSDK, InitSDKEnum.InitADMgr);
        m_SdkConfig = sdkConfig;
        // Comes before the consent step, because that step may call SetNpa and InitMobileAds,
        // which work on the managers made here. The stored acceptance is negated: accepted gives
        // isNpa false.
        CreateAdManager(isNpa: !IsEUAccpetPersonalizedAds);
        RequestGDRPOrCreateAndLoads();
    }

    public void SetNpa(bool isNpa)
    {
        Log.Info($"AD: Set Npa: {isNpa}");
        foreach (var manager in managers)
            manager.SetNpa(isNpa);
    }

    /// <summary>Starts the advertising service, on the first call only.</summary>
    public void InitMobileAds()
    {
        // Stopped ahead of the guard, so that a repeated call also ends a consent timer that is
        // still running.
        ie_InitMobileAdsTimeOut?.Stop();
        if (m_IsInitMobileAds)
            return;

        m_IsInitMobileAds = true;
        // Must be set before Initialize, so that even an early completion finds a timer to stop.
        ie_InitializeTimeOut = After(Wait.RealSeconds(InitializeTimeOutSeconds), OnInitializeTimeOut);
        SdkServices.Ads.Initialize(HandleInitCompleteAction);
    }

    /// <summary>
    /// Makes the first requests in the next frame. App-open advertisements wait for the first resume.
    /// </summary>
    public void LoadAds()
    {
        // Set before the one-frame delay, so that LoadAdsEx called again within that frame
        // schedules nothing more. LoadAds itself has no such check.
        m_IsLoadAds = true;
        Log.Info("AD: Load Ads");
        SdkEvent.Send(EventType.AD, RySDK.AdState.LoadAds);
        After(Wait.NextFrame, RequestFirstAds);
    }

    public void LoadAdsEx()
    {
        if (!m_IsLoadAds)
            LoadAds();
    }

    /// <summary>The hook for a further advertising network. The game uses none.</summary>
    public void InitExtraNetwork(string? appId) { }

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.RunsWhileSuspended = true;
    }

    private void CreateAdManager(bool isNpa)
    {
        Log.Info($"AD: Create Ad Manager, isNpa: {isNpa}");
        var config = m_SdkConfig;
        // Each manager goes into its property and into this array at once; SetNpa and SetAdInited
        // reach only what the array holds.
        managers =
        [
            BannerManager = new(config.IsBannerLoadedShow, config.BannerSize, config.BannerAdPosition, true, isNpa),
            BannerManager_2 = new(
                config.IsBannerLoadedShow_2,
                config.BannerSize_2,
                config.BannerAdPosition_2,
                true,
                isNpa
            ),
            InterstitialManager = new(isLoadedShow: false, config.IsLoadInterstitial_AtClose, isNpa),
            RewardManager = new(isLoadedShow: false, config.IsLoadReward_AtClose, isNpa),
            AppOpenManager = new(isLoadedShow: false, isLoadAdAtClose: false, isNpa),
        ];
        AddSelfAds(isNpa);
        StartTimedReloads();
    }

    // Each follows the service's unit, and stands in when the service has no fill.
    private void AddSelfAds(bool isNpa)
    {
        var config = m_SdkConfig;
        BannerManager.AddAd(
            new SelfAds.Banner(1, config.SelfAds_BannerID, isNpa, config.BannerSize, config.BannerAdPosition)
        );
        InterstitialManager.AddAd(new SelfAds.InterstitialCenter(2, config.SelfAds_InterstitialAdID, isNpa));
        RewardManager.AddAd(new SelfAds.Reward(1, config.SelfAds_RewardedAdID, isNpa));
    }

    private void StartTimedReloads()
    {
        // A period under five seconds turns the timed reload off: 4 starts no routine, 5 does.
        if (m_SdkConfig.Interstitial_LoadAd_Time >= ShortestReloadPeriod)
        {
            StartRoutine(InterstitialManager.StartTimeLoadAd(m_SdkConfig.Interstitial_LoadAd_Time));
            Log.Info("AD: Start Interstitial Time Load Ad");
        }
        if (m_SdkConfig.Reward_LoadAd_Time >= ShortestReloadPeriod)
        {
            // The index into LoadTimes wraps round: with three entries it runs 0, 1, 2, then 0
            // again.
            StartRoutine(StartTimeLoadRewardAd(m_SdkConfig.Reward_LoadAd_Time));
            Log.Info("AD: Start Reward Time Load Ad");
        }
    }

    // Its waits count from start-up, not from the latest request: after the first minute every period may retry.
    private IEnumerator<Wait> StartTimeLoadRewardAd(float period) =>
        RewardManager.TimeLoadAd(
            period,
            secondsWaited: () => Clock.RealTime,
            nextIndex: index => (index + 1) % RewardManager.LoadTimes.Count
        );

    // On the service's thread.
    private void HandleInitCompleteAction()
    {
        Log.Info("AD: Initialize Complete");
        SdkEvent.Send(EventType.InitSDK, InitSDKEnum.InitADMgr, Result.Success);
        // Passes the work to the engine's update, since LoadMobileAds changes managers and
        // routines that belong there.
        EngineThread.executeInUpdate(LoadMobileAds);
    }

    private void OnInitializeTimeOut()
    {
        Log.Info("AD: Initialize Time Out");
        SdkEvent.Send(EventType.InitSDK, InitSDKEnum.InitADMgr, Result.TimeOut);
        LoadMobileAds();
    }

    private void SetAdInited()
    {
        foreach (var manager in managers)
            manager.IsInited = true;
    }

    /// <summary>
    /// May run twice: if the timer fires at 60 seconds and completion arrives at 70, the second run
    /// marks the managers again, but LoadAdsEx makes no new requests.
    /// </summary>
    private void LoadMobileAds()
    {
        SetAdInited();
        ie_InitializeTimeOut?.Stop();
        LoadAdsEx();
    }

    /// <summary>
    /// Each format is requested only if its own start-up setting is on; the others wait for a later
    /// request.
    /// </summary>
    private void RequestFirstAds()
    {
        if (m_SdkConfig.IsLoadBanner_AtStartGame)
            BannerManager.RequestAd();
        if (m_SdkConfig.IsLoadBanner_AtStartGame_2)
            BannerManager_2.RequestAd();
        if (m_SdkConfig.IsLoadInterstitial_AtStartGame)
            InterstitialManager.RequestAd();
        if (m_SdkConfig.IsLoadReward_AtStartGame)
            RewardManager.RequestAd();
    }
}
