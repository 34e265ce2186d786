/*
 * Checks how the player walks, looks, jumps, falls, rides a platform and locks on to enemies. The
 * tests send the same commands as the controls, run the game for a set time and then measure
 * positions, angles or times, often at three frame rates to show that the results don't depend on
 * the frame length. The player starts at the origin facing +z, and his speed, stance and health
 * carry over from one step of a test to the next, so the order of the checks matters.
 */
using Kelo;
using Redoubt.Engine.Physics.Colliders;
using RyFramework.ECS;
using static Redoubt.Game.Tests.Battle.FiringRange;
using CmdEnum = Pimu.CmdEnum;

namespace Redoubt.Game.Tests.Battle;

public class MovementTests
{
    [Theory]
    [FrameRates]
    public void Speeds_hold_at_any_frame_rate(int framesPerSecond) =>
        Isolated.Run(() =>
        {
            using var range = Open(framesPerSecond);
            Player.hitPoints = 1; // enough to walk and to aim
            Assert.Equal(5, SpeedAt(0, 1), 0.02f);
            Assert.Equal(3, SpeedAt(0, -1), 0.02f);
            Assert.Equal(4, SpeedAt(-1, 0), 0.02f);
            // Diagonal walking is no faster than straight ahead: 4 sideways and 5 forward would
            // otherwise add up to about 6.4.
            Assert.Equal(5, SpeedAt(-1, 1), 0.02f);
            // A stick pushed by only 0.2 counts as not pushed at all.
            Assert.Equal(0, SpeedAt(0, 0.2f), 0.02f);

            CmdEnum.Squat.Send();
            range.Game.Run(0.3f);
            CmdEnum.Squat.Send(); // too soon to count
            // Crouching leaves 0.55 of the speed, 5 × 0.55 = 2.75. Had the second command counted,
            // he would be standing again and back at 5.
            Assert.Equal(2.75f, SpeedAt(0, 1), 0.02f);
            CmdEnum.Aim.Send(true);
            // The factors multiply: aiming takes 0.6 of the crouched speed, which is 1.65, and
            // shoes then add a fifth, which is 1.98.
            Assert.Equal(1.65f, SpeedAt(0, 1), 0.02f);
            Player.PlayerEntity.ShoesDurability = 100;
            Assert.Equal(1.98f, SpeedAt(0, 1), 0.02f);
            // SpeedAt walks for two seconds in all, and the shoes wear by one point per second.
            Assert.Equal(98, Player.PlayerEntity.ShoesDurability, 0.05f);

            // The first second lets the speed settle after the change of direction. The distance
            // covered in the next one is then the speed in metres per second.
            float SpeedAt(float x, float y)
            {
                CmdEnum.PlayerMove.Send(new Vector3(x, y, 0));
                range.Game.Run(1);
                var start = Player.Object.Position;
                range.Game.Run(1);
                return Vector3.Distance(start, Player.Object.Position);
            }
        });

    [Theory]
    [FrameRates]
    public void The_crosshair_opens_in_a_fifth_of_a_second_of_walking_and_closes_as_fast(int framesPerSecond) =>
        Isolated.Run(() =>
        {
            using var range = Open(framesPerSecond);
            // Events can be seen only at the end of a frame, so times may be off by one frame,
            // with 1 % on top for rounding.
            var frame = 1.01f / framesPerSecond;

            // The stick is smoothed, so the first physics step still counts as standing.
            CmdEnum.PlayerMove.Send(new Vector3(0, 1, 0));
            var opened = range.Game.RunUntil(() => Player.Walker.StarExpand >= 20);
            Assert.Equal(0.2f + Clock.PhysicsStep, opened, frame);

            range.Game.Run(0.5f);
            CmdEnum.PlayerMove.Send(Vector3.Zero);
            // Timing of the closing starts only once the value has begun to fall, which leaves out
            // the delay of the smoothed stick.
            range.Game.RunUntil(() => Player.Walker.StarExpand < 20);
            Assert.Equal(0.2f, range.Game.RunUntil(() => Player.Walker.StarExpand <= 0), Clock.PhysicsStep + frame);
            var closed = Player.Walker.StarExpand;
            range.Game.Run(0.2f);
            Assert.Equal(closed, Player.Walker.StarExpand);
            // The value falls by 20 in 0.2 s, so by 100 a second, and its last physics step may
            // carry it below zero by up to that step's share. It must then rest there, as the
            // check above shows.
            Assert.InRange(closed, -100 * Clock.PhysicsStep, 0);
        });

    [Fact]
    public void The_view_answers_in_the_same_frame_and_stops_at_its_limit() =>
        Isolated.Run(() =>
        {
            using var range = Open();
            Player.hitPoints = 1; // still alive
            CmdEnum.PlayerRotate.Send(new Vector2(100, 1000));
            range.Game.Step();
            // The parent carries the turn to the side and the view itself the tilt. A tilt up by
            // 85 degrees reads as 275, since angles run from 0 to 360.
            Assert.Equal(11.04f, Player.View.Object.Parent!.Angles.Y, 0.01f);
            Assert.Equal(360 - 85, Player.View.Object.Angles.X, 0.01f);

            // Through the sights the same swipe turns the view less.
            CmdEnum.PlayerRotate.Send(Vector2.Zero);
            CmdEnum.Aim.Send(true);
            range.Game.Run(0.5f);
            CmdEnum.PlayerRotate.Send(new Vector2(100, 0));
            range.Game.Step();
            // The turn adds to the first one: 100 units give 11.04 degrees from the hip and 7.18
            // through the sights.
            Assert.Equal(11.04f + 7.18f, Player.View.Object.Parent!.Angles.Y, 0.01f);
        });

