/*
 * Plays matches through the director that spawns bots and keeps score, in the campaign, team and
 * infection modes. A test builds a Yard for the mode and then either strikes figures down with
 * Yard.Kill and KillPlayer or reports deaths straight to KillRecord, which takes the killer's name
 * first and the victim's second. Scores are read from the director and from the records kept for
 * bots and player. Bots match their roster entries by name, so names must be unique. Respawns and
 * the offer to continue need game time, so tests run the game before looking for them.
 */
using Kelo;
using RyFramework.MVC;

namespace Redoubt.Game.Tests.Battle.Enemies;

public class DirectorTests
{
    [Theory]
    [InlineData("Tester")]
    [InlineData("BOT")]
    public void A_level_is_won_by_killing_all_its_enemies_who_come_three_at_a_time(string name) =>
        Isolated.Run(() =>
        {
            using var yard = new Yard(playerName: name);
            var level = (PveNpcManager)Yard.Director;
            yard.Game.Step(10);
            Assert.Equal(3, level.NpcList.Count);
            Assert.Single(level.NpcList, bot => bot.IsFindPlayer);

            // Dying does not score.
            level.KillRecord(level.NpcList[1].NpcName, name, false);
            Assert.Equal(0, level.KillNum);
            // The bots are live during the loop below and may kill the player; the offer is
            // accepted so that the level goes on.
            AnswerOffer(accept: true);

            while (!level.IsGameOver)
            {
                yard.Game.RunUntil(() => level.NpcList.Exists(bot => bot.Hp > 0));
                Assert.InRange(level.NpcList.Count, 1, 3);
                // Only the kill made at KillNum 0 is a head shot, which gives the one head kill
                // expected below.
                Yard.Kill(level.NpcList.First(bot => bot.Hp > 0), name, headShot: level.KillNum == 0);
            }

            // The results pay by these kills, so one reported after the win, such as a grenade's, adds nothing.
            level.KillRecord(name, "BOT", true);

            // The late report was a head shot too, so had it counted, head kills would be 2 and
            // kills EnemyNum + 2.
            var record = GameInfoProxy.Instance.PVEInfo;
            Assert.Equal(
                (true, record.EnemyNum + 1, record.EnemyNum + 1, 1, 0),
                (record.IsClearance, record.KillNumber, level.KillNum, record.HeadKillNumber, level.TotalNpcNum)
            );
        });

