namespace RySDK.RemoteConfig;

/// <summary>Told how a fetch ended: 0 success, 1 failure, 2 pending.</summary>
public delegate void RemoteConfigFetchCallBack(int fetchStatus);
