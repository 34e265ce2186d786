namespace Redoubt.Content.Battle.Rig;

/// <summary>The small movements of head and hands that give the player a body.</summary>
internal static class RigMotions
{
    public const string BobbingHead = "BobbingHead";
    public const string BobbingHands = "BobbingHands";
    public const string Jolt = "Jolt";

    private const string Rest = "Rest";

    /// <summary>
    /// Two steps to a loop: the hands draw a flat figure of eight, and the head dips at each footfall. The weapon reads
    /// the hands' turn crosswise: their yaw, six and a half times over, pitches it, and their pitch, against its pull to
    /// neutral, yaws it about five times over; both lag a little, which the keys lead by.
    /// </summary>
    public static readonly AnimatorLayer Stride = new AnimatorLayer()
        .State(Rest)
        .State(
            CamAndWeapAnims.Walking,
            new Clip(seconds: 0.72f, loop: true)
                .Move(BobbingHead, at => new(0.008f * Sway(at), 0.014f * Dip(at), 0))
                .Turn(BobbingHead, at => new(0, 0, 0.15f * Sway(at)))
                .Move(BobbingHands, at => new(0.007f * Sway(at), 0.004f * Dip(at - 0.04f), 0))
                .Turn(BobbingHands, at => new(-0.17f * Sway(at + 0.04f), -0.087f * Dip(at - 0.026f), 0))
                .Event(0.25f, nameof(Footsteps.FootstepSfx))
                .Event(0.75f, nameof(Footsteps.FootstepSfx))
        )
        .While(CamAndWeapAnims.Walking, CamAndWeapAnims.Walking, fade: 0.2f)
        .Otherwise(Rest, fade: 0.25f);

    /// <summary>A reload's gesture lasts a second, and is slowed to the length of the reload.</summary>
    public static readonly AnimatorLayer Head = new AnimatorLayer()
        .State(Rest)
        .OnTrigger("CamIdle", Rest)
        .OneShot("CamJump", Nod(0.5f, (0.3f, 0.9f, 0, 0)), Rest)
        .OneShot(
            "CamLand",
            Nod(0.45f, (0.25f, 1.6f, 0, 0.4f)).Move(Clip.Self, (0.25f, 0, -0.09f, 0)),
            Rest,
            fade: 0.03f
        )
        .OneShot("CamSwitch", Nod(0.7f, (0.35f, 0.5f, 0, -0.6f)), Rest)
        .OneShot(
            "CamReloadPistol",
            Nod(1, (0.25f, 0.4f, 0, 0.5f), (0.6f, 0.6f, 0, 0.3f), (0.7f, -0.2f, 0, -0.3f)),
            Rest
        )
        .OneShot(
            "CamReloadMP5",
            Nod(1, (0.25f, 0.7f, 0, 0.9f), (0.58f, 0.9f, 0, 0.5f), (0.66f, -0.2f, 0, -0.5f), (0.82f, 0.3f, 0, 0.3f)),
            Rest
        )
        .OneShot("CamReloadSingle", Nod(0.6f, (0.5f, 0.4f, 0, 0.4f)), Rest)
        .OneShot("CamMeleeSwingLeft", Nod(1, (0.2f, -1, -2, 2), (0.45f, 2, 3, -3)), Rest)
        .OneShot("CamMeleeSwingRight", Nod(1, (0.2f, -1, 2, -2), (0.45f, 2, -3, 3)), Rest);

    /// <summary>
    /// The weapon dips as the legs push off and harder as they take a landing. The sights pitch it by six degrees for
    /// each unit that the stand-in moves sideways.
    /// </summary>
    public static readonly AnimatorLayer Jolts = new AnimatorLayer()
        .State(Rest)
        .OneShot("WeaponJump", new Clip(0.5f).Move(Jolt, (0.3f, 0.5f, 0, 0)), Rest)
        .OneShot(
            "WeaponLand",
            new Clip(0.45f).Move(Jolt, (0.25f, 0.6f, 0, 0), (0.65f, -0.1f, 0, 0)),
            Rest,
            fade: 0.03f
        );

    private static Clip Nod(float seconds, params ReadOnlySpan<ClipKey> angles) =>
        new Clip(seconds).Turn(Clip.Self, angles);

    private static float Sway(float at) => MathF.Sin(at * MathF.Tau);

    private static float Dip(float at) => MathF.Cos(2 * at * MathF.Tau);
}
