namespace RySDK;

/// <summary>The advertising service's events, as event names spell them.</summary>
public enum OnAdState
{
    OnAdLoaded,
    OnAdFailedToLoad,
    OnAdOpening,
    OnAdClosed,
    OnPaidEvent,
    OnAdFailedToShow,
    OnAdDidRecordImpression,
    OnUserEarnedReward,
    OnAdClick,
}
