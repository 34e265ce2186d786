using Redoubt.Content;
using Redoubt.Services;
using Redoubt.Services.Advertising;

namespace Redoubt.Desktop.Startup;

/// <summary>The one way in which the game starts, in the player's window and under Playtest.</summary>
public static class GameStart
{
    public const string MenuScene = Kelo.UIController.MenuScene;

    /// <summary>Starts the engine with the game's content and services. The scene comes to life with the first frame.</summary>
    /// <remarks>It needs no window, so it can run on another thread while the window opens.</remarks>
    /// <param name="host">What the host decides: store, device, clock and seed.</param>
    /// <param name="scene">Null for an empty stage.</param>
    public static void Start(AppOptions host, string? scene = MenuScene, AdBehaviour ads = AdBehaviour.Fill)
    {
        App.Start(host with { Assets = GameContent.CreateCatalog(), Services = LocalServices.Create(ads) });
        App.Stage.Add(nameof(SaveWatcher), new SaveWatcher());
        App.Stage.LoadFailed += QuitWithoutMenus;
        if (scene is null)
            return;
        App.Stage.Load(scene);
        App.Stage.AwaitScene(TimeSpan.Zero);
    }

    // From any other scene that fails the game returns to the menus. The error log has the reason.
    private static void QuitWithoutMenus(string failedScene)
    {
        if (failedScene == MenuScene)
            App.Platform.RequestQuit();
    }
}
