namespace RySDK.Services;

/// <summary>How the latest fetch of the remote configuration ended.</summary>
public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}
