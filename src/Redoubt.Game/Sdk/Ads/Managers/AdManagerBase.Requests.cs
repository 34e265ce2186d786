namespace RySDK.Ad;

// When requests go out.
public abstract partial class AdManagerBase
{
    public float LastRequestAdTime { get; set; } = float.MinValue;

    public virtual float RequestAdCDTime => 0;

    public abstract IReadOnlyList<float> LoadTimes { get; }

    public bool IsNotAtAdLoadingAndLoaded
    {
        get
        {
            var canRequest = !ads.Exists(ad => !ad.IsSelfAd && IsLoadingOrLoaded(ad));
            SdkEvent.Send(EventType.AD, ADType, RySDK.AdState.CanRequestAd, canRequest);
            Log.Info($"AD: IsCanRequestAd: {canRequest}，ADType: {ADType}");
            return canRequest;
        }
    }

    public void RequestAd()
    {
        if (RequestAdCDTime > 0 && Clock.RealTime - LastRequestAdTime <= RequestAdCDTime)
            Log.Info($"AD: RequestCDTime: {RequestAdCDTime}，ADType: {ADType}");
        else if (IsNotAtAdLoadingAndLoaded)
            RequestAdFromFirst();
    }

    public IEnumerator<Wait> StartTimeLoadAd(float period) =>
        TimeLoadAd(
            period,
            secondsWaited: () => Clock.RealTime - LastRequestAdTime,
            nextIndex: index => Math.Min(index + 1, LoadTimes.Count - 1)
        );

    /// <summary>
    /// Every period, requests again when nothing is under way and the wait of <see cref="LoadTimes"/> is over.
    /// </summary>
    internal IEnumerator<Wait> TimeLoadAd(float period, Func<float> secondsWaited, Func<int, int> nextIndex)
    {
        var index = 0;
        while (true)
        {
            yield return Wait.RealSeconds(period);
            Log.Info($"AD: TimeLoadAd AdType: {ADType}");
            if (!IsNotAtAdLoadingAndLoaded)
            {
                if (IsLoaded)
                    index = 0;
                Log.Info($"AD: TimeLoadAd Loaded Ad, AdType: {ADType}");
            }
            else if (secondsWaited() > LoadTimes[index])
            {
                Log.Info($"AD: TimeLoadAd Load Ad, AdType: {ADType}");
                index = nextIndex(index);
                RequestAd();
            }
        }
    }

    private static bool IsLoadingOrLoaded(IAd ad) => ad.AdLoadState == AdState.OnAdLoading || ad.IsLoaded;

    private void RequestAdFromFirst()
    {
        if (RequestAd(FirstAd))
            LastRequestAdTime = Clock.RealTime;
    }

    private bool RequestAd(IAd? ad)
    {
        if (!IsInited)
        {
            Log.Info($"AD: RequestAd Ad Is Not Inited , ADType: {ADType}");
            SendEvent("Shd_RequestAd_AdNoInited", ADPos);
            return false;
        }

        Log.Info($"AD: RequestAd, ADType: {ADType}");
        SendEvent("Should_RequestAd", ADPos);
        ad?.RequestAd(AdStateHandler);
        return ad is not null;
    }
}
