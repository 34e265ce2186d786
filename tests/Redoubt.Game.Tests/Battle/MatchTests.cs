/*
 * Checks how a match is timed, ended, replayed and left, and that effects which take over the
 * clock or the camera hand them back. The timing tests stop the level manager and call
 * GameCountdown themselves, at ten frames per second, so that the number of calls is under their
 * control. Others record the events that the match raises, or send commands and look at the shared
 * match information afterwards. GameManager, the clock and AIConfig are static, so what is read
 * always belongs to the game now running.
 */
using Kelo;
using Redoubt.Game.Tests.Battle.Enemies;
using RyFramework.MVC;
using static Redoubt.Game.Tests.Battle.FiringRange;
using static Redoubt.Game.Tests.ViewEvents;
using CmdEnum = Pimu.CmdEnum;
using ViewEnum = Pimu.ViewEnum;

namespace Redoubt.Game.Tests.Battle;

public class MatchTests
{
    /// <summary>
    /// Read anew on each use, so it follows the match that the latest yard has started.
    /// </summary>
    private static GameManager Match => GameManager.Instance;

    [Theory]
    [InlineData(GameMode.PVP, 50, 7, true)] // a first match is short, and a tie is a win
    [InlineData(GameMode.PVP, 50, 6, false)]
    [InlineData(GameMode.Zombie, 90, 0, true)]
    public void The_clock_ends_the_match_and_the_results_follow(
        GameMode mode,
        int seconds,
        int blueScore,
        bool isWin
    ) =>
        Isolated.Run(() =>
        {
            using var yard = new Yard(mode);
            App.Panels.CloseAll();
            App.Stage.Find<LevelManager>()!.Enabled = false;
            Clock.Scale = 1;
            // Only the horde can infect the player, so only there does the player's body carry a zombie's costume.
            Assert.Equal(mode == GameMode.Zombie, Player.Character.ZombieBody is not null);
            // Red always has 7, so a blue score of 7 is the tie and 6 the defeat. A director
            // without team scores is left as it is.
            if (Yard.Director is PvpNpcManager teams)
                (teams.RedScore, teams.BlueScore) = (7, blueScore);
            var (tips, results) = (Record(ViewEnum.WinTip), Record(ViewEnum.GameOver));

            // Twice a frame, and in frames that land on whole seconds.
            yard.Game.FramesPerSecond = 10;
            // The countdown must go by time and not by calls: at 20 calls a second, a clock that
            // lost one second per call would use up 50 in 2.5 s.
            var lasted = yard.Game.RunUntil(
                () =>
                {
                    Match.GameCountdown();
                    Match.GameCountdown();
                    return Match.IsGameOver;
                },
                timeout: 100
            );
            Assert.InRange(lasted, seconds - 2, seconds - 1);

            // A second ending with the opposite result must change nothing, so the tips below
            // still hold the first result alone.
            Match.GameOver(!isWin);
            Assert.Equal([isWin], tips);
            // A win divides the bots' deviation by 1.2 and a defeat multiplies it. Had the second
            // ending counted too, the two would cancel out to 1.
            Assert.Equal(isWin ? 1 / 1.2f : 1.2f, AIConfig.PvpShootDeviation, 0.001f);
            App.Stage.Find<LevelManager>()!.Enabled = true;
            // The level manager runs again from here, and the results are due after 3 s, give or
            // take one frame of 0.1 s.
            Assert.Equal(3, yard.Game.RunUntil(() => results.Count > 0), 0.11f);
            // The value sent with the results tells whether the match was PVP, not who won: it is
            // true for the lost PVP match too.
            Assert.Equal([mode == GameMode.PVP], results);
        });

