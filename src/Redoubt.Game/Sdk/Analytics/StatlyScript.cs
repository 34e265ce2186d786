using RySDK.Services;

/// <summary>Starts the second analytics service: at once, or on iOS with any answer to the tracking question.</summary>
public sealed class StatlyScript : Component
{
    public void OnTrackingNotDetermined() => Initialize();

    public void OnTrackingRestricted() => Initialize();

    public void OnTrackingDenied() => Initialize();

    public void OnTrackingAuthorized() => Initialize();

    protected override void OnFirstFrame()
    {
        if (!OperatingSystem.IsIOS())
            Initialize();
    }

    private static void Initialize() => SdkServices.Statistics.Initialize();
}
