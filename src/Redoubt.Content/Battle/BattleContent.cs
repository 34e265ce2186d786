using Redoubt.Content.Battle.Arms;
using Redoubt.Content.Battle.Rig;

namespace Redoubt.Content.Battle;

/// <summary>The templates of a battle: its controller, the player, the weapons and what they fire.</summary>
internal static class BattleContent
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(
            InitGame.ControllerTemplate,
            () => new SceneObject(InitGame.ControllerTemplate).With(new LevelManager())
        );
        catalog.AddTemplate("Player/Player", PlayerRig.Build);
        catalog.AddTemplate(PlayerBullet.TemplatePath, Projectiles.Streak);
        catalog.AddTemplate(Shell.TemplatePath, Projectiles.Rocket);
        HeldWeapons.Register(catalog);
    }
}
