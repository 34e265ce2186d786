/*
 * Checks what a finished campaign level books and how its results panel behaves: coins, stars,
 * weapon fragments, the offers and the way to the next level. Finish fakes a match by filling in
 * its figures and opening SettlementPanel, which does the booking. Tests then close the
 * interstitial, let the count-up run, click by path and compare the shared models with what the
 * panel shows. The models are static, so each test runs inside Isolated.Run, and gains are
 * measured against a value read beforehand.
 */
using Kelo;
using Redoubt.Game.Tests.Battle.Enemies;
using Redoubt.Game.Tests.Sdk;

namespace Redoubt.Game.Tests.UI.Battle.Results;

public sealed class CampaignResultsTests
{
    /// <summary>
    /// What the default match of Finish pays when the level has not been cleared before.
    /// </summary>
    private const int FirstClearCoins = 1580;

    private static PlayerModel Profile => PlayerModelProxy.Profile;
    private static WeaponModel PendingWeapon => WeaponProxy.Instance.GetMainPlotUnlockWeapon()!;

    /// <summary>
    /// The three stars stand for the win, the time and the share of head shots. Four of ten earns
    /// the last and one of three does not. A time of 60 seconds still counts and 61 does not.
    /// Fragments come only with a first clear.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 45, 10, 10, 4, FirstClearCoins, 3, 20)]
    [InlineData(true, 1, 60, 10, 10, 4, 1080, 3, 0)] // a second clear, on the last second
    [InlineData(true, 1, 61, 3, 3, 1, 750, 1, 0)] // too slow, and a third of head shots is too few
    [InlineData(false, 0, 60, 5, 2, 2, 260, 1, 0)] // a loss keeps its head-shot star
    public void A_level_is_scored_and_booked(
        bool won,
        int passes,
        int seconds,
        int enemies,
        int kills,
        int headKills,
        int coins,
        int stars,
        int fragments
    ) =>
        Isolated.Run(() =>
        {
            using var game = new GameApp().Start();
            var (levels, before) = (PVELevelProxy.Instance.LeveList, Profile.CurCoin);
            // Set before the match ends, because the booking reads it to tell a first clear from a
            // later one.
            levels[0].PassLevelCnt = passes;

            var panel = Finish(won, seconds, enemies, kills, headKills);
            game.CloseAd();
            // Lets the count-up finish, since the texts on the panel are compared with the final
            // amounts below.
            game.Run(10);

            Assert.Equal(
                (before + coins, stars, fragments),
                (Profile.CurCoin, levels[0].StarCnt, PendingWeapon.CurFragment)
            );
            // A loss neither opens the next level nor counts as a pass, but it is still counted as
            // a battle.
            Assert.Equal(
                (won, passes + (won ? 1 : 0), 1),
                (levels[1].Unlocked, levels[0].PassLevelCnt, Profile.BattleNum)
            );
            Assert.Equal(
                (coins.ToText(), Profile.CurCoin.ToText()),
                (panel.TxtTotalCoin.Value, panel.CoinCntText.Value)
            );
            Assert.Equal(won, panel.ImgFallingStart_BG.Active);
        });

    [Fact]
    public void The_best_stars_stay_and_only_a_first_clear_is_reported_as_one() =>
        Isolated.Run(() =>
        {
            using var game = new GameApp();
            var log = new DebugLog();
            game.Start();
            // The first round earns three stars and the second, without head shots, fewer. The
            // total must stay at 3.
            foreach (var headKills in (int[])[4, 0])
            {
                var panel = Finish(headKills: headKills);
                game.CloseAd();
                game.Run(2);
                panel.Close();
            }

            Assert.Equal(3, PVELevelProxy.Instance.TotalStarCnt);
            Assert.Equal(
                ["game_end_1_tf", "game_end_1", "game_end_1"],
                log.Events.Where(name => name.StartsWith("game_end", StringComparison.Ordinal))
            );
        });

