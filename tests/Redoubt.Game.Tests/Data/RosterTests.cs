/*
 * Checks the bots that GameInfoProxy builds for a match and how kills and deaths decide the most
 * valuable bot, the winner and the coins. A create command has to come first, since it fills
 * PVPInfo; the tests then set kill counts on that roster by hand and ask it for results.
 */
using Kelo;

namespace Redoubt.Game.Tests.Data;

public class RosterTests
{
    [Fact]
    public void Bots_share_no_name_with_each_other_or_the_player_even_when_names_run_short() =>
        Isolated.Run(() =>
        {
            using var app = new ModelApp();
            // Every section offers the same pool: Player, which is the player's own default name,
            // and Bot0 to Bot8. That leaves exactly nine names for nine bots, so one repeat or one
            // clash would show.
            ModelApp.ReplaceTable(
                "PVPName.txt",
                string.Concat(
                    Enumerable.Range(0, 57).Select(i => $"[{i}]\nCountryNameEN=C\nFlags=C\nName=Player,Bot{i % 9}\n")
                )
            );

            CmdEnum.GameInfoGameModeToZombieAndCreateZombie.Send();

            var roster = GameInfoProxy.Instance.PVPInfo;
            Assert.Equal(Enumerable.Range(0, 9).Select(i => $"Bot{i}"), roster.AIList.Select(bot => bot.Name).Order());
            // Filtering by HeadId before comparing ids makes a bot whose head is outside its
            // camp's range go missing from the list.
            Assert.Equal(
                [0, 1, 2, 3],
                roster.BlueCampAIList.Where(bot => bot.HeadId is >= 1 and <= 5).Select(bot => bot.AIId)
            );
            Assert.Equal(
                [4, 5, 6, 7, 8],
                roster.RedCampAIList.Where(bot => bot.HeadId is >= 6 and <= 10).Select(bot => bot.AIId)
            );
        });

    [Fact]
    public void Of_bots_with_equal_experience_the_earliest_is_the_most_valuable() =>
        Isolated.Run(() =>
        {
            using var app = new ModelApp();
            CmdEnum.GameInfoGameModeToPVPAndCreatePVP.Send();
            var roster = GameInfoProxy.Instance.PVPInfo;
            roster.AIList[5].KillNumber = roster.AIList[2].KillNumber = 4;
            // Bot 8 has the most kills, but its two deaths bring it down to 40, level with bots 2
            // and 5. The lowest AIId then wins.
            roster.AIList[8].KillNumber = 5;
            roster.AIList[8].DieNumber = 2;

            Assert.Equal((40, 2), (roster.AIList[8].Experience, roster.GetAIMVP().AIId));
        });

    [Theory]
    [InlineData(7, 0, 7, true, 257)] // a draw is a win, and the player ranks first
    [InlineData(7, 0, 8, false, 57)]
    [InlineData(0, 1, 9, false, 10)] // last of five
    public void Kills_decide_a_team_match_and_its_coins(int own, int eachAlly, int red, bool won, int coins) =>
        Isolated.Run(() =>
        {
            using var app = new ModelApp(("PlayerModel_CurWinningStreak", 2));
            CmdEnum.GameInfoGameModeToPVPAndCreatePVP.Send();
            var roster = GameInfoProxy.Instance.PVPInfo;
            roster.PlayerInfo.KillNumber = own;
            roster.BlueCampAIList.ForEach(bot => bot.KillNumber = eachAlly);
            // Red ids start at 4, so the second red bot is AIId 5, the most valuable in all rows.
            roster.RedCampAIList[1].KillNumber = red;

            // Sets IsWin and moves the streak on, so it must run before both are read. The first
            // two rows differ only in red's kills, so a win is worth 257 - 57 = 200 coins.
            roster.CheckAndSetPlayerIsWin();

            Assert.Equal(
                (won, coins, 5),
                (roster.PlayerInfo.IsWin, roster.GetRewardCoinNumber(), roster.GetAIMVP().AIId)
            );
            Assert.Equal(won ? 3 : 0, PlayerModelProxy.Profile.CurWinningStreak);
        });
}
