/*
 * Copies the model's values when it is constructed, so later changes to the model need a new copy
 * to show here.
 */
namespace Kelo;

/// <summary>The level screen's copy of a star gift box.</summary>
public sealed class PVEGiftBoxData(PVEGiftBoxModel model)
{
    public int Id { get; set; } = model.Id;
    public string Name { get; set; } = model.Name;
    public GiftBoxEnum GiftBoxEnum { get; set; } = model.GiftBoxEnum;
    public bool IsOpened { get; set; } = model.IsOpened;
    public int OpenStarCnt { get; set; } = model.OpenStarCnt;
    public List<GiftBoxRewardItemData> ItemList { get; set; } = GiftBoxRewardItemData.CopyAll(model.ItemList);

    /// <summary>
    /// A total equal to the target is enough.
    /// </summary>
    public bool CanOpen(int totalStarCnt) => !IsOpened && totalStarCnt >= OpenStarCnt;
}
