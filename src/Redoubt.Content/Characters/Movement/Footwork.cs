/*
 * Builds the animator layer for the legs from fixed stances and three gaits. The layer picks its
 * state from the animator's "Squat", "Jump" and "MoveState" values and from the floats that a
 * GaitMeter writes, so the meter has to run on the same animator. Static fields fill in order:
 * Standing must precede the stances copied from it, and the gaits must precede Layer, whose
 * initializer reads them.
 */
namespace Redoubt.Content.Characters;

/// <summary>What a soldier does from the waist down.</summary>
internal static class Footwork
{
    /// <summary>Standing to fight, left foot forward. The upper body's poses are made on top of this one.</summary>
    public static readonly Stance Standing = new()
    {
        Hips = new(0, 0.912f, -0.02f),
        HipAngles = new(3, 24, 0),
        SpineAngles = new(5, 16, 0),
        LeftFoot = new(-0.15f, Skeleton.AnkleHeight, 0.15f),
        LeftFootAngles = new(0, 4, 0),
        RightFoot = new(0.17f, Skeleton.AnkleHeight, -0.19f),
        RightFootAngles = new(0, 48, 0),
    };

    private static readonly Stance Kneeling = Standing with
    {
        Hips = new(0.02f, 0.535f, -0.06f),
        HipAngles = new(0, 22, -3),
        SpineAngles = new(7, 16, 0),
        LeftFoot = new(-0.14f, Skeleton.AnkleHeight, 0.33f),
        RightFoot = new(0.07f, 0.2f, -0.38f),
        RightFootAngles = new(72, 22, 0),
    };

    /// <summary>
    /// The hips keep their standing height of 0.912, and the feet are drawn up to 0.44 and 0.38
    /// instead.
    /// </summary>
    private static readonly Stance Leaping = Standing with
    {
        HipAngles = new(8, 10, 0),
        SpineAngles = new(12, 16, 0),
        LeftFoot = new(-0.12f, 0.44f, 0.2f),
        LeftFootAngles = new(15, 0, 0),
        RightFoot = new(0.12f, 0.38f, -0.32f),
        RightFootAngles = new(70, 10, 0),
    };

    private static readonly Gait Walk = new(Speed: 1.4f, Seconds: 0.9f, Contact: 0.56f, Lift: 0.07f, HipHeight: 0.895f)
    {
        Carriage = new(5, 14, 0),
    };
    /// <summary>
    /// With a Contact below 0.5 both feet leave the ground between steps, here for 2 × (0.5 -
    /// 0.33), or 34% of the cycle. Walk's 0.56 makes the steps overlap instead.
    /// </summary>
    private static readonly Gait Run = new(Speed: 3.5f, Seconds: 0.66f, Contact: 0.33f, Lift: 0.24f, HipHeight: 0.89f)
    {
        Carriage = new(12, 14, 0),
    };
    private static readonly Gait Creep = new(Speed: 2.2f, Seconds: 0.72f, Contact: 0.45f, Lift: 0.1f, HipHeight: 0.73f)
    {
        Carriage = new(22, 14, 0),
    };

    public static AnimatorLayer Layer { get; } = CreateLayer();

    /// <summary>
    /// Takes the speeds from the gaits themselves so that playback matches the ground: at 1 m/s the
    /// walk plays at 1 / 1.4, about 0.71 of its rate, and between 1.4 and 3.5 the cadence stays 1
    /// while the blend does the work.
    /// </summary>
    public static GaitMeter Meter(Animator animator) => new(animator, Walk.Speed, Run.Speed, Creep.Speed);

    /// <summary>
    /// The order of the conditions matters: a crouched figure on the move also meets those of Squat
    /// and Move, so SquatMove has to come before both.
    /// </summary>
    private static AnimatorLayer CreateLayer() =>
        new AnimatorLayer()
            .State("Stand", Swaying(Standing, 0.012f))
            .State("Squat", Swaying(Kneeling, 0.004f))
            .State("Jump", Swaying(Leaping, 0))
            .State(
                "Move",
                new Blend(GaitMeter.Pace, (Walk.Speed, Walk.AllRound()), (Run.Speed, Run.AllRound())),
                speedParameter: GaitMeter.Cadence
            )
            .State("SquatMove", Creep.AllRound(), speedParameter: GaitMeter.CrouchedCadence)
            .While(IsInTheAir, "Jump", fade: 0.15f)
            .While(animator => IsCrouched(animator) && GaitMeter.IsMoving(animator), "SquatMove", fade: 0.2f)
            .While(IsCrouched, "Squat", fade: 0.3f)
            .While(GaitMeter.IsMoving, "Move", fade: 0.16f)
            .Otherwise("Stand", fade: 0.22f);

    // A bot says these things with bools, and the player with a number.
    private static bool IsCrouched(Animator animator) => animator.GetBool("Squat") || animator.GetInt("MoveState") == 2;

    private static bool IsInTheAir(Animator animator) => animator.GetBool("Jump") || animator.GetInt("MoveState") == 3;

    /// <summary>
    /// Moves only the hips, while the feet keep their places and the knees take up the difference.
    /// With a reach of 0.012 the hips are 0.012 to one side and 0.0036 low a quarter of the way
    /// through. Whole waves make the loop join, and a reach of 0 holds the pose still.
    /// </summary>
    private static Clip Swaying(Stance pose, float reach) =>
        Poser.Loop(
            3,
            at =>
                pose with
                {
                    Hips = pose.Hips + reach * new Vector3(float.SinPi(2 * at), 0.3f * float.CosPi(4 * at), 0),
                }
        );
}
