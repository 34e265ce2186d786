using RySDK.Ad;

namespace RySDK;

// The defaults of the optional arguments are what every screen of the game asks for.
public sealed partial class SDKMgr
{
    public const string AdLoadFailedTips = "Ad Load Failed, Please Try Again Later!";
    private const float InterstitialIntervalSeconds = 1;

    // The first banner is hidden only because an interstitial is open.
    private bool m_TmpHideBanner;

    /// <summary>
    /// Shows a rewarded advertisement. The action runs once if the reward is earned, and never otherwise.
    /// </summary>
    public void ShowReward(
        Action rewardAction,
        string? adPos = null,
        bool isNoFillShowSelfAd = true,
        string? timeOutTips = AdLoadFailedTips
    ) => m_AdMGr?.RewardManager.ShowReward(rewardAction, adPos, null, isNoFillShowSelfAd, timeOutTips);

    /// <summary>An offer of the menus, which note in the debug log that it paid.</summary>
    public void ShowLoggedReward(Action rewardAction) =>
        ShowReward(() =>
        {
            Log.Info("Get Self Ad Reward");
            rewardAction();
        });

    /// <summary>
    /// Shows an interstitial. The next step runs exactly once: as it opens, or at once when there is none.
    /// </summary>
    public void ShowInterstitial(
        string? adPos,
        Action? showNextAction,
        bool isNoFillShowSelfAd = true,
        float showInterstitialCDTime = InterstitialIntervalSeconds
    ) =>
        ShowInterstitial(
            m_AdMGr?.InterstitialManager,
            adPos,
            showNextAction,
            isNoFillShowSelfAd,
            showInterstitialCDTime
        );

    public void ShowInterstitial(
        InterstitialManagerBase? interstitialManager,
        string? adPos,
        Action? showNextAction,
        bool isNoFillShowSelfAd,
        float showInterstitialCDTime
    )
    {
        m_TmpHideBanner = false;
        if (interstitialManager is null)
        {
            showNextAction?.Invoke();
            return;
        }
        interstitialManager.ShowInterstitial(
            adPos,
            showNextAction,
            KeepBannerOffInterstitial,
            isNoFillShowSelfAd,
            showInterstitialCDTime
        );
    }

    public void ShowBanner(string? adPos, bool isNoFillShowSelfAd = true) =>
        m_AdMGr?.BannerManager.ShowBanner(adPos, isNoFillShowSelfAd);

    public void HideBanner() => m_AdMGr?.BannerManager.HideAd();

    public void ShowBanner_2(string? adPos, bool isNoFillShowSelfAd = true) =>
        m_AdMGr?.BannerManager_2.ShowBanner(adPos, isNoFillShowSelfAd);

    public void HideBanner_2() => m_AdMGr?.BannerManager_2.HideAd();

    public void ShowAppOpen(string? adPos) => m_AdMGr?.AppOpenManager.ShowOpenAd(adPos);

    protected override void OnAppPause(bool paused)
    {
        Ravelko.ApplicationPause(paused);
        if (paused)
            return;

        if (AppOpenManager.EnableShow)
            ShowAppOpen("");
        else
            AppOpenManager.EnableShow = true;
    }

    private void KeepBannerOffInterstitial(Ad.AdState state)
    {
        if (m_AdMGr?.BannerManager.CurShowedAd is not { } banner)
            return;

        if (state.IsOpening() && !m_TmpHideBanner)
        {
            m_TmpHideBanner = true;
            banner.Hide();
        }
        else if (state == Ad.AdState.OnAdClosed && m_TmpHideBanner)
        {
            m_TmpHideBanner = false;
            banner.Show(banner.AdPos);
        }
    }
}
