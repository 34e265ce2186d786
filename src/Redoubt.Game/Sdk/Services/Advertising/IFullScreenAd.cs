namespace RySDK.Services;

/// <summary>One loaded interstitial, rewarded or app-open advertisement. It can be shown once.</summary>
public interface IFullScreenAd
{
    event Action? Opened;
    event Action? Closed;
    event Action<AdError>? FailedToShow;
    event Action? ImpressionRecorded;
    event Action? Clicked;

    /// <summary>Raised with the value and its currency code.</summary>
    event Action<long, string>? Paid;

    bool CanShow { get; }

    string ResponseInfo { get; }

    /// <param name="earnedReward">Called when the player has seen a rewarded advertisement through.</param>
    void Show(Action? earnedReward);

    void Destroy();
}
