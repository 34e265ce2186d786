/*
 * Turns weapon drills and written-out poses into clips and stacks them as animator layers:
 * footwork below, an upper-body layer over it and, for bots, a flinch on top. Bot arms follow
 * flags for as long as these hold, while player arms answer single triggers and then go back to
 * idle. The layers are static and shared by the animators built from them. Static fields are set
 * in the order they are written, so poses and clips must stay above the layers that use them.
 */
namespace Redoubt.Content.Characters;

/// <summary>The animators of the living: footwork, then the upper body, then a flinch on top of both.</summary>
internal static class SoldierMoves
{
    private static readonly Stance HoldingGrenade = Footwork.Standing with
    {
        ChestAngles = new(8, 20, 0),
        RightHand = new(0.27f, 1.42f, 0.14f),
        RightHandAngles = new(-60, -15, 0),
        RightElbow = new(0.5f, -1, 0),
        LeftHand = new(-0.13f, 1.17f, 0.36f),
        LeftHandAngles = new(-5, 30, 0),
    };

    private static readonly Blend Idle = ByWeapon(drill => drill.Idle());
    private static readonly Blend Shoot = ByWeapon(drill => drill.Shoot());
    private static readonly Blend Reload = ByWeapon(drill => drill.Reload());
    private static readonly Clip Throw = CreateThrow();

    // The bots time their shots, reloads and throws from the names and the progress of these states.
    private static readonly AnimatorLayer BotArms = new AnimatorLayer { Mask = Poser.UpperBody }
        .State("IdleTree", Idle)
        .State("ShootTree", Shoot)
        .State("ReloadTree", Reload)
        .State("ThrowGrenades", Throw)
        .State("HoldGrenades", Poser.Loop(1, _ => HoldingGrenade))
        .While("Shoot", "ShootTree")
        .While("Reload", "ReloadTree", fade: 0.2f)
        .While("ThrowGrenades", "ThrowGrenades")
        .While("HoldGrenades", "HoldGrenades", fade: 0.2f)
        .Otherwise("IdleTree", fade: 0.3f);

    /// <summary>
    /// A shot, reload or throw returns to Idle by itself, and the Idle trigger can also call the
    /// arms back.
    /// </summary>
    private static readonly AnimatorLayer PlayerArms = new AnimatorLayer { Mask = Poser.UpperBody }
        .State("Idle", Idle)
        .OnTrigger("Idle", "Idle")
        .OneShot("Fire", Shoot, then: "Idle", fade: 0.05f)
        .OneShot("Reload", Reload, then: "Idle")
        .OneShot("Throw", Throw, then: "Idle");

    /// <summary>The gun arm turns against the trunk, or the aim solver would undo the whole flinch.</summary>
    public static AnimatorLayer Flinch { get; } =
        new AnimatorLayer { Additive = true }
            .State("Steady")
            .OneShot(
                "Hit",
                new Clip(0.35f)
                    .Turn(Skeleton.NameOf(Bone.Spine), (0.2f, -7, 6, 0))
                    .Turn(Skeleton.NameOf(Bone.Chest), (0.2f, -5, 5, 5))
                    .Turn(Skeleton.NameOf(Bone.RightUpperArm), (0.2f, 12, -11, 0))
                    .Turn(Skeleton.NameOf(Bone.Head), (0.15f, 9, 0, 0), (0.45f, -12, -8, 6))
                    .Move(Skeleton.NameOf(Bone.Pelvis), (0.2f, 0, 0, -0.025f)),
                then: "Steady",
                fade: 0.03f
            );

    public static Animator ForBot() => new(Footwork.Layer, BotArms, Flinch);

    public static Animator ForPlayer() => new(Footwork.Layer, PlayerArms);

    /// <summary>
    /// A drill's place in GunDrill.All becomes its threshold on WeaponType, so the third drill
    /// plays at 2. Reordering that list changes which clip a weapon number selects.
    /// </summary>
    private static Blend ByWeapon(Func<GunDrill, Clip> clipOf) =>
        new("WeaponType", [.. GunDrill.All.Select((drill, index) => ((float)index, (Motion)clipOf(drill)))]);

    // The grenade leaves the hand a quarter of the way through.
    private static Clip CreateThrow()
    {
        // Each pose of the swing starts from the one before, so a part that isn't named stays put:
        // the right elbow set here holds until spent.
        var woundUp = HoldingGrenade with
        {
            ChestAngles = new(-8, 58, 6),
            RightHand = new(0.3f, 1.63f, -0.42f),
            RightHandAngles = new(-115, 10, 0),
            RightElbow = new(1, -0.6f, 0),
            LeftHand = new(-0.12f, 1.52f, 0.66f),
        };
        var released = woundUp with
        {
            ChestAngles = new(12, -12, 8),
            RightHand = new(0.24f, 1.84f, 0.36f),
            RightHandAngles = new(-45, 0, 40),
            LeftHand = new(-0.3f, 1.2f, 0.25f),
        };
        var spent = released with
        {
            ChestAngles = new(28, -30, 0),
            RightHand = new(-0.06f, 1.04f, 0.52f),
            RightHandAngles = new(40, -25, 40),
            LeftHand = new(-0.36f, 1.02f, -0.06f),
            LeftHandAngles = new(50, 0, 0),
        };
        // Starts afresh from HoldingGrenade, which drops the elbow and left arm of the swing, and
        // puts the right hand where a rifle is carried.
        var recovered = HoldingGrenade with { RightHand = GunDrill.Rifle.Carried, RightHandAngles = default };
        // Moments are fractions of 1.4 seconds: the release at 0.25 comes 0.35 seconds in, and the
        // recovered pose holds from 1.19 seconds to the end.
        return Poser.Once(
            1.4f,
            (0, HoldingGrenade),
            (0.15f, woundUp),
            (0.25f, released),
            (0.4f, spent),
            (0.85f, recovered),
            (1, recovered)
        );
    }
}
