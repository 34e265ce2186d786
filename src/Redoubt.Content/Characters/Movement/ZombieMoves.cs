/*
 * Stacks five layers for a zombie: legs, groping arms, blows, the soldiers' flinch, and a last one
 * for rising and dying. Blows and Life have no mask, so they take over the legs too, and they have
 * states without a clip for the times when they have nothing to play. Poses derive from Hunched,
 * through Lunging and BothArms for the violent ones. Static fields are set in the order they are
 * written, so Lurch and Hunched must come before the layers built from them.
 */
namespace Redoubt.Content.Characters;

/// <summary>The zombies' animator: a lurch, arms that grope ahead, and blows and deaths that take the whole body.</summary>
internal static class ZombieMoves
{
    /// <summary>
    /// At one second, the moments in Swipe and Slam can be read directly as seconds.
    /// </summary>
    private const float BlowSeconds = 1;

    private static readonly Gait Lurch = new(
        Speed: 2.275f,
        Seconds: 0.8f,
        Contact: 0.43f,
        Lift: 0.17f,
        HipHeight: 0.855f
    )
    {
        Carriage = new(23, 0, 0),
        Limp = 0.8f,
    };

    /// <summary>
    /// The base of the other poses and the pose in which blows begin and end, so a change here
    /// shows in nearly every movement, deaths included.
    /// </summary>
    private static readonly Stance Hunched = new()
    {
        Hips = new(0, 0.885f, -0.06f),
        HipAngles = new(10, 8, 3),
        SpineAngles = new(17, 0, 0),
        ChestAngles = new(33, -5, -6),
        HeadAngles = new(2, 6, 15),
        LeftFoot = new(-0.16f, Skeleton.AnkleHeight, 0.1f),
        LeftFootAngles = new(0, 6, 0),
        RightFoot = new(0.17f, Skeleton.AnkleHeight, -0.17f),
        RightFootAngles = new(0, 24, 0),
        LeftHand = new(-0.2f, 1.16f, 0.66f),
        LeftHandAngles = new(22, 5, -80),
        LeftElbow = new(-1, -0.7f, 0),
        RightHand = new(0.23f, 1.27f, 0.69f),
        RightHandAngles = new(14, -5, 80),
        RightElbow = new(1, -0.7f, 0),
    };

    private static readonly Stance OneArmed = Hunched with
    {
        ChestAngles = new(33, -16, 12),
        HeadAngles = new(0, -4, -18),
        LeftHand = new(-0.31f, 0.7f, 0.16f),
        LeftHandAngles = new(85, 0, -30),
        LeftElbow = new(-0.4f, 0, -1),
    };

    private static readonly Stance Prowling = Hunched with
    {
        ChestAngles = new(42, 0, 0),
        HeadAngles = new(-4, 0, 7),
        LeftHand = new(-0.44f, 0.92f, 0.44f),
        LeftHandAngles = new(35, 10, -50),
        LeftElbow = new(-1, 0.2f, -0.8f),
        RightHand = new(0.44f, 0.96f, 0.46f),
        RightHandAngles = new(35, -10, 50),
        RightElbow = new(1, 0.2f, -0.8f),
    };

    /// <summary>
    /// The sideways sway and the tilt of the spine are a quarter of a cycle apart: at 0.25 the hips
    /// are 0.035 to the side and the added tilt is zero. Each makes one full cycle per loop, so the
    /// end meets the start.
    /// </summary>
    private static readonly AnimatorLayer Legs = new AnimatorLayer()
        .State(
            "Stand",
            Poser.Loop(
                2.6f,
                at =>
                    Hunched with
                    {
                        Hips = Hunched.Hips + Vector3.UnitX * 0.035f * float.SinPi(2 * at),
                        SpineAngles = Hunched.SpineAngles + Vector3.UnitZ * 4 * float.CosPi(2 * at),
                    }
            )
        )
        .State("Move", Lurch.AllRound(), speedParameter: GaitMeter.Cadence)
        .While(GaitMeter.IsMoving, "Move", fade: 0.2f)
        .Otherwise("Stand", fade: 0.25f);