    [Fact]
    public void Everything_earned_is_stored_before_the_interstitial_and_leaving_early_adds_nothing() =>
        Isolated.Run(() =>
        {
            using var game = new GameApp().Start();
            var before = Profile.CurCoin;

            Finish();
            // No frame has run since the panel opened, so the booking has to be complete before
            // the interstitial is closed.
            Assert.Equal((before + FirstClearCoins, 20), (Profile.CurCoin, PendingWeapon.CurFragment));

            game.CloseAd();
            game.Click("SettlementPanel/HomeBtn");
            // Gives a payment still tied to the count-up time to arrive, had leaving early not
            // ended it.
            game.Run(10);
            Assert.Null(App.Panels.Find<SettlementPanel>());
            Assert.Equal((before + FirstClearCoins, 20), (Profile.CurCoin, PendingWeapon.CurFragment));
        });

    [Theory]
    [InlineData(1)] // before the results have opened
    [InlineData(4)]
    public void Quitting_after_game_over_pays_once(float seconds) =>
        Isolated.Run(() =>
        {
            var yard = new Yard(GameMode.PVE);
            var before = Profile.CurCoin;
            Clock.Scale = 1;
            GameManager.Instance.GameOver(true);
            yard.Game.Run(seconds);

            // Disposing the yard is the quit. After one second no panel has booked the match, so
            // the quit has to. After four seconds the panel has, and the quit must not book it
            // again.
            yard.Dispose();

            Assert.Equal((before + 1200, 1), (Profile.CurCoin, Profile.BattleNum));
        });

    [Fact]
    public void The_first_next_starts_the_following_level_even_after_a_loss() =>
        Isolated.Run(() =>
        {
            using var game = new GameApp().Start();
            // The second level borrows the current level's map, so that the scene it needs can be
            // loaded.
            PVELevelProxy.Instance.LeveList[1].MapName = PVELevelProxy.Instance.GetCurLevelName();
            Finish(won: false);
            game.CloseAd();

            game.Click("SettlementPanel/BtnCancel");
            game.RunUntil(() => GameApp.IsVisible("GamePanel"));

            // The match was lost, yet the first Next still moves on to level 2.
            Assert.Equal(2, GameInfoProxy.Instance.PVEInfo.CurrentLevelId);
            Assert.Null(App.Panels.Find<SettlementPanel>());
        });

