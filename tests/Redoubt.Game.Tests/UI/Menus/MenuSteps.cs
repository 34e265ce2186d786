using Kelo;

namespace Redoubt.Game.Tests.UI.Menus;

internal static class MenuSteps
{
    /// <summary>From the home screen by way of the weapon page to a mode's page.</summary>
    public static TPage Enter<TPage>(this GameApp app, string modeButton)
        where TPage : ModePage
    {
        app.Click($"HomePanel/{modeButton}");
        app.Click("MenuPanel/BtnStart");
        app.Run(1);
        return App.Panels.Find<TPage>()!;
    }

    /// <summary>What a battle does to the menus, without the battle.</summary>
    public static void ReturnFromBattle(this GameApp app)
    {
        App.Panels.CloseAll();
        UIController.Instance.LoadUIScene();
        app.Run(1);
    }

    /// <summary>Empty scenes in place of the maps, which take far longer to build.</summary>
    public static void EmptyTheMaps()
    {
        foreach (var map in PVPMapProxy.Instance.MapList)
            App.Assets.Replace(SceneDefinition.PathOf(map.MapName), new SceneDefinition(_ => new SceneObject()));
    }
}
