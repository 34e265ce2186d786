namespace Kelo;

/// <summary>A map of team matches, with the gift box that being its most valuable player often enough opens.</summary>
public sealed class PVPMapModel(int id, int mapId)
    : MapModel(id, mapId, "PVPMapModel_Unlocked_", freeMaps: 1, ViewEnum.PVPMapUnlock)
{
    private readonly StoredInt mvpCnt = new("PVPMapModel_MVPCnt" + mapId.ToText());

    /// <summary>The count that opens the gift box.</summary>
    public int MVPTopCnt { get; set; }
    public string GiftBoxName { get; set; } = "";

    /// <summary>Null when no box has that name.</summary>
    public PVPMapGiftBoxModel? GiftBox { get; set; }

    public int MVPCnt
    {
        get => mvpCnt.Value;
        set
        {
            mvpCnt.Value = value;
            ViewEnum.PVPMapMVPCntModified.Raise(this);
        }
    }
}