    [Fact]
    public void An_enemy_lost_to_an_accident_is_neither_counted_nor_replaced() =>
        Isolated.Run(() =>
        {
            using var yard = new Yard();
            var level = (PveNpcManager)Yard.Director;
            yard.Game.Step(10);
            // Both numbers are read after the opening steps, so the final comparison shows only
            // what the accident changed.
            var (toCome, goal) = (level.TotalNpcNum, level.NeedKillNum);

            Yard.Kill(level.NpcList[0], KillRecordSystem.NoKiller);
            yard.Game.Run(3);

            Assert.Equal((0, toCome - 1, goal), (level.KillNum, level.TotalNpcNum, level.NeedKillNum));
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_player_may_continue_a_level_once(bool accepts) =>
        Isolated.Run(() =>
        {
            using var yard = new Yard();
            var scalesAtOffers = AnswerOffer(accepts);

            Yard.KillPlayer("BOT");
            // The offer comes two seconds after the death. The listener answers during the event
            // itself, so by the next line the answer has been acted on and time runs at 1 again,
            // though it stood at 0 when the offer was made.
            Assert.Equal(2, yard.Game.RunUntil(() => scalesAtOffers.Count > 0), 0.05f);
            Assert.Equal((accepts, !accepts, 1f), (!Yard.Player.IsDead, Yard.Director.IsGameOver, Clock.Scale));

            yard.Game.Run(3.1f);
            // With the offer used up, this death ends the level at once; where it was declined the
            // level is over already, and the outcome must stay the same. The list still holding
            // one entry proves that no second offer came.
            Yard.KillPlayer("BOT");
            Assert.Equal((true, false), (Yard.Director.IsGameOver, Yard.Director.IsWin));
            Assert.Equal([0], scalesAtOffers);

            // A bot that falls after the loss, to a grenade still in the air, is not paid for.
            Yard.Kill(Yard.Director.NpcList.First(bot => bot.Hp > 0), "Tester", headShot: true);
            var record = GameInfoProxy.Instance.PVEInfo;
            Assert.Equal((0, 0, 0), (record.KillNumber, record.HeadKillNumber, ((PveNpcManager)Yard.Director).KillNum));
        });

    [Fact]
    public void A_team_match_scores_kills_and_brings_the_dead_back_protected() =>
        Isolated.Run(() =>
        {
            using var yard = new Yard(GameMode.PVP);
            var match = (PvpNpcManager)Yard.Director;
            var (ally, enemy) = (Yard.Roster.BlueCampAIList[0], Yard.Roster.RedCampAIList[0]);
            // Struck in the opening moments, the bot earns blue nothing. The same blow counts
            // after 2.1 seconds, and the ally's total of 1 below confirms that only the second was
            // scored.
            Yard.Kill(BotOf(enemy), ally.Name);
            Assert.Equal((9, 0), (match.NpcList.Count, match.BlueScore));
            yard.Game.Run(2.1f);

            var fallen = BotOf(enemy);
            Yard.Kill(fallen, ally.Name);
            Yard.Kill(BotOf(Yard.Roster.RedCampAIList[1]), "Tester");
            Yard.KillPlayer(enemy.Name);
            // Blue's 2 are the ally's kill and the player's own; red's 1 is the enemy's kill of
            // the player.
            Assert.Equal((2, 1), (match.BlueScore, match.RedScore));
            Assert.Equal((1, 1, 1), (ally.KillNumber, enemy.KillNumber, enemy.DieNumber));
            Assert.Equal((1, 1), (Yard.Roster.PlayerInfo.KillNumber, Yard.Roster.PlayerInfo.DieNumber));

            Assert.Equal(3, yard.Game.RunUntil(() => !Yard.Player.IsDead), 0.06f);
            Assert.Equal(10, match.CurPlayerSwitchWeaponTime);
            Assert.False(fallen.IsAlive);
            // A bot that returns is a new Npc under the old name, so the old reference stays dead
            // and BotOf has to look it up again.
            Assert.True(BotOf(enemy) is { Hp: 250, InvincibleTime: > 0 });
            Assert.Equal((5, 5), (match.m_BlueNpcList.Count, match.m_RedNpcList.Count));
        });

    [Theory]
    [InlineData(GameMode.PVP)]
    [InlineData(GameMode.Zombie)]
    public void A_bot_that_bears_the_players_name_or_another_bots_is_told_apart(GameMode mode) =>
        Isolated.Run(() =>
        {
            using var yard = new Yard(
                mode,
                beforeBattle: () =>
                {
                    Yard.Roster.RedCampAIList[0].Name = "Tester";
                    Yard.Roster.RedCampAIList[1].Name = Yard.Roster.BlueCampAIList[0].Name;
                }
            );
            var (namesake, twin, original) = (
                Yard.Roster.RedCampAIList[0],
                Yard.Roster.RedCampAIList[1],
                Yard.Roster.BlueCampAIList[0]
            );
            var names = Yard.Director.NpcList.ConvertAll(bot => bot.NpcName);
            // Nine bots and the player make ten different names. The next check shows that the
            // roster was renamed along with the bots, so scores still find their entry.
            Assert.Equal(10, names.Append("Tester").Distinct().Count());
            Assert.Equal(names.Order(), Yard.Roster.AIList.Select(entry => entry.Name).Order());

            // The player's namesake kills him, and scores for himself alone.
            Yard.KillPlayer(namesake.Name);
            Assert.Equal(
                (1, 0, 1),
                (namesake.KillNumber, Yard.Roster.PlayerInfo.KillNumber, Yard.Roster.PlayerInfo.DieNumber)
            );
            if (Yard.Director is not PvpNpcManager match)
                return;

            // Nor does the twin take the credit when the one whose name it was given kills it.
            Yard.Director.KillRecord(original.Name, twin.Name, false);
            Assert.Equal((1, 0, 1), (original.KillNumber, twin.KillNumber, twin.DieNumber));
            // Red's point is the namesake's kill of the player, blue's the original's kill of the
            // twin.
            Assert.Equal((1, 1), (match.BlueScore, match.RedScore));
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_fifteenth_kill_ends_a_team_match_and_stands_the_bots_down(bool byAlly) =>
        Isolated.Run(() =>
        {
            using var yard = new Yard(GameMode.PVP);
            var (ally, enemy) = (Yard.Roster.BlueCampAIList[0].Name, Yard.Roster.RedCampAIList[0].Name);

            for (var kills = 0; kills < 15; kills++)
            {
                // Checked before each kill, so the match must still be on after 14 and may end
                // only with the 15th.
                Assert.False(Yard.Director.IsGameOver);
                Yard.Director.KillRecord(byAlly ? ally : enemy, byAlly ? enemy : ally, false);
            }
            Yard.Director.KillRecord(byAlly ? enemy : ally, byAlly ? ally : enemy, false); // too late to count
            yard.Game.Run(1);

            Assert.Equal((true, byAlly), (Yard.Director.IsGameOver, Yard.Director.IsWin));
            // The late report would have made both sums 16.
            Assert.Equal(
                (15, 15),
                (Yard.Roster.AIList.Sum(bot => bot.KillNumber), Yard.Roster.AIList.Sum(bot => bot.DieNumber))
            );
            Assert.All(
                Yard.Director.NpcList,
                bot => Assert.Equal((ActionEnum.Idle, Vector3.Zero), (bot.CurrentAction, bot.Agent.Velocity))
            );
        });

    [Fact]
    public void The_infection_breaks_out_spreads_and_ends_with_the_player() =>
        Isolated.Run(() =>
        {
            using var yard = new Yard(GameMode.Zombie);
            var match = (ZombieNpcManager)Yard.Director;
            // BlueNum counts the player along with the nine bots. The outbreak turns two of the
            // ten, and the infection below moves one more across: 8 and 2, then 7 and 3.
            Assert.Equal((10, 0), (match.BlueNum, match.RedNum));

            Assert.Equal(15, yard.Game.RunUntil(() => match.RedNum > 0), 0.1f);
            Assert.Equal((8, 2, 0), (match.BlueNum, match.RedNum, match.AtkUp));

            // The victim has an enemy before its eyes, which must not talk it out of turning.
            var zombie = match.NpcList.First(bot => bot is ZombieNpc);
            var human = match.NpcList.First(bot => bot is not ZombieNpc);
            human.Infected(zombie.NpcName);
            var place = human.Object.Position;
            yard.Game.Step();
            // Looked up by name, since turning replaces the Npc by a ZombieNpc; Single also proves
            // that the human did not stay on beside it.
            var risen = match.NpcList.Single(bot => bot.NpcName == human.NpcName);
            Assert.True(risen is ZombieNpc && risen.Object.Require("ZombieBirth").Active);
            Assert.InRange(Vector3.Distance(place, risen.Object.Position), 0, 0.2f);
            Assert.Equal((7, 3, 1), (match.BlueNum, match.RedNum, match.AtkUp));
            Assert.Equal(3, Yard.Roster.AIList.Single(entry => entry.Name == zombie.NpcName).KillNumber);

            Yard.Kill(zombie, "Tester");
            yard.Game.RunUntil(() => !zombie.IsAlive);
            Assert.Single(match.NpcList, bot => bot is ZombieNpc && bot.NpcName == zombie.NpcName);

            Yard.KillPlayer(zombie.NpcName);
            yard.Game.Step();
            Assert.Equal((true, false), (match.IsGameOver, match.IsWin));

            // The results pay by these counts, so a grenade that lands after the end adds nothing.
            var tally = Tally();
            match.KillRecord("Tester", zombie.NpcName, false);
            match.KillRecord(zombie.NpcName, match.NpcList.First(bot => bot is not ZombieNpc).NpcName, false);
            Assert.Equal(tally, Tally());

            static (int, int, int, int) Tally() =>
                (
                    Yard.Roster.AIList.Sum(entry => entry.KillNumber),
                    Yard.Roster.AIList.Sum(entry => entry.DieNumber),
                    Yard.Roster.PlayerInfo.KillNumber,
                    Yard.Roster.PlayerInfo.DieNumber
                );
        });

    [Fact]
    public void A_human_that_has_fallen_is_past_infecting_and_comes_back_human() =>
        Isolated.Run(() =>
        {
            using var yard = new Yard(GameMode.Zombie);
            var match = (ZombieNpcManager)Yard.Director;
            var fallen = match.NpcList[0];
            var entry = Yard.Roster.AIList.Single(entry => entry.Name == fallen.NpcName);
            Yard.Kill(fallen, KillRecordSystem.NoKiller);
            // The bot is down but not yet replaced. An infection that took hold would score for
            // the infector, so the kill sum of 0 below shows that it was refused.
            fallen.Infected(Yard.Roster.AIList.First(other => other != entry).Name);

            yard.Game.RunUntil(() => !fallen.IsAlive);
            Assert.Equal((1, 0), (entry.DieNumber, Yard.Roster.AIList.Sum(other => other.KillNumber)));
            Assert.True(match.NpcList.Single(bot => bot.NpcName == entry.Name) is { CurCamp: NpcCamp.Police, Hp: 150 });

            // Nor does the outbreak waste itself on the dead.
            yard.Game.RunUntil(() => match.ZombieCountDown < 0.5f);
            // ToList copies first, since the deaths may change NpcList during the walk. With under
            // half a second left only two bots are standing, so RedNum reaches 2 only if the
            // outbreak passes over the fallen.
            match.NpcList.Skip(2).ToList().ForEach(human => Yard.Kill(human, KillRecordSystem.NoKiller));
            yard.Game.RunUntil(() => match.RedNum > 0);
            Assert.Equal(2, match.RedNum);
        });

    [Theory]
    [InlineData(GameMode.PVE)]
    [InlineData(GameMode.PVP)]
    [InlineData(GameMode.Zombie)]
    public void The_same_seed_gives_the_same_match(GameMode mode)
    {
        List<string> accounts = [];
        // Two runs of seed 7 must agree in each bot's name, hit points and place after 20 seconds.
        // Seed 8 must differ, or the agreement would prove only that the seed is ignored.
        foreach (var seed in (int[])[7, 7, 8])
            Isolated.Run(() =>
            {
                using var yard = new Yard(mode, seed: seed);
                yard.Game.Run(20);
                accounts.Add(
                    string.Join(
                        ' ',
                        Yard.Director.NpcList.Select(bot => $"{bot.NpcName} {bot.Hp} {bot.Object.Position}")
                    )
                );
            });

        Assert.Equal(accounts[0], accounts[1]);
        Assert.NotEqual(accounts[0], accounts[2]);
    }

    private static Npc BotOf(PVPAIInfo entry) => Yard.Director.NpcList.Single(bot => bot.NpcName == entry.Name);

    /// <summary>Stands in for the continue pop-up, and notes the time scale at each offer.</summary>
    private static List<float> AnswerOffer(bool accept)
    {
        const int Offer = (int)ViewInteractionEnum.OpenResurrectionGamePanel;
        List<float> scales = [];
        // Takes away what already answers the offer, leaving the listener below to reply alone.
        ViewInteractionDispacher.Instance.RemoveEventListener(Offer);
        ViewInteractionDispacher.Instance.AddEventListener(
            Offer,
            data =>
            {
                // Noted before the callback, because the answer, yes or no, sets the clock going
                // again.
                scales.Add(Clock.Scale);
                ((QzCommonUIData<object?, bool>)data!).OnPanelHideCallBack!(accept);
            }
        );
        return scales;
    }
}
