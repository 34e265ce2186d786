/*
 * Plays short scenes with a few bots to pin how they choose targets, shoot, throw, flee, die and
 * are reused. Apart from the reach check at the end, each test builds a Yard inside Isolated.Run
 * and places its bots by x and z. Enemies are put into m_EnemyList by hand, as a bot picks its
 * target from there. A test then forces an action with Do, or lets the bot choose, and advances
 * the game in simulated time; the time that RunUntil returns is often the value under test.
 */
using Pimu;
using Redoubt.Engine.Input;
using Redoubt.Engine.Physics;
using Redoubt.Engine.Physics.Colliders;
using RyFramework.MVC;
using static ActionEnum;

namespace Redoubt.Game.Tests.Battle.Enemies;

public class BotTests
{
    [Fact]
    public void A_soldier_takes_the_farthest_enemy_in_sight_after_half_a_second_and_then_prefers_a_nearer() =>
        Isolated.Run(() =>
        {
            using var yard = Yard.Empty();
            var bot = Yard.Soldier(2, 0);
            // This pair stands 5 and 8 metres from the bot, the next pair 9 and 16. As 9 is
            // farther than the 8 expected, the choice is right only if sight, and not distance
            // alone, rules that one out.
            var (near, far) = (Yard.Soldier(2, 5, NpcCamp.Police), Yard.Soldier(2, -8, NpcCamp.Police));
            var (hidden, outOfRange) = (Yard.Soldier(11, 0, NpcCamp.Police), Yard.Soldier(-14, 0, NpcCamp.Police));
            bot.m_EnemyList.AddRange([outOfRange.Object, near.Object, far.Object, hidden.Object]);

            Assert.InRange(yard.Game.RunUntil(bot.HasAtkTarget), 0.48f, 0.56f);
            Assert.Same(far.Object, bot.GetAtkTarget());
            Assert.Contains(bot.CurrentAction, (ActionEnum[])[Shoot, SquatShoot]);

            yard.Game.Run(0.1f);
            Assert.Same(near.Object, bot.GetAtkTarget());
        });

    [Theory]
    [InlineData(30, false, 11)]
    [InlineData(144, false, 11)]
    [InlineData(144, true, 15)] // restarting the action every frame makes no machine gun of it
    public void A_rifleman_fires_once_per_loop_of_his_animation(int framesPerSecond, bool restarts, int shots) =>
        Isolated.Run(() =>
        {
            using var yard = Yard.Empty();
            yard.Game.FramesPerSecond = framesPerSecond;
            var bot = Engaging(yard, Yard.Soldier(0, 8));
            // A set, because a bullet in flight can turn up in the stage for several frames and
            // must count once.
            HashSet<Bullet> bullets = [];

            // Three seconds of game time whatever the frame rate: 90 frames at 30 a second, 432 at
            // 144. That is why both rates expect the same 11 shots, with one fewer allowed.
            for (var frame = 0; frame < 3 * framesPerSecond; frame++)
            {
                if (restarts)
                    bot.Do(Shoot);
                yard.Game.Step();
                bullets.UnionWith(App.Stage.FindAll<Bullet>());
            }

            Assert.InRange(bullets.Count, shots - 1, shots);
        });

    [Fact]
    public void An_action_whose_target_has_been_destroyed_finishes() =>
        Isolated.Run(() =>
        {
            using var yard = Yard.Empty();
            ActionEnum[] actions =
            [
                Shoot,
                MoveRunShoot,
                PveSniperShoot,
                MoveReload,
                ThrowGrenades,
                EscapeForPlayer,
                MoveToEnemy,
                ZombieAtk,
            ];
            foreach (var action in actions)
            {
                var (bot, victim) = (Yard.Soldier(-20, 8), Yard.Soldier(-20, 16, NpcCamp.Police));
                bot.m_EnemyList.Add(victim.Object);
                yard.Game.RunUntil(bot.HasAtkTarget);

                // The action runs twice: first the target is lost once the action has begun, then
                // the action starts with the target already gone. Each run has four seconds to
                // finish.
                bot.Do(action);
                victim.Object.Destroy();
                yard.Game.RunUntil(() => bot.ActionManager.CurAction!.IsFinished, timeout: 4);
                bot.Do(action);
                yard.Game.RunUntil(() => bot.ActionManager.CurAction!.IsFinished, timeout: 4);
                bot.Object.Destroy();
            }
        });

    [Fact]
    public void A_snipers_shot_finds_the_player_standing_or_crouched() =>
        Isolated.Run(() =>
        {
            using var yard = Yard.Empty();
            var sniper = Engaging(yard, Yard.Soldier(0, 30, weapon: NpcWeapon.AWM, isPve: true));

            for (var stance = 0; stance < 2; stance++)
            {
                var before = Yard.Player.hitPoints;
                sniper.Do(PveSniperShoot);
                yard.Game.RunUntil(() => Yard.Player.hitPoints < before, timeout: 0.6f);
                // Idle takes the sniper out of his shot before the player changes stance, so the
                // next round begins with a fresh shot and a fresh reading of the hit points.
                sniper.Do(Idle);
                App.Input.Queue.Tap(Key.C);
                yard.Game.Run(1);
            }
        });