    [Fact]
    public void A_campaign_level_outlasts_its_clock_and_leaves_the_bots_aim_alone() =>
        Isolated.Run(() =>
        {
            using var yard = new Yard(GameMode.PVE);
            App.Stage.Find<LevelManager>()!.Enabled = false;
            Clock.Scale = 1;
            yard.Game.FramesPerSecond = 10;
            // Waits until the game clock is past 70 s, well beyond the 60 that are recorded as the
            // clearance time below.
            yard.Game.RunUntil(
                () =>
                {
                    Match.GameCountdown();
                    return Clock.Time > 70;
                },
                timeout: 100
            );
            Assert.False(Match.IsGameOver);

            Match.GameOver(true);
            Assert.Equal(
                (60, true),
                (GameInfoProxy.Instance.PVEInfo.ClearanceTime, GameInfoProxy.Instance.PVEInfo.IsClearance)
            );
            Assert.Equal(1, AIConfig.PvpShootDeviation);
        });

    [Fact]
    public void A_replay_starts_from_no_kills_with_the_weapon_last_held() =>
        Isolated.Run(() =>
        {
            using var range = Open();
            // Both are kept from before the replay: the information, because its counts must be
            // reset in that same object, and the player, because a different one is the sign that
            // the new battle has begun.
            var (info, firstPlayer) = (GameInfoProxy.Instance.PVEInfo, Player);
            (info.KillNumber, info.HeadKillNumber) = (2, 1);
            CmdEnum.SwitchWeapon.Send(WeaponSlot.Pistol);
            object? menu = null;
            // The range has closed the panels, so the test listens for the request to open the
            // menu and later answers it through its callback, as a press on Replay would.
            ViewInteractionDispacher.Instance.AddEventListener(
                (int)ViewInteractionEnum.OpenSettingPanel,
                data => menu = data
            );

            CmdEnum.GamePause.Send();
            Assert.Equal(0, Clock.Scale);
            ((QzCommonUIData<OPEN_SETTING_POS, SETTING_BTN>)menu!).OnPanelHideCallBack!(SETTING_BTN.Replay);
            range.Game.RunUntil(() => Player != firstPlayer);
            Assert.Equal((0, 0, "M1911"), (info.KillNumber, info.HeadKillNumber, Weapon.WeaponName));
        });

    [Fact]
    public void Commands_outside_a_battle_do_nothing() =>
        Isolated.Run(() =>
        {
            using var app = new GameApp().Start();
            // Each command must have exactly one listener. The 1 sent along is not what commands
            // such as Fire or PlayerMove carry elsewhere, a bool and a vector, and the handlers
            // have to get through that without an exception too.
            foreach (var command in Enum.GetValues<CmdEnum>())
            {
                Assert.Equal(1, CommandDispatcher.Instance.CountListeners((int)command));
                command.Send(1);
            }
            Assert.Equal(5, Row(WeaponEnum.Grenade).ObtainCount);
        });

    [Fact]
    public void Slow_motion_and_the_close_up_give_the_clock_and_the_view_back() =>
        Isolated.Run(() =>
        {
            using var range = Open();
            Player.ActivateBulletTime(1);
            range.Game.RunUntil(() => Clock.Scale == 0.35f, timeout: 1);
            // The comparison is exact, so the scale has to end on 1 itself and not merely come
            // near it.
            range.Game.RunUntil(() => Clock.Scale == 1, timeout: 4);

            var (start, target, isOver) = (Player.View.Object.Position, Yard.Point(0, 11), false);
            var template = App.Assets.Load<Template>(PlayerBullet.TemplatePath);
            var closeUp = BulletCloseUp.CreateBulletCloseUp(
                template,
                target,
                start,
                start + Vector3.UnitZ * 11,
                Player.View.Camera,
                () => isOver = true
            );
            range.Game.Step();
            Assert.Equal(0, Clock.Scale);
            range.Game.RunUntil(() => isOver, timeout: 5);
            // The path is 11 m long and the close-up ends 1 m short of the target, at 10 m.
            Assert.Equal(start.Z + 10, closeUp.Object.Position.Z, 0.01f);
            Assert.Equal((1, Player.View.Camera), (Clock.Scale, App.Graphics.ScreenCamera));
        });
}
