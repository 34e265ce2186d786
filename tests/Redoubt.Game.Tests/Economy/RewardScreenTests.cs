/*
 * Plays the reward screens in a running GameApp: the lottery reels, the pop-ups, the offline
 * reward, the daily rewards and the advertisement boxes. Tests open a panel through App.Panels,
 * let game time pass with Run or RunUntil, click by path and then compare the purse, since a
 * reward must be paid once however the screen is left or clicked. The day changes only through
 * game.WallClock, while Clock.Scale slows or stops the game's own time. Effects need time to end,
 * so the waits before a check belong to the test.
 */
using Kelo;
using RyFramework.MVC;

namespace Redoubt.Game.Tests.Economy;

public sealed class RewardScreenTests
{
    /// <summary>
    /// Read anew at each use, so a test must keep the earlier amount in a variable to compare.
    /// </summary>
    private static int Coins => PlayerModelProxy.Profile.CurCoin;

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_reels_come_to_rest_on_what_was_drawn_and_the_prize_is_paid_once(int framesPerSecond) =>
        Isolated.Run(() =>
        {
            using var game = new GameApp { FramesPerSecond = framesPerSecond }.Start();
            var lottery = App.Panels.Open<LotteryPanel>();
            var rows = LotteryItemModelProxy.Instance.LotteryItemList;
            var gold = rows.First(row => row.ItemType == PropEnum.Gold);
            // Each row comes twice in a row, so a reel must also come to rest where it already
            // stands.
            foreach (var other in rows.Where(row => !row.ItemType.IsCoin()).SelectMany(row => new[] { row, row }))
            {
                var before = Coins;
                // Two equal reels with one gold between them are no triple, so just the gold's
                // count is paid.
                List<LotteryItemModel> drawn = [other, gold, other];
                // Raising the event shows a chosen draw without the command, so nothing is charged
                // and the reels are known beforehand.
                ViewEnum.StartLottery.Raise(drawn);
                game.RunUntil(() => lottery.LotteryCoinRoot.Active);
                foreach (var (reel, row) in lottery.Reels.Zip(drawn))
                    Assert.Equal(
                        (row.Id, 0),
                        (reel.StopCell.Id, MathF.Round(reel.StopCell.Position.Y - reel.Position.Y, 1))
                    );

                // The mask goes when the draw is over; the 4 seconds after it let the counter text
                // catch up with the purse.
                game.RunUntil(() => !lottery.MaskPanelImg.Active);
                game.Run(4);
                Assert.Equal(before + gold.Count, Coins);
                Assert.Equal(Coins.ToText(), lottery.CoinCntText.Value);
            }
        });

    [Fact]
    public void A_draw_is_charged_once_and_leaving_before_the_reels_stop_still_pays() =>
        Isolated.Run(() =>
        {
            using var game = new GameApp().Start();
            // Fills the purse to exactly 5000, so a draw at 1000 leaves 4000 while the reels still
            // roll and no prize is in yet.
            CmdEnum.PlayerObtainCoin.Send(5000 - Coins);
            var lottery = App.Panels.Open<LotteryPanel>();
            game.Run(1);
            game.Click("LotteryPanel/LotteryCoinBtn");
            game.Step();
            Assert.Equal(4000, Coins);
            // The button lies covered while the reels roll, so a second click cannot reach it and
            // pay again.
            Assert.False(App.UI.IsUncovered(lottery.LotteryCoinBtn));

            game.RunUntil(() => !lottery.MaskPanelImg.Active);
            // Read only after the first draw is over, so that its prize does not count as part of
            // the second.
            var (before, gold) = (Coins, LotteryItemModelProxy.Instance.RandomFindGoldItem());
            ViewEnum.StartLottery.Raise(new List<LotteryItemModel> { gold, gold, gold });
            // The panel is hidden in the very frame the reels start, so the prize cannot depend on
            // their coming to rest on screen.
            lottery.Hide();
            game.Run(15);
            Assert.Equal(before + 3 * gold.Count, Coins);
        });

