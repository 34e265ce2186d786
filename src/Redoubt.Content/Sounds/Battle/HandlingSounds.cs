/*
 * Layers short noises into the sounds of a weapon being handled. Register hands the shelf recipes,
 * and a recipe draws its noises from the RandomSource only when it runs. Each Mix takes a noise,
 * then its level, then its start in seconds. Seat, Cycle and Ratchet time the steps of a movement,
 * so an entry gives them little more than pitch and pace. DryFire and Creak also serve
 * WorldSounds.
 */
using Redoubt.Engine.Audio.Synthesis;

namespace Redoubt.Content.Sounds.Battle;

/// <summary>Weapons being drawn, loaded and worked.</summary>
internal static class HandlingSounds
{
    public static void Register(SoundShelf shelf)
    {
        Add("MagOut", 0.35f, (s, r) => s.Mix(r.Clack(2100), 0.7f).Mix(r.Scrape(0.18f, 1900, 1100), 0.6f, 0.03f));
        Add("MagIn", 0.3f, (s, r) => Seat(s, r, 0.08f, 1250));
        Add("Slide", 0.35f, (s, r) => Cycle(s, r, 1900, 0.13f));
        // Cycle shuts at 0.24 + 0.05 = 0.29 s, and the extra clack at 0.42 s follows as a separate
        // last step.
        Add("Bolt", 0.55f, (s, r) => Cycle(s, r, 1350, 0.24f).Mix(r.Clack(2300), 0.5f, 0.42f));
        // The knock at 0.22 s falls together with Cycle's closing clack, at 0.17 + 0.05 s. Move it
        // whenever the travel changes.
        Add("Pump", 0.45f, (s, r) => Cycle(s, r, 820, 0.17f).Mix(r.Knock(260), 0.6f, 0.22f));
        Add("ShellIn", 0.25f, (s, r) => Seat(s, r, 0.07f, 1650));
        Add("CoverOpen", 0.4f, (s, r) => s.Mix(r.Clack(1500, 0.03f)).Mix(r.Scrape(0.22f, 900, 1600), 0.3f, 0.05f));
        Add("CoverClose", 0.35f, (s, r) => s.Mix(r.Clack(760, 0.035f)).Mix(r.Thump(150, 0.02f), 0.6f));
        // The pitch is drawn inside the lambda, so each of the 16 links gets its own, from 2030 to
        // 3770 Hz.
        Add("Belt", 0.6f, (s, r) => s.Mix(r.Scatter(0.4f, 16, () => r.Clack(r.About(2900, 0.3f)))));
        Add("RocketIn", 0.65f, (s, r) => Seat(s, r, 0.34f, 620));
        // The opening clack is mixed in before Ratchet adds its teeth to the same signal.
        Add("DrumOpen", 0.45f, (s, r) => Ratchet(s.Mix(r.Clack(1000, 0.03f)), r, 5, 0.05f));
        Add("DrumClose", 0.35f, (s, r) => Seat(s, r, 0.06f, 850));
        // Creak takes no RandomSource, so its variation has to come in through the arguments: here
        // the pace runs from 0.85 to 1.15.
        Add(
            "StringDraw",
            0.6f,
            (s, r) => s.Mix(Creak(0.55f, r.About(900), r.About(1, 0.15f))).Mix(r.Scrape(0.5f, 1400, 2400), 0.3f)
        );
        Add("Nock", 0.2f, (s, r) => s.Mix(r.Knock(980, 0.01f)).Mix(r.Knock(1400, 0.008f), 0.6f, 0.06f));
        Add("Draw", 0.45f, (s, r) => s.Mix(r.Whoosh(0.28f, 600, 2000), 0.5f).Mix(r.Clack(1450, 0.02f), at: 0.2f));
        Add("Dry", 0.15f, DryFire);
        Add("PinPull", 0.5f, (s, r) => s.Mix(r.Scrape(0.07f, 3000, 4500), 0.5f).Mix(r.Clack(3300, 0.07f), at: 0.06f));
        Add("Throw", 0.35f, (s, r) => s.Mix(r.Whoosh(0.3f, 450, 1500)));
        Add("Claw", 0.3f, (s, r) => s.Mix(r.Whoosh(0.24f, 2200, 500)));
        shelf.Add(
            "SightsUp",
            0.2f,
            Loudness.Tick,
            (s, r) => s.Mix(r.Whoosh(0.14f, 900, 2200)).Mix(r.Clack(2000), 0.6f, 0.1f)
        );
        shelf.Add(
            "SightsDown",
            0.2f,
            Loudness.Tick,
            (s, r) => s.Mix(r.Whoosh(0.16f, 2000, 800)).Mix(r.Knock(500), 0.4f)
        );
        shelf.Add("ClawHit", 0.4f, Loudness.Cue, (s, r) => s.Mix(r.Thump(95, 0.04f)).Mix(r.Crunch(1700, 0.06f)), 3);

        // Fixes the class at Loudness.Handling and the variants at 2. A sound that needs another
        // loudness or count calls shelf.Add itself, as SightsUp and ClawHit do.
        void Add(string name, float seconds, Recipe recipe) => shelf.Add(name, seconds, Loudness.Handling, recipe, 2);
    }

    public static Signal DryFire(Signal sound, RandomSource random) =>
        sound.Mix(random.Clack(2900, 0.006f), 0.4f).Mix(random.Clack(random.About(1800, 0.15f)), at: 0.025f);

    /// <summary>Wood or a hinge under strain: slow ticks that run together.</summary>
    /// <param name="pace">Scales how fast the ticks come.</param>
    public static Signal Creak(float seconds, float hertz = 900, float pace = 1) =>
        Signal
            .Tone(seconds, t => pace * (28 + 70 * t / seconds + 6 * MathF.Sin(t * 23)), Wave.Saw)
            .HighPass(hertz / 2)
            .BandPass(t => hertz * (1 + 0.5f * t / seconds), 7)
            .Fade(seconds / 4, seconds / 4)
            .Peak(1);

    // Something slides in, and locks.
    private static Signal Seat(Signal sound, RandomSource random, float travel, float hertz) =>
        sound
            .Mix(random.Scrape(travel, hertz, hertz * 1.5f), 0.35f)
            .Mix(random.Clack(hertz, 0.018f), at: travel)
            .Mix(random.Knock(hertz / 5), 0.6f, travel);

    // Back against the spring, and home again.
    private static Signal Cycle(Signal sound, RandomSource random, float hertz, float travel) =>
        sound
            .Mix(random.Scrape(0.06f, hertz, hertz * 1.6f), 0.4f)
            .Mix(random.Clack(hertz * 1.25f), 0.65f, 0.05f)
            .Mix(random.Scrape(0.06f, hertz * 1.6f, hertz), 0.35f, travel)
            .Mix(random.Clack(hertz, 0.022f), at: travel + 0.05f);

    /// <summary>
    /// Adds the ticks to the signal passed in, after whatever it already holds.
    /// </summary>
    private static Signal Ratchet(Signal sound, RandomSource random, int teeth, float spacing)
    {
        // Counting from 1 keeps the ticks clear of the opening clack: five teeth 0.05 s apart fall
        // at 0.10 to 0.30 s.
        for (var tooth = 1; tooth <= teeth; tooth++)
            sound.Mix(random.Clack(2400, 0.006f), 0.4f, 0.05f + tooth * spacing);
        // Mix changes the signal in place, so the loop can drop its result and return the same
        // one.
        return sound;
    }
}
