namespace RySDK.Services;

/// <summary>The remote configuration. Its completions may arrive on any thread.</summary>
public interface IRemoteConfigService
{
    FetchInfo Info { get; }

    void Fetch(TimeSpan cacheExpiry, Action<FetchEnd> completed);

    /// <summary>Makes the fetched values the ones that <see cref="GetValue"/> returns.</summary>
    void Activate(Action completed);

    string? GetValue(string key);
}