    [Fact]
    public void Fragments_pay_nothing_once_every_weapon_that_wanted_them_was_unlocked_while_the_reels_rolled() =>
        Isolated.Run(() =>
        {
            using var game = new GameApp().Start();
            var lottery = App.Panels.Open<LotteryPanel>();
            var fragments = LotteryItemModelProxy.Instance.LotteryItemList.First(row =>
                row.ItemType == PropEnum.Fragments
            );
            ViewEnum.StartLottery.Raise(new List<LotteryItemModel> { fragments, fragments, fragments });
            var weapons = WeaponProxy.Instance.FragmentWeaponList;
            // The unlocking falls between the draw and its prize, when three fragments are already
            // on their way. The counts are read after it, so any change to them would come from
            // the prize.
            weapons.ForEach(weapon => weapon.UnLocked = true);
            var before = weapons.ConvertAll(weapon => weapon.CurFragment);

            game.RunUntil(() => !lottery.MaskPanelImg.Active);
            game.Run(1);
            Assert.False(GameApp.IsVisible(nameof(GiftBoxObtainItemsPanel)));
            Assert.Equal(before, weapons.ConvertAll(weapon => weapon.CurFragment));
        });

    [Fact]
    public void A_draw_after_midnight_is_the_new_days_first_though_the_screen_stayed_open() =>
        Isolated.Run(() =>
        {
            using var game = new GameApp().Start();
            // Five draws today make the iron box ready to open, so the old day leaves both a count
            // and an open box behind.
            var profile = PlayerModelProxy.Profile;
            (profile.LotteryCnt, profile.LastLotteryDateTime) = (5, DateTimeUtil.TodayZero);
            CmdEnum.LotteryOpenGiftBox.Send(GiftBoxEnum.IronBox);
            var lottery = App.Panels.Open<LotteryPanel>();
            // The panel is already open when the day turns, so the click itself has to notice it.
            // The draw then counts as 1, not 6, and the box is shut again.
            game.WallClock.Advance(TimeSpan.FromDays(1));
            game.Click("LotteryPanel/LotteryCoinBtn");

            Assert.Equal(("1", false), (lottery.GiftBoxLotteryCntText.Value, lottery.GiftBoxOne.BoxOpenImg.Active));
        });

    [Fact]
    public void Coins_gained_while_others_are_flying_stay_on_the_counter() =>
        Isolated.Run(() =>
        {
            using var game = new GameApp().Start();
            var home = App.Panels.Find<HomePanel>()!;
            new CoinCounter(home.CoinCntText, home.CoinImg).Grant(500);
            // At 0.3 seconds the 500 coins are still in flight. The counter must end on 1000 + 500
            // + 70 and not on the total known when they took off.
            game.Run(0.3f);
            CmdEnum.PlayerObtainCoin.Send(70);
            game.Run(4);

            Assert.Equal("1570", home.CoinCntText.Value);
        });

    [Theory]
    [InlineData(PropEnum.Gold, 1500)]
    [InlineData(PropEnum.Fragments, 1000)] // of no weapon
    public void The_single_reward_pop_up_grants_and_can_always_be_closed(PropEnum kind, int coins) =>
        Isolated.Run(() =>
        {
            using var game = new GameApp().Start();
            // Fragments made by ForProp belong to no weapon, so nothing can be granted, but the
            // button must still come alive within 2 seconds or the player would be stuck.
            var popUp = App.Panels.Open<ObtainItemPopPanel>(
                PanelLevel.PopUp,
                QzCommonUIData<RewardItemCarrier>.Create(RewardItemCarrier.ForProp(kind, 500))
            );
            game.RunUntil(() => popUp.ConfirmBtn.Interactable, timeout: 2);
            game.Click("ObtainItemPopPanel/ConfirmBtn");

            Assert.Equal((coins, false), (Coins, popUp.IsShown));
        });

    [Fact]
    public void Fragments_that_complete_a_weapon_unlock_it_and_the_box_opens_even_while_paused() =>
        Isolated.Run(() =>
        {
            using var game = new GameApp().Start();
            var fragments = RewardItemCarrier.DrawProp(PropEnum.Fragments, 10_000)!;
            var before = Coins;
            // Stops the game's time. The pop-up's effects must run on real time, or ConfirmBtn
            // would never become usable.
            Clock.Scale = 0;
            RewardPopUps.OpenGiftBox(GiftBoxEnum.IronBox, RewardItemCarrier.ForProp(PropEnum.Gold, 50), fragments);
            RewardPopUps.OpenGiftBox(GiftBoxEnum.IronBox, RewardItemCarrier.ForProp(PropEnum.Gold, 7));
            var popUp = App.Panels.Find<GiftBoxObtainItemsPanel>()!;

            // The first bundle is paid on opening, before its animation; the second waits in line
            // and its 7 coins are not in yet.
            Assert.Equal(before + 50, Coins);
            Assert.True(WeaponProxy.Instance.FindWeaponByWeaponNameEnum(fragments.WeaponNameEnum)!.UnLocked);
            // The purse and the weapon are already up to date, but the bar starts empty and fills
            // only as the animation runs.
            Assert.Equal(0, popUp.RewardFragments.Process.Fill);
            game.RunUntil(() => popUp.ConfirmBtn.Interactable);
            Assert.Equal(1, popUp.RewardWeaponItem.ItemRoot.Zoom);

            // The bundle that came meanwhile has its turn now, and a single reward shows in real time too.
            game.Click("GiftBoxObtainItemsPanel/ConfirmBtn");
            game.Run(1);
            Assert.Equal(before + 57, Coins);
            // Looked up again, since the second bundle has an opening of its own.
            popUp = App.Panels.Find<GiftBoxObtainItemsPanel>()!;
            game.RunUntil(() => popUp.ConfirmBtn.Interactable, timeout: 2);
            Assert.Equal(1, popUp.RewardSingleItem.ItemRoot.Zoom);
        });

