using RySDK.RemoteConfig;

namespace RySDK;

/// <summary>How the SDK layer calls back into the game.</summary>
public interface ISDK
{
    void FetchRemoteConfigSuccess(QuilloRemoteConfig remoteConfig);
}
