namespace RySDK;

/// <summary>The steps of an advertisement unit or manager, as event names spell them.</summary>
public enum AdState
{
    Create,
    RequestAd,
    TriggerShow,
    Show,
    Hide,
    RequestAdTimeOut,
    CanRequestAd,
    LoadAds,
    Locate,
    IsEUAccpetPAds,
}
