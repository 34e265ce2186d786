namespace Kelo;

/// <summary>The map screen's copy of a team map's gift box.</summary>
public sealed class MapGiftBoxData(PVPMapGiftBoxModel model)
{
    public int Id { get; set; } = model.Id;
    public string Name { get; set; } = model.Name;
    public GiftBoxEnum GiftBoxEnum { get; set; } = model.GiftBoxEnum;
    public List<GiftBoxRewardItemData> ItemList { get; set; } = GiftBoxRewardItemData.CopyAll(model.ItemList);
    public int MapId { get; set; } = model.MapId;
    public bool IsOpened { get; set; } = model.IsOpened;
}
