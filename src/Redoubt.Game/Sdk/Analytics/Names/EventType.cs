namespace RySDK;

/// <summary>The family of an analytics event: the first part of its name.</summary>
public enum EventType
{
    InitSDK,
    AD,
    Quillo,
    SelfAds,
    FireMgr,
    HttpDownload,
    Other,
}
