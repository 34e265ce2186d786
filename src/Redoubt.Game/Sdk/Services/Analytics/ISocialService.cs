namespace RySDK.Services;

/// <summary>The social network's SDK. It calls back on the main thread.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    /// <param name="gameShown">Told when the SDK hides the game (false) and shows it again (true).</param>
    void Initialize(Action completed, Action<bool> gameShown);

    void ActivateApp();

    /// <summary>The logger of app events. Throws <see cref="InvalidOperationException"/> when there is none.</summary>
    Action<string> CreateEventLogger();
}
