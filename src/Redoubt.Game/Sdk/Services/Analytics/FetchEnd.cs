namespace RySDK.Services;

/// <summary>How the request behind a fetch ended, whatever it brought.</summary>
public enum FetchEnd
{
    Completed,
    Canceled,
    Faulted,
}
