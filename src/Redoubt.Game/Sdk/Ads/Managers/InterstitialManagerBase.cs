namespace RySDK.Ad;

/// <summary>Shows an interstitial, and runs the caller's next step once it has opened or clearly will not.</summary>
public abstract class InterstitialManagerBase : AdManagerBase
{
    private float m_PreShowInterstitialTime = float.MinValue;
    private Action? m_ShowNextAction;
    private Action<AdState>? m_AdStateAction;

    /// <param name="firstId">0 or 1: the two managers number their units alternately.</param>
    protected InterstitialManagerBase(
        string? adUnitId,
        int firstId,
        bool isLoadedShow,
        bool isLoadAdAtClose,
        bool isNpa
    )
        : base(isLoadedShow, isLoadAdAtClose) =>
        CreateAds([adUnitId], (number, id) => new Interstitial(2 * number + firstId, id, isNpa));

    public override ADType ADType => ADType.Itt;

    public override IReadOnlyList<float> LoadTimes { get; } = [20, 30, 30, 30, 30, 60];

    public void ShowInterstitial(
        string? adPos,
        Action? showNextAction,
        Action<AdState>? adStateAction,
        bool isNoFillShowSelfAd,
        float showInterstitialCDTime
    )
    {
        SendEvent(RySDK.AdState.TriggerShow, adPos);
        Log.Info($"AD: RealtimeSinceStartup: {Clock.RealTime}");
        if (Clock.RealTime - m_PreShowInterstitialTime < showInterstitialCDTime)
        {
            Log.Info($"AD: ShowInterstitial at CD time {showInterstitialCDTime}");
            SendEvent(FormattableString.Invariant($"{RySDK.AdState.Show}_AtCDtime_{showInterstitialCDTime}"), adPos);
            showNextAction?.Invoke();
            return;
        }

        m_ShowNextAction = showNextAction;
        m_AdStateAction = adStateAction;
        // The game goes on even if the service takes the show and never says another word.
        SdkLoading.Show(null, SdkLoading.AdWaitSeconds, RunNextAction);
        ShowAd(AdStateHandlerInterstitial, adPos, isNoFillShowSelfAd);
        ShowSelfAdIfNoFill();
    }

    private void AdStateHandlerInterstitial(AdState state, IAd? ad)
    {
        if (state == AdState.OnAdShow || state.IsOpening())
            m_PreShowInterstitialTime = Clock.RealTime;

        m_AdStateAction?.Invoke(state);

        if (state == AdState.OnNoAdLoaded || state.EndsWait())
        {
            SdkLoading.Hide();
            RunNextAction();
        }
    }

    private void RunNextAction()
    {
        var next = m_ShowNextAction;
        m_ShowNextAction = null;
        next?.Invoke();
    }
}
