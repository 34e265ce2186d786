/*
 * Assembles the catalogue of game assets in one pass. A single AssetCatalog is created, given this
 * assembly's files, and then handed to the Register method of one content area after another, each
 * adding to the same instance. A new area is not in the catalogue until it has a call here.
 */
using Redoubt.Content.Battle;
using Redoubt.Content.Characters;
using Redoubt.Content.Maps;
using Redoubt.Content.Screens.Battle;
using Redoubt.Content.Screens.Menus;
using Redoubt.Content.Screens.Options;
using Redoubt.Content.Screens.Results;
using Redoubt.Content.Screens.Rewards;
using Redoubt.Content.Screens.Sdk;
using Redoubt.Content.Screens.Store;
using Redoubt.Content.Screens.WeaponShop;
using Redoubt.Content.Sounds;
using Redoubt.Content.Startup;
using Redoubt.Content.Weapons;

namespace Redoubt.Content;

/// <summary>Everything that the artists and designers supply, under the paths by which the game asks for it.</summary>
public static class GameContent
{
    /// <summary>
    /// Nothing is cached: each call registers everything again in a new catalogue, so a caller that
    /// wants to share one must keep it.
    /// </summary>
    public static AssetCatalog CreateCatalog()
    {
        var catalog = new AssetCatalog();
        catalog.AddFiles(typeof(GameContent).Assembly);
        SoundContent.Register(catalog);
        BattleScreens.Register(catalog);
        MenuScreens.Register(catalog);
        RewardScreens.Register(catalog);
        OptionScreens.Register(catalog);
        WeaponShopScreens.Register(catalog);
        ResultScreens.Register(catalog);
        StoreScreens.Register(catalog);
        WeaponContent.Register(catalog);
        SdkContent.Register(catalog);
        PortraitContent.Register(catalog);
        BattleContent.Register(catalog);
        BotContent.Register(catalog);
        MapContent.Register(catalog);
        catalog.AddSprites("Sprites/");
        StartupContent.Register(catalog);
        return catalog;
    }
}
