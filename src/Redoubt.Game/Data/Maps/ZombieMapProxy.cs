/*
 * Reads the zombie map table on construction and finds maps by their id. The current map is looked
 * up from the profile's id at each call, so a switch shows at the next one.
 */
namespace Kelo;

/// <summary>The maps of zombie mode.</summary>
public sealed class ZombieMapProxy() : MapProxyBase<ZombieMapProxy, ZombieMapModel>(ReadMaps(new ZombieMapData()))
{
    public override ZombieMapModel FndCurMap() => GetMap(PlayerModelProxy.Profile.CurZombieMapId);

    public void UnLockZombieMap(int mapId) => GetMap(mapId).Unlocked = true;

    private static List<ZombieMapModel> ReadMaps(ZombieMapData table) =>
        table.ReadRows(
            (id, row) =>
                new ZombieMapModel(id, table.GetMapId(row))
                {
                    MapName = table.GetMapName(row),
                    MapUnlockLevel = table.GetMapUnlockLevel(row),
                }
        );
}
