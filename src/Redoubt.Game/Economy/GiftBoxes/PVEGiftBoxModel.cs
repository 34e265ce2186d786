/*
 * Keeps a box's opened flag and star target in stored values whose keys end in the box's name, so
 * renaming a box would lose its progress. Setting the flag also tells the views.
 */
namespace Kelo;

/// <summary>A gift box that the campaign's stars open, once in every round.</summary>
public sealed class PVEGiftBoxModel : GiftBoxModel
{
    public const int StarsPerRound = 3 * StarsBetweenBoxes;

    private const int StarsBetweenBoxes = 30;

    private readonly StoredFlag isOpened;
    private readonly StoredInt openStarCnt;

    public PVEGiftBoxModel(string name, GiftBoxEnum giftBoxEnum)
    {
        Name = name;
        GiftBoxEnum = giftBoxEnum;
        isOpened = new("PVEGiftBoxModel_IsOpened_" + name);
        openStarCnt = new("PVEGiftBoxModel_OpenStarCnt_" + name, StarsToOpen(giftBoxEnum, round: 0));
        // Writes the first round's target at once, so that it is stored even before anything sets
        // it.
        if (!openStarCnt.IsStored)
            OpenStarCnt = openStarCnt.Value;
    }

    public int Id { get; set; }
    public string Name { get; set; }
    public GiftBoxEnum GiftBoxEnum { get; set; }
    public List<GiftBoxRewardItemModel> ItemList { get; set; } = [];

    /// <summary>The stars, over the whole campaign, that open the box.</summary>
    public int OpenStarCnt
    {
        get => openStarCnt.Value;
        set => openStarCnt.Value = value;
    }

    public bool IsOpened
    {
        get => isOpened.Value;
        set
        {
            // The value is stored before the event, so a listener that reads the flag sees the new
            // state.
            isOpened.Value = value;
            ViewEnum.PVEPanelGiftBoxModifyed.Raise(this);
        }
    }

    /// <summary>
    /// Rounds count from 0 and add 90 stars each. The silver box of round 2 needs 2 * 90 + 60 =
    /// 240.
    /// </summary>
    public static int StarsToOpen(GiftBoxEnum kind, int round) =>
        round * StarsPerRound
        + kind switch
        {
            GiftBoxEnum.IronBox => StarsBetweenBoxes,
            GiftBoxEnum.SilverBox => 2 * StarsBetweenBoxes,
            GiftBoxEnum.GoldBox => StarsPerRound,
            _ => 0,
        };
}
