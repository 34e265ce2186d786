using Redoubt.Content.Weapons;

namespace Redoubt.Content.Characters;

/// <summary>How a soldier carries, fires and reloads one kind of gun. Places are those of its grip, in the figure's space.</summary>
/// <param name="Carried">Where it is held between shots.</param>
/// <param name="Aimed">Where it is held to fire.</param>
/// <param name="ShotSeconds">The time from one shot to the next: a bot fires once in each loop of the clip.</param>
/// <param name="Kick">How far a shot drives it back.</param>
internal sealed record GunDrill(
    WeaponEnum Weapon,
    Vector3 Carried,
    Vector3 Aimed,
    float ShotSeconds,
    float Kick,
    float ReloadSeconds
)
{
    public static readonly GunDrill Pistol = new(
        WeaponEnum.M9,
        new(0.04f, 1.24f, 0.36f),
        new(0.04f, 1.46f, 0.53f),
        0.6f,
        0.04f,
        1.8f
    );
    public static readonly GunDrill Rifle = new(
        WeaponEnum.AKMS,
        new(0.14f, 1.21f, 0.22f),
        new(0.115f, 1.385f, 0.29f),
        0.28f,
        0.03f,
        2.3f
    );
    public static readonly GunDrill Sniper = new(
        WeaponEnum.AWM,
        new(0.15f, 1.2f, 0.22f),
        new(0.115f, 1.39f, 0.3f),
        1.5f,
        0.08f,
        2.7f
    );

    /// <summary>In the order of the float "WeaponType".</summary>
    public static readonly GunDrill[] All = [Pistol, Rifle, Sniper];

    // A shot leaves a tenth of the way through the clip.
    private const float ShotMoment = 0.1f;

    // Farther along the gun than this, the left arm would be locked straight.
    private const float LongestHold = 0.27f;

    public Stance Ready => Holding(Carried, default);

    private bool IsPistol => Weapon == WeaponEnum.M9;

    private Stance Aiming =>
        Holding(Aimed, default) with
        {
            HeadAngles = IsPistol ? new(6, 0, 0) : new(11, 2, -13),
            RightElbow = new(1, -0.9f, -0.2f),
        };

    public Clip Idle() =>
        Poser.Loop(
            3,
            at =>
                Ready.Nudged(Vector3.UnitY * 0.005f * float.SinPi(2 * at)) with
                {
                    HeadAngles = new Vector3(0, 9 * float.SinPi(2 * at), 0),
                }
        );

    public Clip Shoot()
    {
        var peak = ShotMoment + 0.045f / ShotSeconds;
        var settled = Math.Min(peak + 0.3f / ShotSeconds, 0.95f);

        // The gun stays level: the aim solver would answer a climbing muzzle with a bow from the waist.
        var kicked = Aiming.Nudged(new Vector3(0, Kick * (IsPistol ? 1 : 0.3f), -Kick), new Vector3(-70, 50, 0) * Kick);
        return Poser.Loop(
            ShotSeconds,
            Stance.Through((0, Aiming), (ShotMoment, Aiming), (peak, kicked), (settled, Aiming), (1, Aiming))
        );
    }

    public Clip Reload()
    {
        var (grip, angles) = (new Vector3(0.11f, 1.2f, IsPistol ? 0.32f : 0.22f), new Vector3(-26, -24, -22));
        var raised = Holding(grip, angles) with { HeadAngles = new(24, -4, 0) };
        var well = IsPistol ? new Vector3(0, -0.08f, 0) : new Vector3(-0.01f, -0.04f, 0.14f);
        var atWell = LeftAt(well);
        var pulled = LeftAt(well + new Vector3(-0.03f, -0.13f, 0.02f));
        var atPouch = raised with
        {
            LeftHand = new(-0.07f, 1.06f, 0.2f),
            LeftHandAngles = new(35, 75, 0),
            LeftElbow = new(-1, -0.2f, -0.2f),
        };
        var slapped = atWell.Nudged(new Vector3(0, 0.03f, 0), new Vector3(-2, 0, 0));
        var (onBolt, drawn) = (LeftAt(new(-0.035f, 0.1f, 0.16f)), LeftAt(new(-0.035f, 0.1f, 0.05f)));
        return Poser
            .Once(
                ReloadSeconds,
                (0, Ready),
                (0.15f, atWell),
                (0.25f, pulled),
                (0.36f, atPouch),
                (0.43f, atPouch),
                (0.55f, pulled),
                (0.62f, slapped),
                (0.67f, atWell),
                (0.76f, onBolt),
                (0.83f, drawn),
                (1, Ready)
            )
            .Event(0.17f, "PlayerSound", "MagOut")
            .Event(0.59f, "PlayerSound", "MagIn")
            .Event(0.78f, "PlayerSound", IsPistol ? "Slide" : "Bolt");

        Stance LeftAt(Vector3 onGun) =>
            raised with
            {
                LeftHand = grip + Rotations.FromAngles(angles).Turn(onGun),
                LeftHandAngles = new Vector3(-20, 35, 0),
            };
    }

    /// <summary>Standing with both hands on the gun, its grip at a place and its barrel at the given angles.</summary>
    public Stance Holding(Vector3 grip, Vector3 angles)
    {
        var model = WeaponModels.World(Weapon);
        var support = IsPistol ? new Vector3(-0.014f, -0.022f, 0.016f) : model.Support - model.Grip;
        support.Z = Math.Min(support.Z, LongestHold);
        var gun = Rotations.FromAngles(angles);
        var palm = gun * Rotations.FromAngles(IsPistol ? new Vector3(8, 14, 10) : new Vector3(-22, 52, 62));
        var palmAngles = Rotations.ToAngles(palm);
        return Footwork.Standing with
        {
            ChestAngles = IsPistol ? new(8, 8, 0) : new(8, 34, 0),
            RightHand = grip,
            RightHandAngles = angles,
            LeftHand = grip + gun.Turn(support),
            LeftHandAngles = new Vector3(Signed(palmAngles.X), Signed(palmAngles.Y), Signed(palmAngles.Z)),
            LeftElbow = new(-0.45f, -1, 0),
        };

        static float Signed(float degrees) => Scalar.AngleDelta(0, degrees);
    }
}
