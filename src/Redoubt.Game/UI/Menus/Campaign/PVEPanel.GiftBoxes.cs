/*
 * Ties the three gift boxes to the page's star total. InitGiftBoxes gives each widget its data,
 * RefreshGiftBoxes redraws them and the bar, and a click shows the rewards and sends the command
 * that opens the box.
 */
namespace Kelo;

// The three boxes that stars open, along their bar.
public sealed partial class PVEPanel
{
    // Where the boxes stand along the bar.
    public const float ironBoxFillAmount = 0.189f;
    public const float silverBoxFillAmount = 0.542f;
    public const float goldBoxFillAmount = 0.921f;

    public Widget PVPGiftBoxRoot { get; set; } = null!;
    public Text TxtAccumulated { get; set; } = null!;
    public Text TotalStarCntText { get; set; } = null!;
    public PVEGiftBox IronGiftBox { get; set; } = null!;
    public PVEGiftBox SilverGiftBox { get; set; } = null!;
    public PVEGiftBox GoldGiftBox { get; set; } = null!;
    public Image GiftBoxProcessBg { get; set; } = null!;
    public Image GiftBoxProcess { get; set; } = null!;

    public void OnGiftBoxBtnClick(PVEGiftBoxData box)
    {
        // Tested against the total at the moment of the click, whatever the button last showed.
        if (!box.CanOpen(PageData.TotalStarCnt))
            return;
        RewardPopUps.OpenGiftBox(PVEPanelMediator.GetChapterRewardCarriers(box));
        CmdEnum.PVEPanelOpenMapGiftBox.Send(box.GiftBoxEnum);
    }

    public void RefreshGiftBoxes()
    {
        var stars = PageData.TotalStarCnt;
        TotalStarCntText.SetNumber(stars);
        IronGiftBox.ReflashGiftBoxUI(stars);
        SilverGiftBox.ReflashGiftBoxUI(stars);
        GoldGiftBox.ReflashGiftBoxUI(stars);
        GiftBoxProcess.Fill = GiftBoxFill(stars);
    }

    private void InitGiftBoxes()
    {
        TxtAccumulated.Value = Language.GetLanguage(LanguageKey.Accumulated);
        IronGiftBox.Init(this, PageData.IronBox, PageData.TotalStarCnt);
        SilverGiftBox.Init(this, PageData.SilverBox, PageData.TotalStarCnt);
        GoldGiftBox.Init(this, PageData.GoldBox, PageData.TotalStarCnt);
    }

    // The bar counts this round's stars, in proportion to the next box.
    private float GiftBoxFill(int stars)
    {
        // Picks the first box whose threshold has not been passed. Reaching one exactly still
        // picks that box, so the bar ends right at its place.
        var (box, place) =
            stars <= PageData.IronBox.OpenStarCnt ? (PageData.IronBox, ironBoxFillAmount)
            : stars <= PageData.SilverBox.OpenStarCnt ? (PageData.SilverBox, silverBoxFillAmount)
            : (PageData.GoldBox, goldBoxFillAmount);
        var earlierRounds = PVEGiftBoxModel.StarsPerRound * PageData.GiftBoxObtainRound;
        // Suppose earlier rounds took 90 stars and the iron box opens at 120: 105 stars then fill
        // 0.189 * 15 / 30 = 0.0945. The threshold must differ from the earlier rounds' stars, or
        // this divides by zero.
        return place * (stars - earlierRounds) / (box.OpenStarCnt - earlierRounds);
    }
}
