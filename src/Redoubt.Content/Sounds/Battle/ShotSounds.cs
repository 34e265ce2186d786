using Redoubt.Engine.Audio.Synthesis;

namespace Redoubt.Content.Sounds.Battle;

/// <summary>The shot of every weapon, in four layers: crack, body, mechanism and tail.</summary>
internal static class ShotSounds
{
    private const int Variants = 3;

    // Short, dry and high, with the sharp clack of the slide flying back and home again.
    private static readonly Report Pistol = new(
        Crack: 4000,
        Body: 1150,
        Length: 0.024f,
        Punch: 160,
        Action: 3300,
        Tail: 0.5f
    )
    {
        Edge = 1.3f,
        Mid = 0.8f,
        Weight = 0.3f,
        Heave = 0.8f,
        Grit = 2,
        Rattle = 0.5f,
        ActionRing = 0.006f,
        ActionDelay = 0.028f,
        Room = 0.05f,
        Roll = 0.08f,
    };
    private static readonly Report Compact = new(3900, 1150, 0.02f, 150, 1900, 0.55f) { ActionDelay = 0.022f };

    // A hard crack, a full middle and a long roll back from the surroundings.
    private static readonly Report Rifle = new(3200, 780, 0.036f, 100, 1500, 1.15f)
    {
        Snap = 1.4f,
        Edge = 1.4f,
        Mid = 1,
        Weight = 0.6f,
        Heave = 1.3f,
        Rattle = 0.16f,
        Room = 0.18f,
        Roll = 0.26f,
    };

    // Heavier and lower, a hollow boom over a long thump, and the belt rattling after each shot.
    private static readonly Report MachineGun = new(2500, 540, 0.04f, 74, 1000, 1)
    {
        Edge = 1,
        Snap = 0.7f,
        Mid = 0.55f,
        Weight = 0.68f,
        Heave = 1.3f,
        Grit = 3,
        Rattle = 0.35f,
        ActionRing = 0.018f,
        Links = 5,
        Roll = 0.2f,
    };
    private static readonly Report Shotgun = new(1900, 420, 0.07f, 68, 900, 1.3f) { Grit = 3.4f };
    private static readonly Report Sniper = new(2900, 480, 0.062f, 66, 1300, 1.9f)
    {
        Grit = 3.2f,
        Rattle = 0.08f,
        Snap = 1.2f,
    };

    private static readonly (string Weapon, Report Report)[] Firearms =
    [
        ("M1911", Pistol with { Body = 950, Punch = 140 }),
        ("M9", Pistol),
        ("CZ83", Pistol with { Crack = 4700, Body = 1400, Length = 0.02f, Punch = 185 }),
        (
            "DesertEagle",
            Pistol with
            {
                Body = 700,
                Length = 0.04f,
                Punch = 100,
                Action = 2700,
                Tail = 0.8f,
                Grit = 3,
                Weight = 0.5f,
            }
        ),
        (
            "DesertEagleGOLD",
            Pistol with
            {
                Body = 760,
                Length = 0.044f,
                Punch = 94,
                Action = 3000,
                Tail = 0.85f,
                Grit = 3,
                Weight = 0.5f,
            }
        ),
        ("MAC10", Compact with { Body = 1350, Length = 0.016f, Rattle = 0.45f }),
        ("MP5", Compact),
        ("UMP", Compact with { Crack = 3100, Body = 820, Length = 0.025f, Punch = 120 }),
        ("P90", Compact with { Crack = 5000, Body = 1500, Punch = 175, Action = 2700 }),
        ("AKMS", Rifle with { Crack = 2600, Body = 600, Punch = 95, Rattle = 0.36f }),
        ("AKMSPRO", Rifle with { Body = 660, Length = 0.038f, Punch = 88, Rattle = 0.32f, Grit = 3 }),
        ("M4", Rifle with { Crack = 3700, Body = 860, Punch = 120, Action = 2000 }),
        ("M4A1", Rifle with { Crack = 4000, Body = 920, Length = 0.031f, Punch = 126, Action = 2200 }),
        ("M4PRO", Rifle with { Crack = 4300, Body = 820, Punch = 110, Action = 2500, Grit = 3 }),
        ("AUG", Rifle with { Crack = 3400, Body = 960, Length = 0.03f, Action = 1250 }),
        ("SCAR", Rifle with { Body = 640, Length = 0.042f, Punch = 90, Action = 1750, Tail = 1.35f }),
        ("MK14", Rifle with { Body = 580, Length = 0.05f, Punch = 80, Action = 2100, Tail = 1.5f }),
        ("RPD", MachineGun),
        ("HK121", MachineGun with { Crack = 2500, Body = 380, Length = 0.044f, Punch = 60, Links = 6 }),
        (
            "M134",
            MachineGun with
            {
                Body = 560,
                Length = 0.02f,
                Punch = 84,
                ActionDelay = 0.015f,
                Tail = 0.6f,
                Links = 3,
            }
        ),
        (
            "M134GOLD",
            MachineGun with
            {
                Body = 620,
                Length = 0.021f,
                Punch = 80,
                Action = 1500,
                ActionDelay = 0.015f,
                Tail = 0.65f,
                Links = 3,
            }
        ),
        ("M870", Shotgun with { Rattle = 0.05f }),
        ("XM1014", Shotgun with { Crack = 2300, Body = 520, Length = 0.055f, Punch = 78, Tail = 1.1f }),
        ("M40A5", Sniper with { Body = 580, Punch = 76, Tail = 1.7f }),
        ("AWM", Sniper),
        ("Beretta", Sniper with { Crack = 2200, Body = 340, Length = 0.09f, Punch = 52, Rattle = 0.3f, Tail = 2.2f }),
        ("QBU88", Sniper with { Crack = 3500, Body = 720, Length = 0.044f, Punch = 92, Rattle = 0.25f, Tail = 1.3f }),
        ("PDW", Sniper with { Crack = 4100, Body = 860, Length = 0.038f, Punch = 104, Rattle = 0.3f, Tail = 1.1f }),
    ];

