/*
 * Checks the limits that are counted by the day: advertisement claims, the daily sign-in and the
 * lottery. Time moves only through app.PassDays, which can also turn the clock back, and the saved
 * moments are compared with that clock. Most checks build a new proxy or mediator after the move,
 * so that they see what a player would see on opening the screen again.
 */
using Kelo;
using RyFramework.MVC;

namespace Redoubt.Game.Tests.Economy;

public class DailyLimitTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-1, 1)] // setting the clock back earns nothing
    [InlineData(1, 3)]
    public void Advertisement_claims_refill_on_a_later_day_only(int days, int claimsLeft) =>
        Isolated.Run(() =>
        {
            // Index 0 is the GoldBox and starts with 3 claims, so two claims leave 1.
            using var app = new ModelApp();
            var rewards = WatchADRewardBoxModelProxy.Instance;
            CmdEnum.AdRewardObtainReward.Send(0);
            CmdEnum.AdRewardObtainReward.Send(0);

            app.PassDays(days);
            Assert.Equal(days > 0, rewards.IsRefillDue);
            // The claim itself carries out a refill that is due, and for all boxes, not just the
            // one claimed: a day later GoldBox is back at 3. Box 3 is left with 2 on every row,
            // since this is its first claim of the day.
            CmdEnum.AdRewardObtainReward.Send(3);

            Assert.False(rewards.IsRefillDue);
            Assert.Equal(claimsLeft, App.Store.GetInt("WatchAdRewardModel_GoldBox_CurDayEnableObtainCnt"));
            Assert.Equal(2, new WatchADRewardBoxModelProxy().RewardList[3].CurDayEnableObtainCnt);
        });

    /// <summary>
    /// The save holds moments as 32-bit seconds, which end on 19 January 2038.
    /// </summary>
    [Theory]
    [InlineData(2030)]
    [InlineData(2038)] // near the last moment that the save can hold
    public void Moments_saved_while_the_clock_ran_ahead_hold_the_daily_limits_back_for_a_day_at_most(int year) =>
        Isolated.Run(() =>
        {
            var ahead = DateTimeUtil.DateTimeToTimeStamp(new DateTime(year, 1, 1, 0, 0, 0, DateTimeKind.Utc));
            using var app = new ModelApp(
                ("PlayerModel_DailyRewardLastSignDate", ahead),
                ("PlayerModel_DailyRewardSignDays", 3),
                ("PlayerModel_LastLotteryDateTime", ahead),
                ("PlayerModel_LotteryCnt", 4),
                ("PlayerModel_AdRewardLastObtainTime", ahead),
                ("WatchAdRewardModel_GoldBox_CurDayEnableObtainCnt", 1)
            );
            // A local function, so that each call asks anew, with a new mediator, what is open at
            // that moment.
            bool[] Due() =>
                [
                    new DailyRewardPanelMediator(null).PageData.EnableSignRewardDayData is not null,
                    LotteryGiftBoxModelProxy.IsNewDay,
                    WatchADRewardBoxModelProxy.Instance.IsRefillDue,
                ];

            Assert.Equal([false, false, false], Due());
            // The saved moments are still years ahead, yet one day is enough to open all three.
            // Waiting for the saved moment to pass would lock the player out until then.
            app.PassDays(1);
            Assert.Equal([true, true, true], Due());
        });

    [Fact]
    public void One_day_is_signed_per_day_and_later_weeks_repeat_the_second() =>
        Isolated.Run(() =>
        {
            using var app = new ModelApp();
            var signed = new List<int>();
            for (var visit = 0; visit < 16; visit++)
            {
                var mediator = new DailyRewardPanelMediator(null);
                var day = mediator.PageData.EnableSignRewardDayData!;
                mediator.OnSignOption(day, isDouble: false);
                signed.Add(day.Id);

                Assert.Null(new DailyRewardPanelMediator(null).PageData.EnableSignRewardDayData);
                // Back to the day before and then on by 2 to 4 days, so the next visit comes 1 to
                // 3 days after this one. Missed days therefore neither skip a reward nor start the
                // round over.
                app.PassDays(-1);
                Assert.Null(new DailyRewardPanelMediator(null).PageData.EnableSignRewardDayData);
                app.PassDays(2 + visit % 3);
            }

            // Days 0 to 13 come once; after that the second week repeats from 7.
            Assert.Equal([.. Enumerable.Range(0, 14), 7, 8], signed);
        });

    /// <summary>
    /// Owned weapons turn into coins, merged into one entry. Props double, 50 Gold to 100, while a
    /// new weapon stays at one. A new weapon alone gets the weapon pop-up instead of the box.
    /// </summary>
    [Theory]
    [InlineData("M1911,1,1;AKMS,1,1", "box: 2000 Gold")]
    [InlineData("Gold,50,0;Fragments,4,0;UMP,1,1", "box: 100 Gold, 8 Fragments, 1 UMP")]
    [InlineData("UMP,1,1", "weapon: UMP, unlocked")]
    public void A_doubled_sign_in_doubles_props_and_pays_coins_for_weapons_already_owned(string day, string shown) =>
        Isolated.Run(() =>
        {
            using var app = new ModelApp();
            // All seven days get the same props, so it does not matter which one is due.
            ModelApp.ReplaceTable(
                "DailyReward.txt",
                string.Concat(Enumerable.Range(0, 7).Select(i => $"[{i}]\nProp={day}\nNumberRound=1\nQuality=0\n"))
            );
            var popUps = new List<object?>();
            // Both listeners must be in place before OnSignOption, which raises the request. They
            // share one list, so Assert.Single also fails if both pop-ups are asked for.
            ViewInteractionDispacher.Instance.AddEventListener(
                (int)ViewInteractionEnum.OpenGiftBoxObtainItemListPopPanel,
                popUps.Add
            );
            ViewInteractionDispacher.Instance.AddEventListener(
                (int)ViewInteractionEnum.OpenGetWeaponPopPanel,
                popUps.Add
            );
            var mediator = new DailyRewardPanelMediator(null);

            mediator.OnSignOption(mediator.PageData.EnableSignRewardDayData!, isDouble: true);

            Assert.Equal(
                shown,
                Assert.Single(popUps) switch
                {
                    QzCommonUIData<GiftBoxRewardCarrier> box => "box: "
                        + string.Join(", ", box.Data.ItemList.Select(item => $"{item.RewardCnt} {item.DisplayName}")),
                    QzCommonUIData<RewardItemCarrier> { Data: var gift }
                        when DailyRewardPanelMediator.CheckWeaponIsUnLock(gift.WeaponNameEnum) =>
                        $"weapon: {gift.DisplayName}, unlocked",
                    _ => "",
                }
            );
        });
}
