/*
 * Registers the game's sounds with the catalog, group by group. Shelves carry the folder, so a
 * group gives short names and the shelf it is handed decides the full path. What a shelf passes on
 * is a function that makes the clip, not the clip itself.
 */
using Redoubt.Content.Sounds.Battle;
using Redoubt.Content.Sounds.Music;
using Redoubt.Content.Sounds.Radio;

namespace Redoubt.Content.Sounds;

/// <summary>Every sound: the interface's and the music under "Audio/", the battle's under "Audio/Game/".</summary>
internal static class SoundContent
{
    public static void Register(AssetCatalog catalog)
    {
        var menus = new SoundShelf(catalog, "Audio/");
        InterfaceSounds.Register(menus);
        Fanfares.Register(menus);
        MenuTheme.Register(menus);
        ZombieTheme.Register(menus);

        // Folders add up: this shelf is "Audio/Game/", and its "Weapon/" is "Audio/Game/Weapon/".
        // The trailing slash is needed, as names are simply appended.
        var battle = menus.In("Game/");
        InterfaceSounds.RegisterBattleCues(battle);
        ShotSounds.Register(battle.In("Weapon/"));
        HandlingSounds.Register(battle.In("Weapon/"));
        SurfaceSounds.Register(battle);
        WorldSounds.Register(battle);
        Cries.Register(battle);
        RadioCalls.Register(battle, catalog);
        Ambiences.Register(battle.In("Ambience/"));
    }
}
