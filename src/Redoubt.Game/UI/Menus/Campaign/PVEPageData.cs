/*
 * Takes a snapshot of the campaign and the player's profile when it is constructed; the properties
 * with setters can be moved on afterwards.
 */
namespace Kelo;

/// <summary>The level screen's copy of the campaign.</summary>
public sealed class PVEPageData(PVELevelProxy campaign, PlayerModel profile)
{
    /// <summary>The index is the level's number less 1.</summary>
    public List<PVELevelData> LevelList { get; } = campaign.LeveList.ConvertAll(level => new PVELevelData(level));

    public PVEGiftBoxData IronBox { get; } = new(campaign.IronBox);
    public PVEGiftBoxData SilverBox { get; } = new(campaign.SilverBox);
    public PVEGiftBoxData GoldBox { get; } = new(campaign.GoldBox);
    public int CurLevelId { get; set; } = profile.CurPVELevelId;
    public int CurCoinCnt { get; set; } = profile.CurCoin;
    public int MaxUnLockLevelId { get; set; } = profile.PVEUnLockMaxLevelId;
    public int GiftBoxObtainRound { get; } = profile.PVEGiftBoxObtainRound;

    /// <summary>
    /// Summed at each read, so it follows any level that is copied again.
    /// </summary>
    public int TotalStarCnt => LevelList.Sum(level => level.StarCnt);

    /// <summary>
    /// CurLevelId counts from 1, so 0 or a number past the list throws.
    /// </summary>
    public PVELevelData CurLevel => LevelList[CurLevelId - 1];

    /// <summary>
    /// Null when none of the three boxes is of this kind.
    /// </summary>
    public PVEGiftBoxData? FindBox(GiftBoxEnum kind) =>
        Array.Find([IronBox, SilverBox, GoldBox], box => box.GiftBoxEnum == kind);
}
