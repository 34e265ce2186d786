namespace Kelo;

/// <summary>A list of maps that unlock in table order as the campaign advances.</summary>
public abstract class MapProxyBase<TProxy, TMap>(List<TMap> mapList) : Singleton<TProxy>
    where TProxy : class, new()
    where TMap : MapModel
{
    /// <summary>Every map; the index is its number less 1.</summary>
    public List<TMap> MapList { get; } = mapList;

    /// <summary>The map that the player has selected.</summary>
    public abstract TMap FndCurMap();

    public TMap GetMap(int mapId) => MapList[mapId - 1];

    /// <summary>Unlocks every map before the first one that needs a higher level.</summary>
    public void CheckOrUnLockMap(int pveUnLockMaxLevelId)
    {
        foreach (var map in MapList.TakeWhile(map => map.MapUnlockLevel <= pveUnLockMaxLevelId))
        {
            if (!map.Unlocked)
                map.Unlocked = true;
        }
    }
}
