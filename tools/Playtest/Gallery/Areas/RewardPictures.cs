/*
 * Pictures the reward screens, setting up the saved state that each one reads before opening it.
 * Simple screens are opened as pop-ups with prepared items from Prop or Bundle. The lottery and
 * the gift box play out over time instead, and ShootAfter takes frames of them at set intervals.
 */
using Kelo;

namespace Playtest.Gallery.Areas;

/// <summary>The reward screens, and series of frames of their celebrations.</summary>
internal sealed class RewardPictures : IGalleryArea
{
    public IEnumerable<GalleryEntry> Entries =>
        [
            Screen.Of<GetCoinByADPanel>(_ => Screen.PopUp<GetCoinByADPanel>()),
            Screen.Of<OffLineRewardPanel>(ReturnAfterHours),
            Screen.Of<DailyRewardPanel>(_ => SignIn(week: 0, days: 2)),
            Screen.Of<DailyRewardPanel>(_ => SignIn(week: 1, days: 6), "-second-week"),
            Screen.Of<WatchADRewardPanel>(PreviewABox),
            Screen.Of<LotteryPanel>(Draw),
            Screen.Of<GiftBoxObtainItemsPanel>(CompleteAWeapon),
            Screen.Of<GiftBoxObtainItemsPanel>(
                _ => RewardPopUps.OpenGiftBox(default, Prop(PropEnum.BloodPack, 5)),
                "-single"
            ),
            Screen.Of<GiftBoxPreviewShowPanel>(_ =>
                Screen.PopUp<GiftBoxPreviewShowPanel>(QzCommonUIData<List<RewardItemCarrier>>.Create(Bundle()))
            ),
            Screen.Of<ObtainItemPopPanel>(_ =>
                Screen.PopUp<ObtainItemPopPanel>(QzCommonUIData<RewardItemCarrier>.Create(Prop(PropEnum.Fragments, 8)))
            ),
        ];

    private static RewardItemCarrier Prop(PropEnum kind, int count) => RewardItemCarrier.DrawProp(kind, count)!;

    private static List<RewardItemCarrier> Bundle() =>
        [Prop(PropEnum.Gold, 1250), Prop(PropEnum.Fragments, 500), Prop(PropEnum.Grenade, 3), Prop(PropEnum.Helmet, 1)];

    /// <summary>
    /// The profile must be read before the clock is moved. Read afterwards, it would date the last
    /// quit after the 5.3 hours, and there would be no absence to reward.
    /// </summary>
    private static void ReturnAfterHours(Studio studio)
    {
        _ = PlayerModelProxy.Profile; // A first start counts as the last quit.
        studio.WallClock.Advance(TimeSpan.FromHours(5.3));
        Screen.PopUp<OffLineRewardPanel>();
    }

    /// <summary>
    /// Week counts the rounds already finished, so 0 is the first week and 1 the second; days are
    /// those signed within it. Both are set before the panel opens.
    /// </summary>
    private static void SignIn(int week, int days)
    {
        (PlayerModelProxy.Profile.DailyRewardSignRoundNumber, PlayerModelProxy.Profile.DailyRewardSignDays) = (
            week,
            days
        );
        Screen.PopUp<DailyRewardPanel>();
    }

    private static void PreviewABox(Studio studio)
    {
        // Uses up the whole day's claims for reward 2, so that the panel opens with that one
        // spent.
        for (var claim = 0; claim < WatchADRewardModel.ClaimsPerDay; claim++)
            CmdEnum.AdRewardObtainReward.Send(2);
        Screen.PopUp<WatchADRewardPanel>();
        studio.Click("WatchADRewardPanel/AdRewardBoxItem[1]/ItemImg");
    }

    private static void Draw(Studio studio)
    {
        CmdEnum.PlayerObtainCoin.Send(5000);
        // The date and the count are set before the panel is requested, so that it opens on a day
        // with ten draws behind it.
        PlayerModelProxy.Profile.LastLotteryDateTime = DateTimeUtil.TodayZero;
        PlayerModelProxy.Instance.AddCurDayLotteryCnt(10);
        CmdEnum.LotteryOpenGiftBox.Send(GiftBoxEnum.IronBox);
        ViewInteractionEnum.OpenLotteryPanel.Request();
        studio.Wait(0.6f);
        studio.Shot();
        studio.Click("LotteryPanel/LotteryRuleBtn");
        ShootAfter(studio, ("-rules", 0.4f));
        // The rules are closed and given time to go, or they would cover the reels in the frames
        // that follow.
        studio.Click("LotteryPanel/LotteryRuleIntruducePop/CloseBtn");
        studio.Wait(0.4f);

        // Two reels of coins and one of something else.
        var rows = LotteryItemModelProxy.Instance.LotteryItemList;
        var coins = rows.First(row => row.ItemType == PropEnum.Gold);
        ViewEnum.StartLottery.Raise(new List<LotteryItemModel> { coins, rows[0], coins });
        ShootAfter(studio, ("-rolling", 5));
        // The length of the end of the draw is not assumed: the prize frames are timed from when
        // the coins' root appears, at 0.5 and then 2.6 seconds.
        studio.Until("LotteryPanel/LotteryCoinRoot");
        ShootAfter(studio, ("-prize", 0.5f), ("-coins", 2.1f));
    }

    private static void CompleteAWeapon(Studio studio)
    {
        RewardPopUps.OpenGiftBox(GiftBoxEnum.GoldBox, Bundle());
        // The frames fall 0.6, 1.6, 4.2, 7.2 and 8.8 seconds after the box is opened. The one with
        // no suffix is the entry's main picture.
        ShootAfter(studio, ("-shut", 0.6f), ("-open", 1), ("", 2.6f), ("-progress", 3), ("-weapon", 1.6f));
    }

    /// <summary>
    /// Each time is the gap since the previous shot, not since the start, so changing one shifts
    /// all the shots after it.
    /// </summary>
    private static void ShootAfter(Studio studio, params ReadOnlySpan<(string Suffix, float Seconds)> shots)
    {
        foreach (var (suffix, seconds) in shots)
        {
            studio.Wait(seconds);
            studio.Shot(suffix);
        }
    }
}