    /// <summary>
    /// For picks one by the remainder of kind, so 4 gives Prowling. A negative kind can give a
    /// negative index, which throws.
    /// </summary>
    private static readonly AnimatorLayer[] Arms = [Groping(Hunched), Groping(Prowling), Groping(OneArmed)];

    /// <summary>
    /// Shoot is tested first, because AtkIndex can name a blow while none is being dealt. An index
    /// other than 0 or 1 falls through to the slam.
    /// </summary>
    private static readonly AnimatorLayer Blows = new AnimatorLayer()
        .State("Waiting")
        .State("Blow0", Swipe(Side.Right))
        .State("Blow1", Swipe(Side.Left))
        .State("Blow2", Slam())
        .While(animator => !animator.GetBool("Shoot"), "Waiting", fade: 0.2f)
        .While(animator => animator.GetInt("AtkIndex") == 0, "Blow0", fade: 0.08f)
        .While(animator => animator.GetInt("AtkIndex") == 1, "Blow1", fade: 0.08f)
        .Otherwise("Blow2", fade: 0.08f);

    /// <summary>
    /// A zombie rises first and then rests in Risen. Nothing follows Die, so a fallen zombie isn't
    /// led back to its feet.
    /// </summary>
    private static readonly AnimatorLayer Life = new AnimatorLayer()
        .State("Rise", Rise(), then: "Risen", fadeOut: 0.3f)
        .State("Risen")
        .OneShot(
            "Die",
            new Blend("DieIndex", (0, ZombieDeaths.Backwards(Hunched)), (1, ZombieDeaths.Forwards(Hunched))),
            then: null
        );

    /// <param name="kind">Decides how the arms are carried.</param>
    public static Animator For(int kind) => new(Legs, Arms[kind % Arms.Length], Blows, SoldierMoves.Flinch, Life);

    /// <summary>
    /// The three speeds are the same because a zombie has a single gait.
    /// </summary>
    public static GaitMeter Meter(Animator animator) => new(animator, Lurch.Speed, Lurch.Speed, Lurch.Speed);

    private static AnimatorLayer Groping(Stance pose) =>
        new AnimatorLayer { Mask = Poser.UpperBody }.State(
            "Idle",
            Poser.Loop(
                2 * Lurch.Seconds,
                at =>
                {
                    // The loop lasts two strides, 1.6 seconds. The hands circle twice in it, once
                    // per stride, and the head rolls once. Whole cycles keep the loop free of a
                    // jump.
                    var (sin, cos) = float.SinCosPi(4 * at);
                    // Added to one hand and taken from the other, so they paw in turn: at moment 0
                    // the left is 0.05 up and the right 0.05 down.
                    var claw = new Vector3(0, 0.05f * cos, 0.045f * sin);
                    return pose with
                    {
                        LeftHand = pose.LeftHand + claw,
                        RightHand = pose.RightHand - claw,
                        HeadAngles = pose.HeadAngles + new Vector3(4 * cos, 0, 7 * float.SinPi(2 * at)),
                    };
                }
            )
        );

