using Kelo;
using static Redoubt.Game.Tests.Battle.FiringRange;
using CmdEnum = Pimu.CmdEnum;

namespace Redoubt.Game.Tests.Battle;

public class WeaponMotionTests
{
    private static WeaponPivot Pivot => Slots.Pivot;
    private static SceneObject Mount => Slots.pivotVBot;
    private static SceneObject Tilt => Pivot.Object.Children[0];

    private static float Yaw => Scalar.AngleDelta(0, Pivot.Object.LocalAngles.Y);
    private static float Pitch => Scalar.AngleDelta(0, Tilt.LocalAngles.X);
    private static float Nod => Scalar.AngleDelta(0, Mount.LocalAngles.X);

    // How far the hands have moved from the pivot, which every turn leaves in place.
    private static float PivotSlip => Vector3.Distance(Mount.ToWorldPoint(Pivot.pivot), Pivot.PivotInWorld);

    [Theory]
    [FrameRates]
    public void A_swung_weapon_turns_back_to_neutral_about_the_hands_at_one_pace(int framesPerSecond) =>
        Isolated.Run(() =>
        {
            using var range = Open(framesPerSecond);
            Pivot.Object.TurnAbout(Pivot.PivotInWorld, Pivot.Object.Up, 6);
            Tilt.TurnAbout(Pivot.PivotInWorld, Pivot.Object.Right, -4);

            // A fifth of the way back in each sixtieth of a second, whatever the frame rate.
            range.Game.Run(1 / 6f);
            var left = MathF.Pow(1 - Pivot.neutralSpeed, 10);
            Assert.Equal(6 * left, Yaw, 0.02f);
            Assert.Equal(-4 * left, Pitch, 0.02f);
            Assert.InRange(PivotSlip, 0, 0.002f); // the turned parts ease back towards their places

            range.Game.Run(2);
            Assert.Equal(0, Yaw, 0.01f);
            Assert.Equal(0, Pitch, 0.01f);
            Assert.InRange(Vector3.Distance(Mount.Position, Pivot.Object.Parent!.Position), 0, 0.0005f);

            // Swung past the weapon's limits, it is brought within them at once.
            Pivot.Object.TurnAbout(Pivot.PivotInWorld, Pivot.Object.Up, -25);
            Tilt.TurnAbout(Pivot.PivotInWorld, Pivot.Object.Right, 25);
            range.Game.Step();
            var hold = Weapon.Tuning.Hold;
            Assert.Equal(-hold.horizontalDZ, Yaw, 0.01f);
            Assert.Equal(hold.verticalDZLower, Pitch, 0.01f);
        });

    [Theory]
    [FrameRates]
    public void The_weapon_follows_its_nod_closely_and_levels_again(int framesPerSecond) =>
        Isolated.Run(() =>
        {
            using var range = Open(framesPerSecond);
            var deepest = 0f;
            CmdEnum.Jump.Send();
            range.Game.Step();
            for (var frame = 0; frame < framesPerSecond * 2; frame++)
            {
                range.Game.Step();
                deepest = MathF.Max(deepest, Nod);
            }
            Assert.InRange(deepest, 2.5f, 3.7f);
            Assert.Equal(0, Nod, 0.01f);

            // Held still, a nod of 3 degrees is followed by a spring that gets most of the way in 0.04 s.
            Pivot.Jolts.Enabled = false;
            Pivot.JoltStandIn.LocalPosition = Vector3.UnitX * 0.5f;
            var start = Clock.Time;
            range.Game.RunUntil(() => Clock.Time - start >= 0.04f);
            var t = (Clock.Time - start) / 0.02f;
            Assert.Equal(3 * (1 - (1 + t) * MathF.Exp(-t)), Nod, 0.03f);
            Assert.InRange(PivotSlip, 0, 0.001f);
            range.Game.Run(0.3f);
            Assert.Equal(3, Nod, 0.02f);

            Pivot.JoltStandIn.LocalPosition = Vector3.Zero;
            range.Game.Run(0.5f);
            Assert.Equal(0, Nod, 0.01f);
        });

    [Theory]
    [FrameRates]
    public void The_walk_sways_the_weapon_alike_at_any_frame_rate_and_the_sights_steady_it(int framesPerSecond) =>
        Isolated.Run(() =>
        {
            using var range = Open(framesPerSecond);
            CmdEnum.PlayerMove.Send(new Vector3(0, 1, 0));
            range.Game.Run(3);
            var (yaw, nod, meanYaw) = Swing(range);
            Assert.Equal(0.71f, yaw, 0.03f);
            Assert.Equal(0.5f, nod, 0.03f);
            Assert.Equal(0, meanYaw, 0.02f);

            CmdEnum.Aim.Send(true);
            range.Game.Run(1);
            (yaw, nod, _) = Swing(range);
            Assert.Equal(0, yaw, 0.01f);
            Assert.Equal(0.1f, nod, 0.02f);
        });

