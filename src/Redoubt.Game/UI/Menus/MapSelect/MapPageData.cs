namespace Kelo;

/// <summary>A map page's copy of its list and of the player's choice.</summary>
public abstract class MapPageData<TMap>(List<TMap> mapList, int curMapId)
    where TMap : PageMapData
{
    /// <summary>The index is the map's number less 1.</summary>
    public List<TMap> MapList { get; } = mapList;

    public int CurCoin { get; set; } = PlayerModelProxy.Profile.CurCoin;

    public int CurMapId { get; set; } = curMapId;

    /// <summary>The first map stands in for a stored choice that the list does not hold.</summary>
    public TMap CurMap => MapList.Find(map => map.MapId == CurMapId) ?? MapList[0];
}