    [Theory]
    [InlineData(0)] // before the count-up
    [InlineData(10)] // after the level's coins have flown in
    public void The_bonus_triples_the_coins_and_its_button_says_so(float secondsBefore) =>
        Isolated.Run(() =>
        {
            using var game = new GameApp().Start();
            var before = Profile.CurCoin;
            var panel = Finish();
            game.CloseAd();
            game.Run(secondsBefore);
            // Read before the click, so that what the button promised can be compared with what
            // was paid.
            var offered = panel.TxtGetCoinX3.Value;

            game.Click("SettlementPanel/BtnRewardX2");
            game.WatchAd();
            game.Run(10);

            // Three times in all, not three times on top: 1580 is already booked and the bonus
            // adds 3160, which makes 4740.
            Assert.Equal(before + 3 * FirstClearCoins, Profile.CurCoin);
            Assert.Equal((Profile.CurCoin - before).ToText(), offered);
            Assert.Equal(Profile.CurCoin.ToText(), panel.CoinCntText.Value);
            Assert.Equal(
                (true, false, false),
                (App.UI.IsUncovered(panel.BtnNext), panel.BtnCancel.Active, panel.BtnRewardX2.Active)
            );
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_last_fragments_of_a_weapon_take_an_advertisement(bool watches) =>
        Isolated.Run(() =>
        {
            using var game = new GameApp().Start();
            // The presence of this key marks the first Next as used, so that the usual buttons are
            // offered.
            App.Store.SetText("FirstSettlementNext", "");
            // Kept in a local because the property looks the weapon up at each read, and may name
            // another once this one is unlocked.
            var weapon = PendingWeapon;
            // Ten short, while a first clear brings twenty, so this win would complete the weapon.
            // Without the advertisement it must stay ten short.
            weapon.CurFragment = weapon.FragmentsNumber - 10;
            Finish();
            game.CloseAd();

            game.Click(watches ? "SettlementPanel/BtnNextAd" : "SettlementPanel/BtnNextContinue");
            if (watches)
                game.WatchAd();
            game.Run(1);

            Assert.Equal((watches, weapon.FragmentsNumber - (watches ? 0 : 10)), (weapon.UnLocked, weapon.CurFragment));
            Assert.Equal(watches, GameApp.IsVisible(nameof(GetNewWeaponPanel)));
            Assert.Equal(watches, GameApp.IsVisible("SettlementPanel/BtnCancel"));
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_weapon_that_a_damaged_save_left_complete_unlocks_with_its_pop_up(bool won) =>
        Isolated.Run(() =>
        {
            using var game = new GameApp().Start();
            var weapon = PendingWeapon;
            // The weapon has all its fragments but is still locked, and normal play has no step
            // left that would complete it.
            weapon.CurFragment = weapon.FragmentsNumber;
            var panel = Finish(won);
            game.CloseAd();
            game.Run(2);

            // The count stays at the full number even after a win, which would otherwise add its
            // fragments on top.
            Assert.Equal((true, weapon.FragmentsNumber), (weapon.UnLocked, weapon.CurFragment));
            Assert.True(GameApp.IsVisible(nameof(GetNewWeaponPanel)));
            Assert.Equal(weapon.Name, App.Panels.Find<GetNewWeaponPanel>()!.TxtWeaponName.Value);
            Assert.True(panel.BtnNextRoot.Active);
        });

    [Fact]
    public void The_first_next_returns_to_the_menu_when_no_level_follows() =>
        Isolated.Run(() =>
        {
            using var game = new GameApp().Start();
            // Level ids count from 1, so the length of the list is the id of the last level.
            var last = Profile.CurPVELevelId = PVELevelProxy.Instance.LeveList.Count;
            Finish();
            game.CloseAd();

            game.Click("SettlementPanel/BtnCancel");

            Assert.Null(App.Panels.Find<SettlementPanel>());
            // The level stays the last one, and the first Next is still recorded as used.
            Assert.Equal((last, true), (Profile.CurPVELevelId, App.Store.Has("FirstSettlementNext")));
        });

    [Fact]
    public void The_trial_lends_a_locked_weapon_and_never_an_item() =>
        Isolated.Run(() =>
        {
            using var game = new GameApp().Start();
            var guns = WeaponProxy.Instance.WeaponList.FindAll(weapon => weapon.WeaponType != WeaponType.Prop);
            // Leaves one gun locked, so it is the only one the trial can lend.
            guns[..^1].ForEach(gun => gun.UnLocked = true);
            var panel = Finish(won: false);
            game.CloseAd();

            game.Click("SettlementPanel/BtnTestWeapon");
            game.WatchAd();
            Assert.Equal((1, false), (guns[^1].TryUseCnt, panel.BtnTestWeapon.Active));

            panel.Close();
            guns[^1].UnLocked = true;
            // With no locked gun left the offer has to go, whatever the state of the items that
            // the list above filtered out.
            Assert.False(Finish().BtnTestWeapon.Active);
        });

    [Theory]
    [InlineData(false, new[] { 3, 6 })]
    [InlineData(true, new int[0])]
    public void The_third_and_the_sixth_battle_ask_for_a_rating(bool ratedFive, int[] asking) =>
        Isolated.Run(() =>
        {
            using var app = new ModelApp();
            Profile.IsRateFive = ratedFive;
            Assert.Equal(
                asking,
                Enumerable
                    .Range(1, 8)
                    .Where(battle =>
                    {
                        Profile.BattleNum = battle;
                        return ResultsPanel.CheckEnableOpenRatePanel();
                    })
                    .ToArray()
            );
        });

    /// <summary>
    /// Ends a match without playing it and returns the panel that shows the results. The defaults
    /// are a quick win with four head shots in ten, good for three stars. No frame runs in here, so
    /// callers see the state just after opening.
    /// </summary>
    private static SettlementPanel Finish(
        bool won = true,
        int seconds = 45,
        int enemies = 10,
        int kills = 10,
        int headKills = 4
    )
    {
        // Clears away the panels of an earlier round or of the menu, so that the one opened below
        // is new.
        App.Panels.CloseAll();
        PVELevelProxy.Instance.CurLevel.EnemyNum = enemies;
        CmdEnum.GameInfoGameModeToPVEAndCreatePVE.Send();
        // Read only after the command above, which creates the match. An object fetched earlier
        // would not be the one the panel scores.
        var match = GameInfoProxy.Instance.PVEInfo;
        (match.IsClearance, match.ClearanceTime, match.KillNumber, match.HeadKillNumber) = (
            won,
            seconds,
            kills,
            headKills
        );
        return App.Panels.Open<SettlementPanel>();
    }
}
