namespace Redoubt.Content.Characters;

/// <summary>
/// A whole-body pose as an animator thinks of it: where the hips, hands and feet are, and which way each part faces, all
/// in the figure's space. <see cref="Poser"/> works out the joints between. As it stands it is a figure at ease.
/// </summary>
internal sealed record Stance
{
    public Vector3 Hips { get; init; } = new(0, 0.94f, 0);
    public Vector3 HipAngles { get; init; }
    public Vector3 SpineAngles { get; init; }
    public Vector3 ChestAngles { get; init; }
    public Vector3 HeadAngles { get; init; }

    /// <summary>The ankle.</summary>
    public Vector3 LeftFoot { get; init; } = new(-0.13f, Skeleton.AnkleHeight, 0);
    public Vector3 LeftFootAngles { get; init; } = new(0, -8, 0);
    public Vector3 RightFoot { get; init; } = new(0.13f, Skeleton.AnkleHeight, 0);
    public Vector3 RightFootAngles { get; init; } = new(0, 8, 0);

    /// <summary>The middle of what the fist closes round.</summary>
    public Vector3 LeftHand { get; init; } = new(-0.28f, 0.81f, 0.06f);

    /// <summary>At zero, the hand holds a pistol that points ahead.</summary>
    public Vector3 LeftHandAngles { get; init; } = new(75, 0, 0);

    /// <summary>The direction in which the elbow points.</summary>
    public Vector3 LeftElbow { get; init; } = new(-0.6f, -1, -0.5f);
    public Vector3 RightHand { get; init; } = new(0.28f, 0.81f, 0.06f);
    public Vector3 RightHandAngles { get; init; } = new(75, 0, 0);
    public Vector3 RightElbow { get; init; } = new(0.6f, -1, -0.5f);

    /// <summary>A smooth movement through poses, the first at moment 0 and the last at 1.</summary>
    public static Func<float, Stance> Through(params (float At, Stance Pose)[] keys)
    {
        var curves = new Dictionary<Func<Stance, Vector3>, KeyCurve>();
        return at => Compose(part => CurveOf(part)[at]);

        KeyCurve CurveOf(Func<Stance, Vector3> part) =>
            curves.GetValueOrDefault(part)
            ?? (curves[part] = new KeyCurve(default, [.. keys.Select(key => new ClipKey(key.At, part(key.Pose)))]));
    }

    /// <summary>The same pose with the chest and both hands shifted, as by a breath or a kick.</summary>
    public Stance Nudged(Vector3 hands, Vector3 chestAngles = default) =>
        this with
        {
            ChestAngles = ChestAngles + chestAngles,
            LeftHand = LeftHand + hands,
            RightHand = RightHand + hands,
        };

    private static Stance Compose(Func<Func<Stance, Vector3>, Vector3> valueOf) =>
        new()
        {
            Hips = valueOf(pose => pose.Hips),
            HipAngles = valueOf(pose => pose.HipAngles),
            SpineAngles = valueOf(pose => pose.SpineAngles),
            ChestAngles = valueOf(pose => pose.ChestAngles),
            HeadAngles = valueOf(pose => pose.HeadAngles),
            LeftFoot = valueOf(pose => pose.LeftFoot),
            LeftFootAngles = valueOf(pose => pose.LeftFootAngles),
            RightFoot = valueOf(pose => pose.RightFoot),
            RightFootAngles = valueOf(pose => pose.RightFootAngles),
            LeftHand = valueOf(pose => pose.LeftHand),
            LeftHandAngles = valueOf(pose => pose.LeftHandAngles),
            LeftElbow = valueOf(pose => pose.LeftElbow),
            RightHand = valueOf(pose => pose.RightHand),
            RightHandAngles = valueOf(pose => pose.RightHandAngles),
            RightElbow = valueOf(pose => pose.RightElbow),
        };
}
