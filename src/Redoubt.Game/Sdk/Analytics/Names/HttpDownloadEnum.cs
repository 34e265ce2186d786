namespace RySDK;

/// <summary>The outcome of a download, as event names spell it.</summary>
public enum HttpDownloadEnum
{
    Success,
    Failed,
}