    [Fact]
    public void An_empty_bundle_closes_at_once_and_calls_its_opener_back() =>
        Isolated.Run(() =>
        {
            using var game = new GameApp().Start();
            var calls = 0;
            // There is no Run before the checks, so the callback must come within this very call.
            ViewInteractionEnum.OpenGiftBoxObtainItemListPopPanel.Request(
                QzCommonUIData<GiftBoxRewardCarrier>.Create(new GiftBoxRewardCarrier(), () => calls++)
            );
            Assert.Equal(1, calls);
            Assert.False(GameApp.IsVisible(nameof(GiftBoxObtainItemsPanel)));
        });

    /// <summary>
    /// All rows fit 510 coins an hour, rounded up: 1 second gives 0.14 and so 1, 7100 seconds give
    /// 1005.8 and so 1006. A negative time gives 0. The short form with K starts above 1000 and
    /// rounds to two decimals, 1006 to 1.01K.
    /// </summary>
    [Theory]
    [InlineData(-500, 0, "0")]
    [InlineData(1, 1, "1")]
    [InlineData(7058, 1000, "1000")]
    [InlineData(7100, 1006, "1.01K")]
    [InlineData(86400, 12240, "12.24K")]
    public void Time_away_earns_coins(int seconds, int coins, string shown)
    {
        var offer = new OffLineRewardPageData(seconds, 0);
        Assert.Equal((coins, shown), (offer.RewardCoinCnt, offer.RewardText));
    }

    [Theory]
    [InlineData("BtnGet", 510)]
    [InlineData("BtnDouble", 1020)]
    [InlineData("BtnCancel", 0)]
    public void The_offline_reward_is_given_once_however_often_it_is_clicked(string button, int given) =>
        Isolated.Run(() =>
        {
            using var game = new GameApp().Start();
            var (before, answers) = (Coins, new List<int>());
            // Adds just what is missing to an hour away, whatever the offline time reads at the
            // start, which makes the offer 510.
            game.WallClock.Advance(TimeSpan.FromSeconds(3600 - PlayerModelProxy.Instance.GetOfflineTime()));
            var popUp = App.Panels.Open<OffLineRewardPanel>(
                PanelLevel.PopUp,
                QzCommonUIData<int, int>.Create(0, answers.Add)
            );
            game.Run(1);
            game.Click("OffLineRewardPanel/" + button);
            if (button == "BtnDouble")
                game.WatchAd();
            // Calls the button directly, which works even though the panel is closing and a player
            // could no longer hit it. It must add neither coins nor a second answer.
            popUp.BtnGet.Click();
            game.Run(1);

            Assert.Equal(before + given, Coins);
            // The opener hears the amount once, and it hears 0 when the player cancels.
            Assert.Equal([given], answers);
        });

