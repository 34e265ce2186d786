namespace RySDK.Services;

/// <summary>The advertising service. Its completions and events may arrive on any thread.</summary>
public interface IAdService
{
    void Initialize(Action completed);

    IBannerView CreateBanner(string unitId, AdSize size, AdPosition position);

    void LoadInterstitial(string unitId, AdRequest request, AdLoadCompletion completed);

    void LoadRewarded(string unitId, AdRequest request, AdLoadCompletion completed);

    void LoadAppOpen(string unitId, ScreenOrientation orientation, AdRequest request, AdLoadCompletion completed);

    /// <summary>The text that the service's region lookup at <paramref name="address"/> answers. Blocks.</summary>
    string QueryRegion(string address);

    /// <summary>Opens the service's own diagnostic screen.</summary>
    void OpenInspector(Action<AdError?> closed);
}