    // The most that each weapon trails behind a quick turn, in millimetres, at the hip and at the sights. The sights
    // halve every weapon's trail and give it less room, and a telescope is held steadiest of all.
    [Theory]
    [InlineData(WeaponEnum.M9, 12.6f, 1.8f)]
    [InlineData(WeaponEnum.MP5, 13.39f, 1.91f)]
    [InlineData(WeaponEnum.M4, 15.75f, 2.25f)]
    [InlineData(WeaponEnum.M870, 15.75f, 2.25f)]
    [InlineData(WeaponEnum.RPD, 22.05f, 3.15f)]
    [InlineData(WeaponEnum.RPG, 22.05f, 3.15f)]
    [InlineData(WeaponEnum.BOW, 15.75f, 2.25f)]
    [InlineData(WeaponEnum.CROSSBOW, 15.75f, 1.35f)]
    [InlineData(WeaponEnum.AWM, 18.9f, 1.35f)]
    public void Each_weapon_trails_a_turn_by_its_own_share_and_less_at_the_sights(
        WeaponEnum weapon,
        float atHip,
        float atSights
    ) =>
        Isolated.Run(() =>
        {
            using var range = Open();
            range.Draw(weapon);
            AssertTrails(atHip / 1000, 27 / 70f);

            CmdEnum.Aim.Send(true);
            range.Game.Run(1);
            Assert.True(Player.IsShowSight);
            AssertTrails(atSights / 1000, 0.36f);

            // Turning as fast as it may, it trails the whole way behind, the opposite way to the turn; turning at
            // 90 degrees a second, the same share of that at every weapon.
            void AssertTrails(float most, float atNinety)
            {
                Turn(lookX: 10, lookY: -10);
                AssertTrail(-most, most);
                var perFrame = 90f / range.Game.FramesPerSecond / SmoothMouseLook.Instance.sensitivityAmt;
                Turn(lookX: -perFrame, lookY: perFrame);
                AssertTrail(most * atNinety, -most * atNinety);
                Turn(0, 0);
                AssertTrail(0, 0);
            }

            static void AssertTrail(float side, float raise)
            {
                Assert.Equal(side, Player.Sights.side, 0.00002f);
                Assert.Equal(raise, Player.Sights.raise, 0.00002f);
            }

            void Turn(float lookX, float lookY)
            {
                SmoothMouseLook.Instance.Face(Vector3.UnitZ); // level, so that the pitch never reaches its stop
                (InputControl.Instance.lookX, InputControl.Instance.lookY) = (lookX, lookY);
                range.Game.Step(2);
            }
        });

    [Fact]
    public void The_sights_sound_once_as_they_rise_and_once_as_they_fall_also_in_death() =>
        Isolated.Run(() =>
        {
            using var range = Open();
            var (sights, sound) = (Player.Sights, Player.Sights.aSource);
            Assert.Equal((true, false), (sights.zoomSfxState, sound.IsPlaying)); // none as the battle opens

            CmdEnum.Aim.Send(true);
            AssertSounds(lowered: false);
            CmdEnum.Aim.Send(false);
            AssertSounds(lowered: true);

            // A switch made at the sights is heard once, for its own sound is the sights going down.
            CmdEnum.Aim.Send(true);
            AssertSounds(lowered: false);
            Slots.SwitchWeapon(WeaponSlot.Of(WeaponType.Pistol));
            var (switchHeard, sightsHeard) = (false, false);
            for (var frame = 0; frame < 60; frame++)
            {
                range.Game.Step();
                (switchHeard, sightsHeard) = (switchHeard || Player.otherfx.IsPlaying, sightsHeard || sound.IsPlaying);
            }
            Assert.Equal(
                (WeaponType.Pistol, true, true, false),
                (Weapon.WeaponType, sights.zoomSfxState, switchHeard, sightsHeard)
            );
            range.Game.Run(1);

            // Killed at the sights, the player is heard to lower them, and the aim still held raises them no more.
            CmdEnum.Aim.Send(true);
            AssertSounds(lowered: false);
            Player.ApplyDamage(Vector3.UnitZ, "Enemy", "AKMS", 100_000, false);
            AssertSounds(lowered: true);
            Assert.Equal((true, false), (Player.zoomed, Player.IsShowSight));

            // Sounds once, and then stays quiet for as long as nothing changes.
            void AssertSounds(bool lowered)
            {
                range.Game.Step();
                Assert.Equal((lowered, true), (sights.zoomSfxState, sound.IsPlaying));
                range.Game.RunUntil(() => !sound.IsPlaying, timeout: 2);
                range.Game.Run(1);
                Assert.Equal((lowered, false), (sights.zoomSfxState, sound.IsPlaying));
            }
        });

    [Fact]
    public void The_player_s_sounds_stand_still_while_time_is_stopped_and_go_on_when_it_runs() =>
        Isolated.Run(() =>
        {
            using var range = Open();
            var (sights, voice) = (Player.Sights.aSource, Player.otherfx);
            CmdEnum.Aim.Send(true);
            range.Game.Step();
            voice.PlayOnce("PainBig");
            Assert.Equal((true, true), (sights.IsPlaying, voice.IsPlaying));

            // A pause far longer than either sound.
            Clock.Scale = 0;
            range.Game.Run(3);
            Assert.True(Player.Sights.audioPaused);

            Clock.Scale = 1;
            range.Game.Step();
            Assert.Equal((false, true, true), (Player.Sights.audioPaused, sights.IsPlaying, voice.IsPlaying));
            range.Game.RunUntil(() => !sights.IsPlaying && !voice.IsPlaying, timeout: 3);
        });

    // The widest yaw and nod over two steps of the walk, and where the yaw centres.
    private static (float Yaw, float Nod, float MeanYaw) Swing(FiringRange range)
    {
        var (widestYaw, widestNod, sum, frames) = (0f, 0f, 0f, (int)(1.44f * range.Game.FramesPerSecond));
        for (var frame = 0; frame < frames; frame++)
        {
            range.Game.Step();
            (widestYaw, widestNod, sum) = (
                MathF.Max(widestYaw, MathF.Abs(Yaw)),
                MathF.Max(widestNod, MathF.Abs(Nod)),
                sum + Yaw
            );
        }
        return (widestYaw, widestNod, sum / frames);
    }
}
