using RySDK.Analytics;
using RySDK.RemoteConfig;
using RySDK.Services;
using RySDK.Tools;

namespace RySDK;

/// <summary>Starts the analytics and remote-configuration back end.</summary>
public sealed class QuilloMgr
{
    public static QuilloMgr Instance { get; } = new();

    public QuilloAnalytics QuilloAnalytics { get; } = new();
    public QuilloRemoteConfig QuilloRemoteConfig { get; } = new();

    /// <summary>The dependency check has ended, whatever its result. Releases the queue of events.</summary>
    public bool QuilloInitialized { get; private set; }
    public bool QuilloInitializedAvailable { get; private set; }

    /// <param name="callback">For a fetch of the remote configuration; start-up begins none.</param>
    public void Init(RemoteConfigFetchCallBack? callback)
    {
        if (QuilloInitializedAvailable)
            return;

        Log.Info("Quillo: Initialize");
        SdkEvent.Send(EventType.InitSDK, InitSDKEnum.InitQuillo);
        SdkServices.Analytics.CheckDependencies(status =>
            EngineThread.executeInUpdate(() => OnDependenciesChecked(status))
        );
    }

    private void OnDependenciesChecked(DependencyStatus status)
    {
        QuilloInitialized = true;
        QuilloInitializedAvailable = status == DependencyStatus.Available;
        if (QuilloInitializedAvailable)
        {
            Log.Info("Quillo: Available");
            QuilloAnalytics.InitializeQuillo();
        }
        else
        {
            Log.Info($"Quillo: Could not resolve all Quillo dependencies: {status}");
        }
        SdkEvent.Send(EventType.InitSDK, InitSDKEnum.InitQuillo, status);
    }
}
