/*
 * Builds the team maps from their table, then attaches gift boxes by name. Reading the table
 * leaves only a box's name on the map; the constructor afterwards matches that name against the
 * rows of WatchADRewardBoxModelProxy. The remaining instance methods find a map by its id to
 * return it or change its state.
 */
namespace Kelo;

/// <summary>The maps of team matches, with their gift boxes.</summary>
public sealed class PVPMapProxy : MapProxyBase<PVPMapProxy, PVPMapModel>
{
    public PVPMapProxy()
        : base(ReadMaps(new PVPMapData()))
    {
        // The base constructor has read the maps by now, so their box names can be matched. A
        // box's id is its row's position, counted from 0.
        foreach (var (position, row) in WatchADRewardBoxModelProxy.Instance.GiftBoxDataList.Index())
        {
            var items = WatchADRewardBoxModelProxy.AnalysisProps(row.PropSring);
            // Maps that name the same box get separate models, so each opens on its own, but they
            // share one item list.
            foreach (var map in MapList.Where(map => map.GiftBoxName == row.Name))
                map.GiftBox = CreateGiftBox(position, map.MapId, row, items);
        }
    }

    public static PVPMapGiftBoxModel CreateGiftBox(
        int id,
        int mapId,
        GiftBoxData row,
        List<GiftBoxRewardItemModel> itemList
    ) => new(id, mapId, row.Name) { GiftBoxEnum = row.BoxEnum, ItemList = itemList };

    public override PVPMapModel FndCurMap() => GetMap(PlayerModelProxy.Profile.CurPVPMapId);

    public void UnLockPVPMap(int mapId) => GetMap(mapId).Unlocked = true;

    public void PVPMapObtainMVP(int mapId) => GetMap(mapId).MVPCnt++;

    /// <summary>
    /// Does nothing for a map without a box.
    /// </summary>
    public void OpenGiftBox(int mapId) => GetMap(mapId).GiftBox?.IsOpened = true;

    private static List<PVPMapModel> ReadMaps(PVPMapData table) =>
        table.ReadRows(
            (id, row) =>
            {
                var (count, boxName) = table.GetMVPReward(row, ParseMvpReward);
                return new PVPMapModel(id, table.GetMapId(row))
                {
                    MapName = table.GetMapName(row),
                    MapUnlockLevel = table.GetMapUnlockLevel(row),
                    MVPTopCnt = count,
                    GiftBoxName = boxName,
                };
            }
        );

    private static (int Count, string BoxName) ParseMvpReward(string text)
    {
        var fields = TableText.Fields(text, atLeast: 2);
        return (TableText.ParseInt(fields[0]), fields[1]);
    }
}
