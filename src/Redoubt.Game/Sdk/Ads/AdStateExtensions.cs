namespace RySDK.Ad;

internal static class AdStateExtensions
{
    /// <summary>The advertisement has come on screen.</summary>
    public static bool IsOpening(this AdState state) => state is AdState.OnAdOpening or AdState.OnAdDidRecordImpression;

    /// <summary>There is nothing more to wait for: the advertisement opened, failed to or is over.</summary>
    public static bool EndsWait(this AdState state) =>
        state.IsOpening() || state is AdState.OnAdFailedShow or AdState.OnAdClosed;
}
