using Kelo;
using Redoubt.Content.Screens.Menus;
using Redoubt.Engine.Audio;

namespace Redoubt.Content.Startup;

/// <summary>The objects with which the game, and every battle, starts.</summary>
internal static class StartupContent
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddScene(UIController.MenuScene, _ => MenuScene());
        catalog.AddTemplate(nameof(RyGameApplication), () => Holding(new RyGameApplication()));
        catalog.AddTemplate(nameof(GameAudioControl), BattleSoundPlayer);
    }

    // They start in this order: the controller's first screen needs the commands, and its music the saved volume.
    private static SceneObject MenuScene() =>
        new SceneObject(UIController.MenuScene).With(
            Holding(new RyMVCApplication()),
            Holding(new AudioControl()),
            Holding(new UIController()),
            HomeScene.Build()
        );

    private static SceneObject BattleSoundPlayer()
    {
        var source = new SoundSource();
        return Holding(new GameAudioControl { m_AudioSource = source }).With(source);
    }

    private static SceneObject Holding(Component component) =>
        new SceneObject(component.GetType().Name).With(component);
}