    public static void Register(SoundShelf shelf)
    {
        foreach (var (weapon, report) in Firearms)
            shelf.Add(weapon + "_shoot", report.Tail + 0.1f, report.Level, report.Fire, Variants);
        shelf.AddAlias("Ump_shoot", "UMP_shoot");
        shelf.Add("RPG_shoot", 1.8f, Loudness.Shot + 1, Rocket);
        shelf.Add("MGL140_shoot", 0.7f, Loudness.Shot - 1, Lob, Variants);
        shelf.Add("BOW_shoot", 0.6f, Loudness.Cue, (sound, random) => Loose(sound, random, 105, latch: 0), Variants);
        shelf.Add(
            "CROSSBOW_shoot",
            0.6f,
            Loudness.Cue,
            (sound, random) => Loose(sound, random, 160, latch: 0.9f),
            Variants
        );
    }

    private static Signal Rocket(Signal sound, RandomSource random) =>
        Shotgun
            .Fire(sound, random)
            .Mix(random.Whoosh(1.3f, 3200, 500), 0.55f)
            .Mix(random.Crunch(1500, 0.25f, 500), 0.3f);

    // A hollow tube: more thud than bang.
    private static Signal Lob(Signal sound, RandomSource random) =>
        sound
            .Mix(random.Thump(115, 0.055f))
            .Mix(random.Burst(330, 0.05f, 5), 0.9f)
            .Mix(random.Burst(1800, 0.008f), 0.5f)
            .Mix(random.Clack(1250), 0.25f, 0.2f)
            .Reverb(0.6f, 0.15f);

    private static Signal Loose(Signal sound, RandomSource random, float hertz, float latch) =>
        sound
            .Mix(random.Clack(1700), latch)
            .Mix(Signal.Pluck(0.5f, random.About(hertz), random).Decay(0.08f).Peak(1))
            .Mix(random.Knock(210), 0.7f, 0.01f)
            .Mix(random.Whoosh(0.25f, 4200, 1200), 0.35f, 0.02f);

    /// <param name="Crack">The pitch of the first snap.</param>
    /// <param name="Body">The pitch of the blast.</param>
    /// <param name="Length">How long the blast holds.</param>
    /// <param name="Punch">The pitch of the thump under it.</param>
    /// <param name="Action">The pitch of the moving parts.</param>
    /// <param name="Tail">Seconds for which it rolls back from the surroundings.</param>
    private sealed record Report(float Crack, float Body, float Length, float Punch, float Action, float Tail)
    {
        public float Grit { get; init; } = 2.4f;

        /// <summary>How loud the moving parts are against the blast.</summary>
        public float Rattle { get; init; } = 0.22f;

        public float ActionDelay { get; init; } = 0.045f;

        /// <summary>How long the moving parts ring: a slide snaps, a heavy bolt clunks on.</summary>
        public float ActionRing { get; init; } = 0.012f;

        /// <summary>The whip of a bullet faster than sound, over the blast: rifles have it, pistols not.</summary>
        public float Snap { get; init; }

        /// <summary>How hard the first snap is against the blast.</summary>
        public float Edge { get; init; } = 1.1f;

        /// <summary>The upper middle of the blast, where a rifle is full and a machine gun hollow.</summary>
        public float Mid { get; init; } = 0.55f;

        /// <summary>How heavy the thump is, and how long it holds against the blast.</summary>
        public float Weight { get; init; } = 0.65f;

        public float Heave { get; init; } = 1.1f;

        /// <summary>The links of a belt shaken by each shot.</summary>
        public int Links { get; init; }

        /// <summary>How much of it comes back from the surroundings: a short pistol is dry.</summary>
        public float Room { get; init; } = 0.12f;

        public float Roll { get; init; } = 0.17f;

        // Short reports come many to the second and add up, so each is a little quieter.
        public float Level => Loudness.Shot + 2.5f * MathF.Log2(Length / Sniper.Length);

        public Signal Fire(Signal sound, RandomSource random)
        {
            sound
                .Mix(random.Burst(Crack, 0.007f, 0.45f), Edge)
                .Mix(random.Burst(Body, Length, 0.7f))
                .Mix(random.Burst(Body * 2.6f, Length * 0.8f, 0.6f), Mid)
                .Mix(random.Thump(Punch, Length * Heave), Weight)
                .Drive(Grit)
                .Mix(random.Burst(6500, 0.0025f, 0.5f), Snap)
                .Mix(random.Clack(Action, ActionRing), Rattle, ActionDelay)
                .Mix(random.Clack(Action * 0.8f, ActionRing), Rattle * 0.6f, ActionDelay * 1.9f);
            // Each link of the belt knocks against the next a little later and fainter.
            for (var link = 0; link < Links; link++)
                sound.Mix(
                    random.Clack(random.Range(2300f, 3600f), 0.004f),
                    Rattle * MathF.Pow(0.8f, link),
                    ActionDelay * 1.2f + link * random.About(0.014f, 0.3f)
                );
            return sound
                .Mix(random.Rumble(Tail, Body * 2.4f), Roll, 0.01f)
                .Mix(random.Burst(Body * 0.8f, Length * 1.5f), 0.08f, random.About(0.16f, 0.2f))
                .Reverb(Tail, Room, size: 1.6f);
        }
    }
}
