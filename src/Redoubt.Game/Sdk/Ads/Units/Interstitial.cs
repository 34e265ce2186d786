/*
 * Supplies the interstitial load call to FullScreenAdBase, which runs CreateAd, then Load, and
 * handles showing and the advertisement's events.
 */
using RySDK.Services;

namespace RySDK.Ad;

/// <summary>The service's interstitial unit.</summary>
public sealed class Interstitial(int id, string adUnitId, bool isNpa) : FullScreenAdBase(id, adUnitId, isNpa)
{
    public override ADType ADType => ADType.Itt;

    protected override string ServiceLogWord => "Interstitial ad";

    protected override void CreateAd()
    {
        base.CreateAd();
        // A new request gives up the advertisement still held, so Show reports a failure until the
        // next load is stored.
        HeldAd = null;
    }

    protected override void Load(IAdService service, AdRequest request, AdLoadCompletion completed) =>
        service.LoadInterstitial(AdUnitId, request, completed);

    protected override void LogLoadFailure(AdError? error) =>
        Log.Error($"interstitial ad failed to load an ad with error : {error}");

    // What an interstitial earns is logged and not reported.
    protected override void OnPaid() { }
}