    [Fact]
    public void A_grenade_carrier_throws_at_first_sight_and_the_grenade_hurts_four_seconds_later() =>
        Isolated.Run(() =>
        {
            using var yard = Yard.Empty();
            var bot = Yard.Soldier(0, 9);
            // The cover it heads for is the spot where it stands, so no walk delays the throw.
            bot.SetTargetPosition(Yard.Point(0, 9));
            bot.Do(HoldGrenadeMoveToHidePoint);
            bot.m_EnemyList.Add(Yard.Player.Object);
            Assert.False(bot.Hand.Weapon.Active);

            // The fuse is timed from the frame in which the grenade has left the hand, not from
            // the start of the throw.
            yard.Game.RunUntil(() => bot.CurrentAction == ThrowGrenades && !bot.Hand.Grenade.Active);
            var fuse = yard.Game.RunUntil(() => Yard.Player.hitPoints < Yard.Player.maximumHitPoints, timeout: 5);
            bot.Do(Idle);

            Assert.Equal(AIConfig.GrenadeFuseTime, fuse, 0.1f);
            Assert.True(bot.Hand.Weapon.Active);
        });

    [Fact]
    public void A_campaign_sniper_warns_for_two_seconds_and_backs_away_from_a_close_player() =>
        Isolated.Run(() =>
        {
            using var yard = Yard.Empty();
            var heard = Listen(ViewEnum.AddPveSniperTip, ViewEnum.RemovePveSniperTip);
            var sniper = Engaging(yard, Yard.Soldier(0, 35, weapon: NpcWeapon.AWM, isPve: true));
            Assert.Equal(2, yard.Game.RunUntil(() => sniper.ActionManager.CurAction!.IsFinished), 0.05f);

            sniper.Agent.PlaceAt(new(0, 0, 3));
            yard.Game.Step();
            Assert.Equal(EscapeForPlayer, sniper.CurrentAction);
            yard.Game.Run(2);

            // Length measures from the world's origin: put down 3 metres from it, the sniper must
            // have backed off by at least 1 metre and be no farther than 5.1.
            Assert.InRange(sniper.Object.Position.Length(), 4, 5.1f);
            Assert.Equal([ViewEnum.AddPveSniperTip, ViewEnum.RemovePveSniperTip], heard);
        });

    /// <summary>
    /// Only the second row runs, and each of the others changes one value of it: a point less
    /// damage, the side the bot stands on, or a campaign bot.
    /// </summary>
    [Theory]
    [InlineData(49, 8, false, false)]
    [InlineData(50, 8, false, true)]
    [InlineData(50, -8, false, false)] // the player has his back to it
    [InlineData(50, 8, true, false)]
    public void A_wounded_bot_runs_for_cover(int damage, float z, bool isPve, bool runs) =>
        Isolated.Run(() =>
        {
            using var yard = Yard.Empty();
            var bot = Engaging(yard, Yard.Soldier(0, z, isPve: isPve));
            var cover = Yard.Point(-7, z);
            // The nearer cover, 7 metres off against 11, is listed second, so merely taking the
            // first entry would fail.
            bot.m_AvoidPointList.AddRange([Yard.Point(-11, z), cover]);

            bot.Hit("Tester", "M4", damage, false, Vector3.UnitZ, null);
            yard.Game.Run(3);

            Assert.Equal(runs, Vector3.Distance(bot.Object.Position, cover.Position) < 1);
        });

    [Fact]
    public void A_head_shot_counts_double_and_the_dead_soldier_falls_and_drops_his_gun() =>
        Isolated.Run(() =>
        {
            using var yard = Yard.Empty();
            var heard = Listen(
                ViewEnum.RemoveNpcToRader,
                ViewEnum.AddKillTips,
                ViewEnum.RefreshPveKillNum,
                ViewEnum.HeadShoot
            );
            var bot = Yard.Soldier(0, 8);
            yard.Game.Step();
            Assert.False(bot.CanKill(60, headShoot: false));
            // To the head 60 counts as 120, which is enough to kill where 60 is not.
            Assert.True(bot.CanKill(60, headShoot: true));

            bot.Hit("Tester", "M4", 60, true, Vector3.UnitZ, bot.Head.Get<Body>());
            // The soldier is dead by now; this second hit must raise no event, as the list below
            // holds each of the four just once.
            bot.Hit("Tester", "M4", 60, true, Vector3.UnitZ, null);
            var falling = yard.Game.RunUntil(() => bot.Head.Position.Y < 0.5f);
            var lying = yard.Game.RunUntil(() => bot.ActionManager.CurAction!.IsFinished);

            Assert.Equal(
                [ViewEnum.RemoveNpcToRader, ViewEnum.AddKillTips, ViewEnum.RefreshPveKillNum, ViewEnum.HeadShoot],
                heard
            );
            Assert.InRange(falling, 0, 1.4f);
            // The first time ends when the head passes below 0.5 and the second is counted on from
            // there, so the two add up to the whole death action.
            Assert.Equal(2, falling + lying, 0.05f);
            Assert.InRange(bot.Head.Position.Y, -0.5f, 0);
            Assert.NotNull(App.Stage.Find<DropWeapon>());
        });

