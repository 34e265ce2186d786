using RySDK.Services;
using RySDK.Tools;

namespace RySDK.Ad;

/// <summary>
/// What the service's interstitial, rewarded and app-open units share: one advertisement, shown once.
/// </summary>
public abstract class FullScreenAdBase(int id, string adUnitId, bool isNpa) : AdBase(id, adUnitId, isNpa, null)
{
    private const float InterstitialRestSeconds = 2;

    public override bool IsLoadedFromAdInstance
    {
        get
        {
            if (HeldAd is null)
                return false;
            var canShow = HeldAd.CanShow;
            Log.Info($"AD: {CheckLogWord} Check IsLoaded : {canShow} , Id:{Id}");
            return canShow;
        }
    }

    /// <summary>The loaded advertisement. Only the main thread touches it.</summary>
    protected IFullScreenAd? HeldAd { get; set; }

    /// <summary>What the service's events are logged as: "Rewarded ad", for one.</summary>
    protected abstract string ServiceLogWord { get; }

    protected virtual string CheckLogWord => LogWord;

    protected virtual Action? EarnedRewardCallback => null;

    public override void Show(string? adPos)
    {
        base.Show(adPos);
        if (HeldAd is null)
            ReportFailedShow();
        else
            HeldAd.Show(EarnedRewardCallback);
    }

    protected sealed override void RequestAd()
    {
        CreateAd();
        Load(SdkServices.Ads, GetAdRequest(), OnLoadCompleted);
    }

    protected abstract void Load(IAdService service, AdRequest request, AdLoadCompletion completed);

    protected virtual void LogLoadFailure(AdError? error) =>
        Log.Error($"{ServiceLogWord} failed to load an ad with error : {error}");

    protected virtual void LogLoaded(IFullScreenAd ad) =>
        Log.Info($"{ServiceLogWord} loaded with response : {ad.ResponseInfo}");

    /// <summary>Takes a loaded advertisement, on the main thread.</summary>
    protected virtual void Hold(IFullScreenAd ad) => HeldAd = ad;

    /// <summary>Lets go of an advertisement that is spent, on the main thread. A newer one stays.</summary>
    protected virtual void Drop(IFullScreenAd ad)
    {
        if (HeldAd == ad)
            HeldAd = null;
    }

    // These three run on the service's thread, before the queued report.
    protected virtual void OnPaid() => ReportPaid();

    protected virtual void OnOpened(IFullScreenAd ad) => InterstitialManager.EnableShow = false;

    protected virtual void OnClosed() => EngineThread.executeCoroutine(EnableInterstitialsLater());

    private static IEnumerator<Wait> EnableInterstitialsLater()
    {
        yield return Wait.RealSeconds(InterstitialRestSeconds);
        InterstitialManager.EnableShow = true;
    }

    private void OnLoadCompleted(IFullScreenAd? ad, AdError? error)
    {
        if (ad is null || error is not null)
        {
            LogLoadFailure(error);
            ReportLoadFailure(error);
            return;
        }

        LogLoaded(ad);
        Bind(ad);
        // Stored first: the manager may show the unit the moment it hears of the load.
        EngineThread.executeInUpdate(() => Hold(ad));
        ReportLoaded();
    }

    private void Bind(IFullScreenAd ad)
    {
        ad.Paid += (value, currency) =>
        {
            Log.Info($"{ServiceLogWord} paid {value} {currency}.");
            OnPaid();
        };
        ad.ImpressionRecorded += () =>
        {
            Log.Info($"{ServiceLogWord} recorded an impression.");
            ReportImpression();
        };
        ad.Clicked += () => Log.Info($"{ServiceLogWord} was clicked.");
        ad.Opened += () =>
        {
            Log.Info($"{ServiceLogWord} full screen content opened.");
            // Coming back from an advertisement is no reason for an app-open advertisement.
            AppOpenManager.EnableShow = false;
            OnOpened(ad);
            ReportOpening();
        };
        ad.Closed += () =>
        {
            Log.Info($"{ServiceLogWord} full screen content closed.");
            OnClosed();
            EngineThread.executeInUpdate(() => Drop(ad));
            ReportClosed();
        };
        ad.FailedToShow += error =>
        {
            Log.Error($"{ServiceLogWord} failed to open full screen content with error : {error}");
            EngineThread.executeInUpdate(() => Drop(ad));
            ReportFailedShow(error);
        };
    }
}