    [Theory]
    [InlineData("GetCoinByADPanel/BtnWatchAD", 1200, 0)]
    [InlineData("DailyRewardPanel/AdObtainRewardBtn", 0, 1)]
    [InlineData("LotteryPanel/GiftBoxOne", 0, 1)]
    public void A_second_click_as_a_reward_is_handed_over_gains_nothing(string path, int coins, int boxes) =>
        Isolated.Run(() =>
        {
            using var game = new GameApp().Start();
            var (before, opened) = (Coins, new List<GiftBoxRewardCarrier>());
            ViewInteractionDispacher.Instance.AddEventListener(
                (int)ViewInteractionEnum.OpenGiftBoxObtainItemListPopPanel,
                request => opened.Add(((QzCommonUIData<GiftBoxRewardCarrier>)request!).Data)
            );
            // Five draws today make GiftBoxOne ready to open; the other two rows do not need it.
            var profile = PlayerModelProxy.Profile;
            (profile.LotteryCnt, profile.LastLotteryDateTime) = (5, DateTimeUtil.TodayZero);
            var home = App.Panels.Find<HomePanel>()!;
            switch (path.Split('/')[0])
            {
                case nameof(GetCoinByADPanel):
                    new CoinCounter(home.CoinCntText, home.CoinImg).OfferTopUp();
                    break;
                case nameof(DailyRewardPanel):
                    App.Panels.Open<DailyRewardPanel>(PanelLevel.PopUp);
                    break;
                default:
                    App.Panels.Open<LotteryPanel>();
                    break;
            }
            game.Run(1.5f);
            for (var click = 0; click < 2; click++)
            {
                // The first click goes through the screen as a player's would. The second goes
                // straight to the button, so only the button's own handler can turn it down.
                if (click == 0)
                    game.Click(path);
                else
                    ((Button)App.UI.Find(path)!).Click();
                // Not every path shows an advertisement, and a second one must be watched too, or
                // a double reward would go unseen.
                if (GameApp.IsAdShowing)
                    game.WatchAd();
            }
            game.Run(4);

            // The boxes' contents are random and may hold coins. These are taken off, so that the
            // coins column counts only what was paid outside a box.
            var boxedCoins = opened.SelectMany(box => box.ItemList).Where(item => item.PropType.IsCoin());
            Assert.Equal(coins, Coins - before - boxedCoins.Sum(item => item.RewardCnt));
            Assert.Equal(boxes, opened.Count);
        });

    [Fact]
    public void Left_open_past_midnight_the_claims_refill_once_and_the_countdown_starts_over() =>
        Isolated.Run(() =>
        {
            using var game = new GameApp().Start();
            var popUp = App.Panels.Open<WatchADRewardPanel>(PanelLevel.PopUp);
            var claims = popUp.BoxItemShowUIList[3].FreeCntText;
            Claim();
            Assert.Equal("2/3", claims.Value);

            // The game starts at about 9:00, so 15.5 hours lead to about 00:30 of the next day.
            // The few seconds played bring the countdown just below 23:30.
            game.WallClock.Advance(TimeSpan.FromHours(15.5));
            game.Run(2);
            Assert.Equal("3/3", claims.Value);
            Assert.StartsWith("23:29:", popUp.RefreshTimeText.Value);
            Claim();
            // The panel goes on ticking for 3 seconds. A refill repeated on each tick would bring
            // the count back to 3/3.
            game.Run(3);
            Assert.Equal("2/3", claims.Value);

            void Claim()
            {
                // Waits for the panel to settle before the click, and after the advertisement for
                // the box pop-up, which has to be confirmed or it would stay over the panel.
                game.Run(1.5f);
                game.Click("WatchADRewardPanel/AdRewardBoxItem[3]/WatchAdBtn");
                game.WatchAd();
                game.Run(1.5f);
                game.Click("GiftBoxObtainItemsPanel/ConfirmBtn");
            }
        });

    // The glints twinkle over the picture of the day to claim; rising, they must not cover its day or its name.
    [Fact]
    public void The_daily_rewards_glints_keep_clear_of_the_words_on_each_day() =>
        Isolated.Run(() =>
        {
            using var game = new GameApp().Start();
            var panel = App.Panels.Open<DailyRewardPanel>(PanelLevel.PopUp);
            game.Run(1.5f);

            foreach (var day in panel.FirstRound.RewardItemUIList.Concat(panel.SecondRound.RewardItemUIList))
            {
                // Brings the positions up to date, since the rectangles compared below depend on
                // the layout.
                day.LayOutNow();
                var glints = Assert.Single(day.DaliyEffect.Children.OfType<Emitter>());
                // The farthest a spark can go is its top speed times its longest life. Half the
                // largest spark is added on all sides, because a spark's centre can lie on the
                // edge.
                var (half, rise) = (glints.SparkSize.Max / 2, glints.Speed.Max * glints.Lifetime.Max);
                var reach = glints.WorldRect;
                // Only the upper edge gets the rise, as the glints move upwards.
                reach = new Rect(reach.Min - new Vector2(half), reach.Max + new Vector2(half, half + rise));
                foreach (var words in new[] { day.DayText, day.RewardCntText })
                    Assert.True(reach.Intersect(words.WorldRect).IsEmpty, $"{day.DayText.Value}: {words.Name}");
            }
        });
}
