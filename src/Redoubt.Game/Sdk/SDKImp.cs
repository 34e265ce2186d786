using RySDK;
using RySDK.RemoteConfig;

/// <summary>The game's side of <see cref="ISDK"/>. It tunes nothing from the remote configuration.</summary>
public sealed class SDKImp : ISDK
{
    public void FetchRemoteConfigSuccess(QuilloRemoteConfig remoteConfig) { }
}
