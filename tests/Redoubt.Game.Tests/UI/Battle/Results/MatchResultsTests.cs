/*
 * Checks what the settlement panels pay, rank and show once a match has ended. Each test starts a
 * game through StartMatch with the command that creates its roster, writes kills and deaths
 * straight into that roster, and only then opens the panel, because opening it is what books the
 * result. Profile and Roster look up shared state on every access, so they belong inside
 * Isolated.Run, after the match has started.
 */
using Kelo;

namespace Redoubt.Game.Tests.UI.Battle.Results;

public sealed class MatchResultsTests
{
    private static PlayerModel Profile => PlayerModelProxy.Profile;
    private static PVPInfoModel Roster => GameInfoProxy.Instance.PVPInfo;

    [Fact]
    public void A_won_team_match_is_booked_once_as_the_screen_opens() =>
        Isolated.Run(() =>
        {
            using var game = StartMatch(CmdEnum.GameInfoGameModeToPVPAndCreatePVP);
            // The balance has to be read before the panel opens, since opening it already pays.
            var (before, player, rival) = (Profile.CurCoin, Roster.PlayerInfo, Roster.BlueCampAIList[2]);
            (player.KillNumber, player.DieNumber, player.IsWin) = (12, 3, true);
            (rival.KillNumber, rival.DieNumber) = (12, 3);

            var page = App.Panels.Open<PVPSettleMentPanel>().PageData;

            // A tie makes the player most valuable and pays the first rank, but lists them second.
            Assert.Equal((true, 1), (page.PlayerPVPData.IsMvp, page.PlayerPVPData.TeamOrder));
            Assert.Equal(1, App.Store.GetInt("PVPMapModel_MVPCnt" + Profile.CurPVPMapId.ToText()));
            Assert.Equal((before + 362, 1, 1), (Profile.CurCoin, Profile.CurWinningStreak, Profile.BattleNum));

            game.CloseAd();
            game.Click("PVPSettleMentPanel/ContinueBtn");
            Assert.Null(App.Panels.Find<PVPSettleMentPanel>());
            // The same sum as before the click: leaving the screen must not book the match a
            // second time.
            Assert.Equal(before + 362, Profile.CurCoin);
        });

    /// <summary>
    /// The rows show 10 points and 100 coins a kill, so 7 kills give 70 and 700, while a match
    /// without a kill still pays 100.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100)]
    [InlineData(7, 70, 700)]
    public void A_zombie_match_pays_by_the_kill_and_the_bonus_triples_it(int kills, int score, int coins) =>
        Isolated.Run(() =>
        {
            using var game = StartMatch(CmdEnum.GameInfoGameModeToZombieAndCreateZombie);
            var before = Profile.CurCoin;
            Roster.PlayerInfo.KillNumber = kills;
            var board = App.Panels.Open<ZombieSettleMentPanel>().AllPlayerInfoRoot;
            Assert.Equal(before + coins, Profile.CurCoin);
            Assert.Equal(
                (score.ToText(), coins.ToText()),
                (board.PlayerUIItem.KillNumberText.Value, board.PlayerUIItem.KillHeadNumberText.Value)
            );

            game.CloseAd();
            game.Click("ZombieSettleMentPanel/BtnRewardX2");
            game.WatchAd();
            game.Run(3);

            // Opening the panel has paid the coins once, so the advertisement may add only two
            // more shares: 700 and then 1400 make 2100.
            Assert.Equal(before + 3 * coins, Profile.CurCoin);
            Assert.Equal(Profile.CurCoin.ToText(), board.CoinCntText.Value);
            Assert.Equal((true, false), (App.UI.IsUncovered(board.BtnNext), board.ContinueBtn.Active));
        });

    [Fact]
    public void Zombie_ranks_follow_kills_across_both_sides() =>
        Isolated.Run(() =>
        {
            using var game = StartMatch(CmdEnum.GameInfoGameModeToZombieAndCreateZombie);
            var (blue, red) = (Roster.BlueCampAIList, Roster.RedCampAIList);
            (blue[0].KillNumber, blue[1].KillNumber, red[0].KillNumber) = (3, 3, 5);

            var page = App.Panels.Open<ZombieSettleMentPanel>().PageData;

            // Five kills put the red bot first over both camps. The two blue bots tie at three,
            // and the one listed later takes the better rank, hence 3 before 2.
            Assert.Equal([3, 2], page.AIBlueCampPVPDataList[..2].Select(row => row.TeamOrder));
            Assert.Equal(1, page.AIRedCampPVPDataList[0].TeamOrder);
        });

    [Fact]
    public void A_bot_takes_one_like_and_the_player_only_those_of_the_bots() =>
        Isolated.Run(() =>
        {
            using var game = StartMatch(CmdEnum.GameInfoGameModeToPVPAndCreatePVP);
            Roster.PlayerInfo.KillNumber = 1;
            var panel = App.Panels.Open<PVPSettleMentPanel>();
            var (board, player) = (panel.AllPlayerInfoRoot, panel.PageData.PlayerPVPData);
            game.CloseAd();
            game.Run(1.5f);

            // The bot's row is clicked twice and the player's own row once. Expecting 1 and 0
            // shows that the repeat and the self-like are both ignored.
            foreach (
                var row in (MatchRow[])[board.RedCampItemUIList[0], board.RedCampItemUIList[0], board.PlayerUIItem]
            )
                row.GiveLikeBtn.Click();
            Assert.Equal((1, 0), (panel.PageData.AIRedCampPVPDataList[0].GiveLikeCnt, player.GiveLikeCnt));

            game.Run(15);
            // No further row is clicked, so these likes come from the bots as game time passes.
            // Their number varies, which is why a range is checked.
            Assert.InRange(player.GiveLikeCnt, 3, 6);
        });

    /// <summary>
    /// Closes whatever the start opened before the roster is created, so a test meets only its own
    /// panels. The caller owns the returned game and must dispose of it.
    /// </summary>
    private static GameApp StartMatch(CmdEnum createRoster)
    {
        var game = new GameApp().Start();
        App.Panels.CloseAll();
        createRoster.Send();
        return game;
    }
}
