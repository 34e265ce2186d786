namespace Redoubt.Content.Characters;

/// <summary>Poses for being looked at.</summary>
internal static class HeroMoves
{
    /// <summary>At ease, with the weight on the right leg and the rifle lowered across the body.</summary>
    private static readonly Stance AtEase = GunDrill.Rifle.Holding(new(0.11f, 1.13f, 0.25f), new(24, -74, 6)) with
    {
        Hips = new(0.025f, 0.938f, 0),
        HipAngles = new(0, 4, 3.5f),
        SpineAngles = new(0, 0, -1),
        ChestAngles = new(-1, -6, -2.5f),
        LeftFoot = new(-0.2f, Skeleton.AnkleHeight, 0.08f),
        LeftFootAngles = new(0, -20, 0),
        RightFoot = new(0.15f, Skeleton.AnkleHeight, -0.02f),
        RightFootAngles = new(0, 14, 0),
        LeftHandAngles = new(10, 15, 70),
        LeftElbow = new(-1, -0.4f, -0.8f),
        RightElbow = new(1, -0.3f, -0.6f),
    };

    private static readonly KeyCurve Glances = new(
        default,
        (0.2f, 0, 0, 0),
        (0.28f, -2, -24, 0),
        (0.48f, -1, -27, 0),
        (0.57f, 1, 0, 0),
        (0.7f, 1, 0, 0),
        (0.77f, 0, 16, 0),
        (0.9f, -1, 18, 0)
    );

    /// <summary>Breathing, shifting his weight and looking about.</summary>
    public static Clip Idle { get; } =
        Poser.Loop(
            12,
            at =>
            {
                var (breath, shift) = (float.SinPi(6 * at), 0.012f * float.SinPi(2 * at));
                return AtEase.Nudged(
                    new Vector3(shift, 0.005f * breath, 0),
                    chestAngles: Glances[at] * 0.12f - Vector3.UnitX * breath
                ) with
                {
                    Hips = AtEase.Hips + Vector3.UnitX * shift,
                    HeadAngles = Glances[at],
                };
            }
        );

    /// <summary>Shoulders turned a little away, and the eyes on the camera.</summary>
    public static Clip Sitting { get; } = Poser.Loop(1, _ => AtEase with { HeadAngles = new(2, 8, 0) });
}
