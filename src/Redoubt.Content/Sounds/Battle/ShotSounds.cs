using Redoubt.Engine.Audio.Synthesis;

namespace Redoubt.Content.Sounds.Battle;

/// <summary>The shot of every weapon, in four layers: crack, body, mechanism and tail.</summary>
internal static class ShotSounds
{
    private const int Variants = 3;

    private static readonly Report Pistol = new(
        Crack: 3400,
        Body: 950,
        Length: 0.026f,
        Punch: 135,
        Action: 2300,
        Tail: 0.7f
    );
    private static readonly Report Compact = new(3900, 1150, 0.02f, 150, 1900, 0.55f) { ActionDelay = 0.022f };
    private static readonly Report Rifle = new(3000, 720, 0.034f, 105, 1500, 0.9f) { Snap = 1 };
    private static readonly Report MachineGun = new(2500, 520, 0.036f, 82, 1100, 0.9f) { Rattle = 0.4f, Snap = 0.9f };
    private static readonly Report Shotgun = new(1900, 420, 0.07f, 68, 900, 1.3f) { Grit = 3.4f };
    private static readonly Report Sniper = new(2900, 480, 0.062f, 66, 1300, 1.9f)
    {
        Grit = 3.2f,
        Rattle = 0.08f,
        Snap = 1.2f,
    };

    private static readonly (string Weapon, Report Report)[] Firearms =
    [
        ("M1911", Pistol with { Body = 780, Punch = 118 }),
        ("M9", Pistol),
        ("CZ83", Pistol with { Crack = 4300, Body = 1300, Length = 0.02f, Punch = 165 }),
        ("DesertEagle", Pistol with { Body = 560, Length = 0.048f, Punch = 88, Tail = 1.2f, Grit = 3 }),
        (
            "DesertEagleGOLD",
            Pistol with
            {
                Body = 620,
                Length = 0.052f,
                Punch = 80,
                Action = 3100,
                Tail = 1.3f,
                Grit = 3,
            }
        ),
        ("MAC10", Compact with { Body = 1350, Length = 0.016f, Rattle = 0.45f }),
        ("MP5", Compact),
        ("UMP", Compact with { Crack = 3100, Body = 820, Length = 0.025f, Punch = 120 }),
        ("P90", Compact with { Crack = 5000, Body = 1500, Punch = 175, Action = 2700 }),
        ("AKMS", Rifle with { Crack = 2600, Body = 600, Punch = 95, Rattle = 0.36f }),
        ("AKMSPRO", Rifle with { Body = 660, Length = 0.038f, Punch = 88, Rattle = 0.32f, Grit = 3 }),
        ("M4", Rifle with { Crack = 3700, Body = 900, Punch = 120, Action = 2000 }),
        ("M4A1", Rifle with { Crack = 4000, Body = 980, Length = 0.029f, Punch = 126, Action = 2200 }),
        ("M4PRO", Rifle with { Crack = 4300, Body = 850, Punch = 110, Action = 2500, Grit = 3 }),
        ("AUG", Rifle with { Crack = 3400, Body = 1080, Length = 0.027f, Action = 1250 }),
        ("SCAR", Rifle with { Body = 640, Length = 0.042f, Punch = 90, Action = 1750, Tail = 1.1f }),
        ("MK14", Rifle with { Body = 560, Length = 0.05f, Punch = 80, Action = 2100, Tail = 1.4f }),
        ("RPD", MachineGun),
        ("HK121", MachineGun with { Crack = 2950, Body = 460, Length = 0.042f, Punch = 72 }),
        ("M134", MachineGun with { Body = 760, Length = 0.018f, Punch = 98, ActionDelay = 0.015f, Tail = 0.5f }),
        (
            "M134GOLD",
            MachineGun with
            {
                Body = 840,
                Length = 0.019f,
                Action = 1700,
                ActionDelay = 0.015f,
                Tail = 0.55f,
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

        public float Rattle { get; init; } = 0.22f;

        public float ActionDelay { get; init; } = 0.045f;

        /// <summary>The whip of a bullet faster than sound, over the blast: rifles have it, pistols not.</summary>
        public float Snap { get; init; }

        // Short reports come many to the second and add up, so each is a little quieter.
        public float Level => Loudness.Shot + 2.5f * MathF.Log2(Length / Sniper.Length);

        public Signal Fire(Signal sound, RandomSource random) =>
            sound
                .Mix(random.Burst(Crack, 0.007f, 0.45f), 1.1f)
                .Mix(random.Burst(Body, Length, 0.7f))
                .Mix(random.Burst(Body * 2.6f, Length * 0.8f, 0.6f), 0.55f)
                .Mix(random.Thump(Punch, Length * 1.1f), 0.65f)
                .Drive(Grit)
                .Mix(random.Burst(6500, 0.0025f, 0.5f), Snap)
                .Mix(random.Clack(Action), Rattle, ActionDelay)
                .Mix(random.Clack(Action * 0.8f), Rattle * 0.6f, ActionDelay * 1.9f)
                .Mix(random.Rumble(Tail, Body * 2.4f), 0.17f, 0.01f)
                .Mix(random.Burst(Body * 0.8f, Length * 1.5f), 0.08f, random.About(0.16f, 0.2f))
                .Reverb(Tail, 0.12f, size: 1.6f);
    }
}
