using RySDK.Services;

namespace Redoubt.Services.Analytics;

/// <summary>A social network with nobody on it: it never hides the game, and its events go to the debug log.</summary>
internal sealed class LocalSocialService : ISocialService
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action completed, Action<bool> gameShown)
    {
        IsInitialized = true;
        completed();
    }

    public void ActivateApp() => Log.Info("Social: app activated");

    public Action<string> CreateEventLogger() => name => Log.Info($"Social: {name}");
}
