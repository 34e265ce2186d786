namespace RySDK.Services;

/// <summary>A banner on the screen. All its events but <see cref="LoadFailed"/> arrive on the main thread.</summary>
public interface IBannerView
{
    event Action? Loaded;
    event Action<AdError>? LoadFailed;

    /// <summary>A click on the banner opened full-screen content.</summary>
    event Action? Opened;

    /// <summary>The player came back from that content.</summary>
    event Action? Closed;

    void Load(AdRequest request);

    void Show();

    void Hide();

    void Destroy();
}
