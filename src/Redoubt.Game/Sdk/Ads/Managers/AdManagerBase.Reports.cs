using RySDK.Tools;

namespace RySDK.Ad;

// What follows from the units' reports.
public abstract partial class AdManagerBase
{
    private const float RewardReloadDelaySeconds = 2;

    private void AdStateHandler(AdState state, IAd? ad)
    {
        ArgumentNullException.ThrowIfNull(ad);
        Log.Info($"AD: Ad State Handler, Ad Id: {ad.Id}, adState:{state}, ADType: {ADType}");
        switch (state)
        {
            case AdState.OnAdFailedToLoad or AdState.OnAdTimeOutLoad:
                FallBackFrom(ad, timedOut: state == AdState.OnAdTimeOutLoad);
                break;
            case AdState.OnAdLoaded:
                ShowOrHide(ad);
                break;
            case AdState.OnAdClosed when IsLoadAdAtClose:
                ReloadAfterClose(ad);
                break;
        }
        m_AdStateHandler?.Invoke(state, ad);
    }

    private void FallBackFrom(IAd ad, bool timedOut)
    {
        ad.Hide();
        if (ad.NextAd is { } next)
        {
            Log.Info($"AD: RequestAd Next Ad, Next Ad Id: {next.Id}, ADType: {ADType}");
            if (!IsLoadingOrLoaded(next))
                RequestAd(next);
            return;
        }

        Log.Info($"AD: + RequestAd Next Ad Is Null, Ad Id: {ad.Id}, ADType: {ADType}");
        if (timedOut)
            ad.RequestAd(AdStateHandler);
    }

    private void ShowOrHide(IAd ad)
    {
        Log.Info($"AD: AdLoaded and Show or Hide, Ad Id: {ad.Id}, ADType: {ADType}");
        if (IsLoadedShow && TriggerAdState == TriggerAdState.Show && IsNotSelfAdAndShow(ad))
            ShowAd(ad);
        else
            ad.Hide();
    }

    private void ReloadAfterClose(IAd ad)
    {
        Log.Info($"AD: AdClosed and Request First Ad, Ad Id: {ad.Id}, ADType: {ADType}");
        LastCloseAdTime = Clock.RealTime;
        if (ADType == ADType.Reward)
            EngineThread.Instance.StartRoutine(RequestRewardDelay());
        else
            RequestAd();
    }

    private IEnumerator<Wait> RequestRewardDelay()
    {
        yield return Wait.RealSeconds(RewardReloadDelaySeconds);
        RequestAd();
    }
}
