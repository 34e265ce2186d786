using RySDK.Config;
using RySDK.Services;
using RySDK.Tools;

namespace RySDK.Ad;

/// <summary>The service's app-open unit. Its advertisement lapses four hours after it loaded.</summary>
public sealed class AppOpen(int id, string adUnitId, bool isNpa) : FullScreenAdBase(id, adUnitId, isNpa)
{
    private const float DestroyDelaySeconds = 5;
    private static readonly TimeSpan APPOPEN_TIMEOUT = TimeSpan.FromHours(4);

    // The advertisement that is on screen or spent, kept until the next request destroys it.
    private IFullScreenAd? m_TmpAppOpenAd;
    private DateTimeOffset m_AppOpenExpireTime;

    public override ADType ADType => ADType.OpenAd;

    public override bool IsLoaded => Clock.UtcNow < m_AppOpenExpireTime && base.IsLoaded;

    protected override string ServiceLogWord => "App open ad";

    protected override string CheckLogWord => "AppOpenAd";

    protected override void CreateAd()
    {
        base.CreateAd();
        EngineThread.executeCoroutine(DestroyLater(HeldAd, m_TmpAppOpenAd));
        HeldAd = m_TmpAppOpenAd = null;
    }

    protected override void Load(IAdService service, AdRequest request, AdLoadCompletion completed) =>
        service.LoadAppOpen(AdUnitId, SDKConfig.Instance.AppOpenScreenOrientation, request, completed);

    protected override void LogLoadFailure(AdError? error) =>
        Log.Info(
            error is null ? "App open ad failed to load." : $"App open ad failed to load with error: {error.Message}"
        );

    protected override void LogLoaded(IFullScreenAd ad) =>
        Log.Info("App Open ad loaded. Please background the app and return.");

    protected override void Hold(IFullScreenAd ad)
    {
        base.Hold(ad);
        m_AppOpenExpireTime = Clock.UtcNow + APPOPEN_TIMEOUT;
    }

    protected override void Drop(IFullScreenAd ad)
    {
        base.Drop(ad);
        m_TmpAppOpenAd = ad;
    }

    protected override void OnOpened(IFullScreenAd ad) => EngineThread.executeInUpdate(() => Drop(ad));

    // An app-open advertisement does not hold interstitials back, so there is nothing to enable again.
    protected override void OnClosed() { }

    private static IEnumerator<Wait> DestroyLater(IFullScreenAd? held, IFullScreenAd? spent)
    {
        yield return Wait.RealSeconds(DestroyDelaySeconds);
        held?.Destroy();
        spent?.Destroy();
    }
}