    [Fact]
    public void A_jump_clears_low_cover_and_cannot_be_repeated_in_the_air() =>
        Isolated.Run(() =>
        {
            using var range = Open();
            var highest = 0f;
            // Jump is asked for in each frame for two seconds, so a jump taken in mid-air would
            // lift the peak above the range.
            for (var frame = 0; frame < 120; frame++)
            {
                CmdEnum.Jump.Send();
                range.Game.Step();
                highest = MathF.Max(highest, Player.Object.Position.Y);
            }
            Assert.InRange(highest, 1.1f, 1.35f);
        });

    [Theory]
    [FrameRates]
    public void Even_a_short_drop_holds_back_the_next_jump_for_a_moment(int framesPerSecond) =>
        Isolated.Run(() =>
        {
            using var range = Open(framesPerSecond);
            range.Game.Run(1);
            Player.Walker.PlaceAt(Vector3.UnitY);
            // One frame lets the walker notice that it has left the ground. Otherwise the wait
            // below could end at once on the old value.
            range.Game.Step();
            range.Game.RunUntil(() => Player.Walker.grounded);
            range.Game.Run(0.1f);

            CmdEnum.Jump.Send();
            range.Game.Step();
            // About 0.1 s after landing the jump is still refused, and some 0.3 s later it is
            // granted, so the pause must end between the two.
            Assert.False(Player.Walker.jumping);
            range.Game.Run(0.3f);
            CmdEnum.Jump.Send();
            range.Game.Step();
            Assert.True(Player.Walker.jumping);
        });

    [Theory]
    [FrameRates]
    public void Long_falls_hurt_and_a_fatal_one_is_recorded_without_a_killer(int framesPerSecond) =>
        Isolated.Run(() =>
        {
            using var range = Open(framesPerSecond);
            var records = new List<object?>();
            GameDispatcher.Instance.AddEventListener((int)SystemEnum.KillRecord, records.Add);
            Assert.Equal(0, HarmOfFall(5));
            Assert.Equal(16, HarmOfFall(8), 0.1f);

            // A fall from 8 m costs 16, so 10 points are not enough to survive it. The single
            // record also proves that the two earlier falls reported nothing.
            Player.hitPoints = 10;
            HarmOfFall(8);
            Assert.Equal(new List<object> { "", Player.Name, false }, Assert.Single(records));

            float HarmOfFall(float metres)
            {
                var before = Player.hitPoints;
                Player.Walker.PlaceAt(Vector3.UnitY * metres);
                range.Game.Run(1.5f);
                return before - Player.hitPoints;
            }
        });

    [Fact]
    public void A_platform_carries_the_player_and_the_world_follows_one_who_strays_far() =>
        Isolated.Run(() =>
        {
            using var range = Open();
            // The platform lies far outside the yard's ground and its top is at 0.5, so a player
            // who is not carried along falls.
            var platform = App.Stage.Add(
                new SceneObject { Layer = Layers.Scenery, Position = new(0, 0, 690) }.With(
                    new BoxCollider { Size = new(4, 1, 4) },
                    new MovingPlatform()
                )
            );
            Player.Walker.PlaceAt(new(0, 0.6f, 690));
            range.Game.Run(0.5f);
            for (var frame = 0; frame < 150; frame++)
            {
                platform.Position += Vector3.UnitZ * 0.1f;
                range.Game.Step();
            }
            // 150 frames of 0.1 m take the platform from 690 to 705. The world is then moved back
            // by 700, which leaves both it and the player near 5, and the move must not hurt him.
            Assert.Equal(5, Player.Object.Position.Z, 0.3f);
            Assert.Equal(platform.Position.Z, Player.Object.Position.Z, 0.3f);
            Assert.Equal(200, Player.hitPoints);
        });

    [Fact]
    public void The_lock_takes_only_an_enemy_that_is_ahead_and_in_sight() =>
        Isolated.Run(() =>
        {
            using var range = Open();
            SettingProxy.Instance.Setting.AutomaticLocking = true;
            // Seen along +x, the second bot is about 53 degrees aside and the third about 68.
            Npc[] bots = [Target(9, 0), Target(3, 4), Target(4, -10)]; // behind the wall, and two too far aside
            var look = SmoothMouseLook.Instance;
            look.SetNpcList([.. bots.Select(bot => bot.Object)], Layers.EnemiesOf(Player.Camp));
            look.Face(Vector3.UnitX);
            range.Game.Run(1);
            Assert.Equal(90, look.rotationX, 0.01f);

            // This looks about 22 degrees to the right of +z, and the bot at (3, 4) stands at
            // about 37. At 15 degrees off and with nothing between, it can be locked.
            look.Face(new Vector3(0.4f, 0, 1));
            range.Game.Run(1.5f);
            Assert.True(look.HasEnemy);
        });
}
