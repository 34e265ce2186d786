/*
 * Keeps a map box's opened flag in storage under the map's id, and announces each setting of it
 * with that id.
 */
namespace Kelo;

/// <summary>A team map's gift box, which opens once.</summary>
public sealed class PVPMapGiftBoxModel(int id, int mapId, string name) : GiftBoxModel
{
    /// <summary>
    /// The key is built from the constructor's map id, so setting MapId later does not move the
    /// flag.
    /// </summary>
    private readonly StoredFlag isOpened = new("PVPMapModel_PVPMapGiftBoxModel_IsOpened_" + mapId.ToText());

    public int Id { get; set; } = id;
    public string Name { get; set; } = name;
    public GiftBoxEnum GiftBoxEnum { get; set; }
    public List<GiftBoxRewardItemModel> ItemList { get; set; } = [];
    public int MapId { get; set; } = mapId;

    public bool IsOpened
    {
        get => isOpened.Value;
        set
        {
            isOpened.Value = value;
            ViewEnum.PVPPanelMapGiftBoxOpenChanged.Raise(MapId);
        }
    }
}
