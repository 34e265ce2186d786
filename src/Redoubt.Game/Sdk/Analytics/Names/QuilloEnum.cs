namespace RySDK;

/// <summary>The remote-configuration steps, as event names spell them.</summary>
public enum QuilloEnum
{
    FetchData,
    GetValue,
    FetchComplete,
}
