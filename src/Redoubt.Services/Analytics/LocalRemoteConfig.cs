/*
 * Reports each fetch as a success at the current local time but returns null for every key, so
 * callers need values of their own.
 */
using RySDK.Services;

namespace Redoubt.Services.Analytics;

/// <summary>A remote configuration whose every fetch succeeds, and brings no values.</summary>
internal sealed class LocalRemoteConfig(Answers answers) : IRemoteConfigService
{
    public FetchInfo Info { get; private set; } = new(FetchStatus.Pending, default);

    public void Fetch(TimeSpan cacheExpiry, Action<FetchEnd> completed)
    {
        // Updated before the answer is queued, so the callback already finds the success.
        Info = new FetchInfo(FetchStatus.Success, Clock.LocalNow);
        answers.After(0, () => completed(FetchEnd.Completed));
    }

    public void Activate(Action completed) => answers.After(0, completed);

    public string? GetValue(string key) => null;
}
