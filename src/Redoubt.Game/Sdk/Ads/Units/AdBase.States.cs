namespace RySDK.Ad;

// The state changes. Each runs on the main thread and ends by telling the handler of the latest request.
public abstract partial class AdBase
{
    protected void HandleOnAdLoading() => EnterLoadState(AdState.OnAdLoading);

    protected void HandleOnAdLoaded() => EndRequest(AdState.OnAdLoaded);

    protected void HandleOnAdFailedToLoad() => EndRequest(AdState.OnAdFailedToLoad);

    protected void HandleOnAdTimeOutToLoad() => EndRequest(AdState.OnAdTimeOutLoad);

    protected void HandleOnAdShow()
    {
        // A banner stays loaded while it shows.
        if (ADType == ADType.Banner)
            Enter(AdState.OnAdShow);
        else
            EnterLoadState(AdState.OnAdShow);
    }

    // The unit no longer counts as loaded, or it would be chosen again with nothing to show.
    protected void HandleOnAdFailedShow() => EnterLoadState(AdState.OnAdFailedShow);

    protected void HandleOnAdOpening() => Enter(AdState.OnAdOpening);

    protected void HandleOnAdDidRecordImpression() => Enter(AdState.OnAdDidRecordImpression);

    protected void HandleOnPaidEvent() => Enter(AdState.OnPaidEvent);

    protected void HandleOnAdReward() => Enter(AdState.OnAdReward);

    protected void HandleOnAdClosed() => EnterLoadState(AdState.OnAdClosed);

    protected void HandleOnAdHided() => Enter(AdState.OnAdHided);

    private void EndRequest(AdState state)
    {
        m_IsRequestAdComplete = true;
        EnterLoadState(state);
    }

    private void EnterLoadState(AdState state)
    {
        AdLoadState = state;
        Enter(state);
    }

    private void Enter(AdState state)
    {
        AdState = state;
        m_AdStateHandler?.Invoke(state, this);
    }
}
