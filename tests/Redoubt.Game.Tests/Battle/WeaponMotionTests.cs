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
