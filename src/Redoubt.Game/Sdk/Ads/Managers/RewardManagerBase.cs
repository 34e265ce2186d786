namespace RySDK.Ad;

/// <summary>Shows rewarded advertisements behind the loading overlay and pays each earned reward once.</summary>
public abstract class RewardManagerBase : AdManagerBase
{
    private Action? m_RewardAction;
    private Action<AdState>? m_AdStateAction;

    // The overlay of the current show is gone: it timed out, or the advertisement opened or ended.
    private bool m_IsLoadingTimeOut = true;

    protected RewardManagerBase(string? adUnitId, bool isLoadedShow, bool isLoadAdAtClose, bool isNpa)
        : base(isLoadedShow, isLoadAdAtClose) => CreateAds([adUnitId], (number, id) => new Reward(number, id, isNpa));

    public override ADType ADType => ADType.Reward;

    public override IReadOnlyList<float> LoadTimes { get; } = [30, 60];

    public void ShowReward(
        Action? rewardAction,
        string? adPos,
        Action<AdState>? adStateAction,
        bool isNoFillShowSelfAd,
        string? timeOutTips
    )
    {
        m_RewardAction = rewardAction;
        m_AdStateAction = adStateAction;
        m_IsLoadingTimeOut = false;
        SdkLoading.Show(timeOutTips, SdkLoading.AdWaitSeconds, OnLoadingTimeOut);
        ShowAd(AdStateHandlerReward, adPos, isNoFillShowSelfAd);
    }

    private void AdStateHandlerReward(AdState state, IAd? ad)
    {
        if (state == AdState.OnAdLoaded && !m_IsLoadingTimeOut && !SdkLoading.IsHide() && IsNotSelfAdAndShow(ad!))
            ShowAd(ad);

        if (state == AdState.OnAdReward)
        {
            // Forgotten first, since the reward may itself start the next offer.
            var reward = m_RewardAction;
            m_RewardAction = null;
            reward?.Invoke();
        }

        m_AdStateAction?.Invoke(state);

        if (state.EndsWait() && !m_IsLoadingTimeOut)
        {
            SdkLoading.Hide();
            m_IsLoadingTimeOut = true;
        }
    }

    private void OnLoadingTimeOut()
    {
        m_IsLoadingTimeOut = true;
        ShowSelfAdIfNoFill();
    }
}