    [Fact]
    public void A_fallen_soldiers_figure_comes_back_whole_as_the_next_soldier() =>
        Isolated.Run(() =>
        {
            using var yard = Yard.Empty();
            var (figures, fallen) = (new FigureStock(), Yard.Soldier(0, 8, weapon: NpcWeapon.AWM));
            yard.Game.Step();
            Yard.Kill(fallen, "Tester");
            yard.Game.RunUntil(() => fallen.ActionManager.CurAction!.IsFinished);
            var (figure, template) = (fallen.Object, fallen.FigureTemplate!);
            figures.Keep(template, fallen);
            yard.Game.Step();
            Assert.False(figure.IsActiveInHierarchy);

            var next = new Npc { FigureTemplate = template };
            figures.Take(template, new(3, 0, 10), Quaternion.Identity).Attach(next);
            Yard.Armed(next, NpcCamp.Police);
            yard.Game.Step(2);

            var (skeleton, skin, ragdoll) = (figure.Children[0], figure.Children[1], figure.Require<Ragdoll>());
            Assert.Same(figure, next.Object);
            // The figure is the same object, but the dead soldier's Npc must not be left on it
            // beside the new one.
            Assert.Same(next, Assert.Single(figure.GetAllBelow<Npc>()));
            Assert.Equal((100, true, false), (next.Hp, next.IsInPlay, ragdoll.IsLimp));
            Assert.Equal((Vector3.Zero, new Vector3(3, 0, 10)), (skeleton.LocalPosition, figure.Position));
            Assert.True(skeleton.Active && skin.Active && next.Hand.Weapon.Active);
            // The fallen soldier carried the AWM, whose object belongs to the figure and must stay
            // hidden for the next one.
            Assert.False(figure.Require(nameof(NpcWeapon.AWM)).Active);
            Component[] parts =
            [
                next.Animator,
                next.Agent,
                figure.Require<Collider>(),
                figure.Require<LimbSolver>(),
                figure.Require<AimSolver>(),
            ];
            Assert.All(parts, part => Assert.True(part.IsRunning, part.GetType().Name));
            Assert.True(figure.Require<AimSolver>().Target is { IsAlive: true });

            Yard.Kill(next, "Tester");
            yard.Game.Step();
            Assert.True(ragdoll.IsLimp);
        });

    [Fact]
    public void A_zombie_finds_its_way_round_a_wall_and_its_blow_kills() =>
        Isolated.Run(() =>
        {
            using var yard = Yard.Empty();
            var zombie = Yard.Zombie(12, 0);
            zombie.m_EnemyList.Add(Yard.Player.Object);
            yard.Game.Run(1);
            Assert.Equal(2.275f, zombie.Agent.Velocity.Length(), 0.05f);

            // No frame runs between Do and the check, in either strike, so the blow takes effect
            // at once: from afar it does nothing, and after the walk it kills.
            zombie.Do(ZombieAtk);
            Assert.False(Yard.Player.IsDead);
            zombie.Do(MoveToEnemy);
            yard.Game.RunUntil(() => zombie.ActionManager.CurAction!.IsFinished);
            zombie.Do(ZombieAtk);

            Assert.True(Yard.Player.IsDead);
            Assert.Equal(1, zombie.atkIndex);
            Assert.False(zombie.HasAtkTarget());
        });

    [Theory]
    [InlineData(1.9f, true)]
    [InlineData(2.1f, false)]
    public void A_zombie_strikes_within_two_metres_and_no_farther(float metres, bool reaches) =>
        Isolated.Run(() => Assert.Equal(reaches, ZombieNpc.Reaches(Yard.Point(0, 0), Yard.Point(0, metres))));

    /// <summary>
    /// Game time passes in here, as the bot needs a while to take the player for its target, so a
    /// clock started after the call leaves out the search.
    /// </summary>
    private static Npc Engaging(Yard yard, Npc bot)
    {
        bot.m_EnemyList.Add(Yard.Player.Object);
        yard.Game.RunUntil(bot.HasAtkTarget);
        return bot;
    }

    /// <summary>
    /// The returned list is live: it starts empty and grows with each event, in the order raised,
    /// so call this before the deed under test. What an event carries is ignored.
    /// </summary>
    private static List<ViewEnum> Listen(params ViewEnum[] events)
    {
        List<ViewEnum> heard = [];
        foreach (var key in events)
            ViewDispatcher.Instance.AddEventListener((int)key, _ => heard.Add(key));
        return heard;
    }
}
