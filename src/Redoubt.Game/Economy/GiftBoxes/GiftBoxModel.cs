namespace Kelo;

/// <summary>A gift box that progress earns: one of the campaign's, or a team map's.</summary>
public interface GiftBoxModel
{
    int Id { get; set; }
    string Name { get; set; }
    GiftBoxEnum GiftBoxEnum { get; set; }
    List<GiftBoxRewardItemModel> ItemList { get; set; }
}
