namespace RySDK.Ad;

/// <summary>The states that units and managers report.</summary>
public enum AdState
{
    None,
    OnNoAdLoaded,
    OnAdLoading,
    OnAdLoaded,
    OnAdFailedToLoad,
    OnAdTimeOutLoad,
    OnAdShow,
    OnAdFailedShow,
    OnAdOpening,
    OnAdDidRecordImpression,
    OnPaidEvent,
    OnAdClosed,
    OnAdHided,
    OnAdReward,
    OnAdClick,
}
