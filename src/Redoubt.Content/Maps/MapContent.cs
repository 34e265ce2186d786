/*
 * Holds one instance of each battle map, with day and night as separate entries, and enters them
 * in the asset catalogue by name.
 */
using Redoubt.Content.Maps.Places;

namespace Redoubt.Content.Maps;

/// <summary>The battle scenes.</summary>
public static class MapContent
{
    public static IReadOnlyList<BattleMap> All { get; } =
    [
        new ContainerMap(),
        new CargoshipMap(),
        new IndustryMap(isNight: false),
        new IndustryMap(isNight: true),
        new AisleWayMap(isNight: false),
        new AisleWayMap(isNight: true),
        new TownletMap(),
        new DesertMap(),
        new SnowMap(isNight: false),
        new SnowMap(isNight: true),
        new CitysquareMap(),
    ];

    internal static void Register(AssetCatalog catalog)
    {
        // The builder is passed as a method, not called here, so this loop builds no scene itself.
        foreach (var map in All)
            catalog.AddScene(map.Name, map.BuildScene);
    }
}
