namespace Redoubt.Content.Characters;

/// <summary>
/// A way of walking or running. A planted foot moves back at exactly the gait's speed, so a figure that travels at
/// that speed does not slide.
/// </summary>
/// <param name="Speed">In metres a second.</param>
/// <param name="Seconds">The length of a cycle of two steps.</param>
/// <param name="Contact">The share of the cycle for which each foot is on the ground.</param>
/// <param name="Lift">How high a foot is picked up.</param>
internal sealed record Gait(float Speed, float Seconds, float Contact, float Lift, float HipHeight)
{
    /// <summary>The clip event of a foot touching down.</summary>
    public const string Footfall = "FootstepSfx";

    private const float ShareAhead = 0.4f;
    private const float PushOffPitch = 42;
    private static readonly Vector3 BallFromAnkle = new(0, -Skeleton.AnkleHeight, 0.14f);

    /// <summary>How the trunk is carried: the angles of the spine.</summary>
    public Vector3 Carriage { get; init; }

    /// <summary>From 0 to 1, how badly the right leg is dragged.</summary>
    public float Limp { get; init; }

    /// <summary>The gait in every direction of travel, chosen by <see cref="GaitMeter.Heading"/>.</summary>
    public Blend AllRound()
    {
        var clips = Enumerable.Range(-4, 8).Select(i => (At: 45f * i, Motion: (Motion)Towards(45 * i))).ToArray();
        return new Blend(GaitMeter.Heading, [.. clips, (180, clips[0].Motion)]);
    }

    private Clip Towards(float heading) =>
        Poser.Loop(Seconds, at => PoseAt(at, heading)).Event(0, Footfall).Event(0.5f, Footfall);

    // Going backwards is going forwards played in reverse, along the same line.
    private Stance PoseAt(float at, float heading)
    {
        var isBackwards = Math.Abs(heading) > 90;
        var line = isBackwards ? Scalar.AngleDelta(180, heading) : heading;
        var phase = isBackwards ? Contact - at : at;
        var facing = line * 0.65f;
        var (left, leftPitch) = Foot(Side.Left, phase, line, facing);
        var (right, rightPitch) = Foot(Side.Right, phase + 0.5f, line, facing);

        // The weight is over the left foot at 1 and over the right at -1.
        var (swing, weight) = float.SinCosPi(2 * (phase - Contact / 2));
        var sink = 0.1f * Lift * (2 * weight * weight - 1) - 0.03f * Limp * weight;
        return new Stance
        {
            Hips = new Vector3(-(0.012f + 0.03f * Limp) * weight, HipHeight - sink, 0),
            HipAngles = new Vector3(Carriage.X * 0.7f, facing - 9 * swing, -(3 + 4 * Limp) * weight),
            SpineAngles =
                Carriage + new Vector3(40 * sink, facing * 0.3f + (2 + 9 * Limp) * swing, (1.5f + 7 * Limp) * weight),
            LeftFoot = left,
            LeftFootAngles = new Vector3(leftPitch, facing - 4, 0),
            RightFoot = right,
            RightFootAngles = new Vector3(rightPitch, facing + 4 + 20 * Limp, 0),
        };
    }

    private (Vector3 Ankle, float Pitch) Foot(Side side, float phase, float line, float facing)
    {
        phase = Scalar.Repeat(phase, 1);
        var stride = Speed * Seconds * Contact;
        var (front, back) = (stride * ShareAhead, stride * (ShareAhead - 1));
        var lift = side == Side.Right ? Lift * (1 - 0.8f * Limp) : Lift;
        var (along, height, pitch) = (
            front - stride * phase / Contact,
            0f,
            PushOffPitch * Scalar.SmoothStep(0.45f, 1.05f, phase / Contact)
        );
        if (phase > Contact)
        {
            var swung = (phase - Contact) / (1 - Contact);
            along = Curve
                .Smooth((0, back), (0.14f, back - lift * 0.4f), (0.86f, front + lift * 0.22f), (1, front))
                .At(swung);
            height = Curve.Smooth((0, 0), (0.3f, lift), (0.7f, lift * 0.55f), (1, 0)).At(swung);
            pitch = Curve.Smooth((0, PushOffPitch), (0.25f, PushOffPitch + 170 * lift), (0.88f, -8), (1, 0)).At(swung);
        }

        var ball =
            Rotations
                .FromAngles(0, facing, 0)
                .Turn(new Vector3((int)side * (0.085f + 0.04f * Limp), height, BallFromAnkle.Z))
            + Rotations.FromAngles(0, line, 0).Turn(Vector3.UnitZ * along);
        return (ball - Rotations.FromAngles(pitch, facing, 0).Turn(BallFromAnkle), pitch);
    }
}
