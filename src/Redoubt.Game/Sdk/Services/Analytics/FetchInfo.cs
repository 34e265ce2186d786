namespace RySDK.Services;

/// <summary>The latest fetch of the remote configuration.</summary>
/// <param name="ThrottledUntil">Set when the fetch failed because it came too soon.</param>
public sealed record FetchInfo(FetchStatus Status, DateTime FetchTime, DateTime? ThrottledUntil = null);