    // The blow has landed when it starts, so the wind-up is short.
    private static Clip Swipe(Side side)
    {
        // Serves as the sign of x, so the numbers below describe the right arm and the left blow
        // is their mirror image. Side must count as 1 for right and -1 for left. Sideways places,
        // turns and tilts take the sign, while heights, depths and pitches don't.
        var x = (int)side;
        var raised = Arm(
            Lunging(-0.08f, new(8, 38 * x, 10 * x)),
            new(0.55f * x, 1.68f, -0.05f),
            new(-60, 20 * x, 60 * x)
        );
        var struck = Arm(Lunging(0.12f, new(36, -22 * x, 0)), new(0.05f * x, 1.32f, 0.92f), new(0, -25 * x, 50 * x));
        var through = Arm(
            Lunging(0.14f, new(44, -42 * x, -8 * x)),
            new(-0.36f * x, 0.88f, 0.62f),
            new(40, -70 * x, 30 * x)
        );
        // The hand strikes at 0.24 seconds, sweeps across the body, and is back in Hunched by 0.9.
        return Poser.Once(
            BlowSeconds,
            (0, Hunched),
            (0.13f, raised),
            (0.24f, struck),
            (0.38f, through),
            (0.9f, Hunched),
            (1, Hunched)
        );

        Stance Arm(Stance pose, Vector3 hand, Vector3 angles)
        {
            // The idle hand goes out to its own side, away from the striking arm's path.
            var other = new Vector3(-0.42f * x, 1, 0.2f);
            return side == Side.Right
                ? pose with
                {
                    RightHand = hand,
                    RightHandAngles = angles,
                    LeftHand = other,
                }
                : pose with
                {
                    LeftHand = hand,
                    LeftHandAngles = angles,
                    RightHand = other,
                };
        }
    }

    private static Clip Slam()
    {
        var raised = BothArms(Lunging(-0.06f, new(-12, 0, 0)), new(0.26f, 1.92f, 0.05f), pitch: -70);
        var struck = BothArms(Lunging(0.1f, new(34, 0, 0)), new(0.15f, 1.42f, 0.88f), pitch: -10);
        var through = BothArms(Lunging(0.14f, new(62, 0, 0)), new(0.14f, 0.66f, 0.7f), pitch: 55);
        return Poser.Once(
            BlowSeconds,
            (0, Hunched),
            (0.15f, raised),
            (0.26f, struck),
            (0.4f, through),
            (0.9f, Hunched),
            (1, Hunched)
        );
    }

    /// <summary>Unfolding from a heap into a roar. A zombie gives chase at once, so this is soon over.</summary>
    private static Clip Rise()
    {
        // Lunging would leave the hips at standing height and bend the head by only 17 degrees, so
        // both are replaced to make a heap on the ground.
        var heap = BothArms(Lunging(-0.1f, new(85, 0, 0)), new(0.3f, 0.1f, 0.42f), pitch: 60) with
        {
            Hips = new(0, 0.42f, -0.15f),
            HeadAngles = new(75, 0, 0),
        };
        var roar = BothArms(Lunging(0, new(-16, 0, 0)), new(0.62f, 1.3f, 0.14f), pitch: -20) with
        {
            HeadAngles = new(-32, 0, 0),
        };
        return Poser.Once(0.45f, (0, heap), (1, roar));
    }

    /// <summary>
    /// The feet stay as in Hunched, and the hips sink as they move forward: 0.14 ahead lowers them
    /// by 0.063, while moving back lowers them by nothing. The chest's angles are shared out along
    /// the body, so a pitch of 62 gives the hips 18.6, the spine 37.2 and the head 12.4.
    /// </summary>
    private static Stance Lunging(float ahead, Vector3 chest) =>
        Hunched with
        {
            Hips = new Vector3(0, 0.885f - Math.Max(0, ahead) * 0.45f, ahead),
            HipAngles = chest * 0.3f,
            SpineAngles = chest * 0.6f,
            ChestAngles = chest,
            HeadAngles = chest * 0.2f,
        };

    /// <summary>
    /// Takes the right hand's place and mirrors it in x for the left, with opposite tilts, so the
    /// palms stay symmetrical.
    /// </summary>
    private static Stance BothArms(Stance pose, Vector3 right, float pitch) =>
        pose with
        {
            RightHand = right,
            RightHandAngles = new Vector3(pitch, 0, 70),
            LeftHand = right with { X = -right.X },
            LeftHandAngles = new Vector3(pitch, 0, -70),
        };
}
