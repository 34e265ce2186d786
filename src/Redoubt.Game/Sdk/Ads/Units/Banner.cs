/*
 * Keeps one banner view of the advertising service. A request destroys the previous view, creates
 * another, ties its events to the inherited reports and starts the load; showing and hiding then
 * act on the view held.
 */
using RySDK.Services;

namespace RySDK.Ad;

/// <summary>The service's banner unit. Every request replaces its view.</summary>
public sealed class Banner(int id, string adUnitId, bool isNpa, AdSize adSize, AdPosition adPosition)
    : AdBase(id, adUnitId, isNpa, null)
{
    private IBannerView? m_BannerView;

    public override ADType ADType => ADType.Banner;

    public override bool IsLoadedFromAdInstance => false;

    public override void Show(string? adPos)
    {
        base.Show(adPos);
        // Before the first request there is no view, so both calls are skipped.
        m_BannerView?.Hide();
        m_BannerView?.Show();
    }

    public override void Hide()
    {
        base.Hide();
        m_BannerView?.Hide();
    }

    protected override void CreateAd()
    {
        base.CreateAd();
        // The old view goes before the field is overwritten, because the unit keeps no other
        // reference to it.
        m_BannerView?.Destroy();
        m_BannerView = SdkServices.Ads.CreateBanner(AdUnitId, adSize, adPosition);
        // Handlers are attached before RequestAd calls Load, so they are in place for whatever the
        // load raises.
        m_BannerView.Loaded += HandleOnAdLoaded;
        m_BannerView.Opened += HandleOnAdOpening;
        m_BannerView.Closed += HandleOnAdClosed;
        m_BannerView.LoadFailed += ReportLoadFailure;
    }

    protected override void RequestAd()
    {
        CreateAd();
        m_BannerView?.Load(GetAdRequest());
    }
}
