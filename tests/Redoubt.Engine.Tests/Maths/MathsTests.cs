/*
 * Checks the engine's maths helpers against results worked out by hand: rotations to and from
 * angles, frame-rate-independent damping and smooth curves. The tests share no state, so they can
 * run in any order.
 */
namespace Redoubt.Engine.Tests.Maths;

public sealed class MathsTests
{
    [Theory]
    [InlineData(30, 0, 0, 30, 0, 0)]
    [InlineData(-20, -90, 10, 340, 270, 10)]
    [InlineData(0, 400, 0, 0, 40, 0)]
    public void Angles_read_back_within_one_turn(float pitch, float yaw, float roll, float x, float y, float z) =>
        Assert.Equal(0, Vector3.Distance(new(x, y, z), Rotations.ToAngles(Rotations.FromAngles(pitch, yaw, roll))), 2);

    [Fact]
    public void Pitch_looks_down_yaw_turns_right_and_facing_agrees()
    {
        // Positive pitch tips +Z downwards and yaw 90 swings it to +X, hence (cos 30°, -sin 30°,
        // 0) = (0.866, -0.5, 0).
        var rotation = Rotations.FromAngles(30, 90, 0);
        var forward = rotation.Turn(Vector3.UnitZ);
        Assert.Equal(0, Vector3.Distance(new(0.866f, -0.5f, 0), forward), 3);
        // Two quaternions of one rotation have a dot product of 1 or -1.
        Assert.InRange(MathF.Abs(Quaternion.Dot(rotation, Rotations.Facing(forward))), 1 - 1e-6f, 1 + 1e-6f);
    }

    [Fact]
    public void Smooth_damping_is_the_same_at_every_frame_rate()
    {
        Assert.Equal(AfterHalfASecond(30), AfterHalfASecond(144), 3);

        static float AfterHalfASecond(int framesPerSecond)
        {
            float value = 0,
                velocity = 0;
            // The integer division needs an even rate to cover exactly half a second: 15 steps of
            // 1/30 or 72 of 1/144.
            for (var i = 0; i < framesPerSecond / 2; i++)
                value = Scalar.SmoothDamp(value, 1, ref velocity, 0.4f, 1f / framesPerSecond);
            return value;
        }
    }

    [Fact]
    public void A_smooth_curve_passes_through_its_keys_without_overshooting()
    {
        var curve = Curve.Smooth((0, 0), (0.1f, 0.9f), (0.5f, 1), (1, 0));
        Assert.Equal(0.9f, curve.At(0.1f), 4);
        // Samples run from -0.05 to 1.04, so times before the first key and after the last are
        // held to the range too.
        Assert.All(Enumerable.Range(-5, 110), i => Assert.InRange(curve.At(i / 100f), 0, 1));
    }
}
