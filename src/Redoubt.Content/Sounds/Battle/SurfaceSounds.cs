/*
 * Builds the sounds of feet, hits and falling cases from one table of recipes for boots and
 * another for bullets. Register turns each boot recipe into a step and a landing through Footfall,
 * and passes each bullet recipe to the shelf as it is. The surface name becomes the end of the
 * key, as in "Step/Dirt", so a new row in a table is enough to register its sounds. Bounces
 * repeats one tap for spent cases.
 */
using Redoubt.Engine.Audio.Synthesis;

namespace Redoubt.Content.Sounds.Battle;

/// <summary>What boots, bullets and spent cases sound like on each surface.</summary>
internal static class SurfaceSounds
{
    private const int Variants = 4;

    /// <summary>
    /// Footfall runs a recipe twice, the second time on a fresh signal of the same length. A recipe
    /// may therefore filter its whole signal, as Snow does with LowPass, without dulling the thump
    /// that is mixed in afterwards.
    /// </summary>
    private static readonly (string Surface, Recipe Touch)[] Boots =
    [
        // A gritty scuff: a few coarse grains and the sole dragging over them.
        (
            "Dirt",
            (s, r) =>
                s.Mix(r.Burst(240, 0.022f))
                    .Mix(r.Crunch(3000, 0.035f, 450), 0.8f)
                    .Mix(r.Scrape(0.07f, 2600, 1400), 0.35f, 0.005f)
        ),
        ("Stone", (s, r) => s.Mix(r.Burst(480, 0.014f, 1.5f)).Mix(r.Crunch(3600, 0.018f, 3000), 0.5f)),
        ("Wood", (s, r) => s.Mix(r.Knock(150, 0.035f)).Mix(r.Burst(1100, 0.014f), 0.3f)),
        ("Metal", (s, r) => s.Mix(r.Burst(300, 0.02f)).Mix(r.Clack(410, 0.055f), 0.8f)),
        ("Water", Splash),
        // Snow gives way softly: a dense, fine crunch that swells as it packs down, with the highs swallowed.
        (
            "Snow",
            (s, r) =>
                s.Mix(r.Crunch(1500, 0.07f, 6000).Fade(0.018f, 0))
                    .Mix(r.Burst(320, 0.045f, 0.6f).Fade(0.012f, 0), 0.45f)
                    .LowPass(4000)
        ),
    ];

    /// <summary>
    /// These run once and get no added thump, so each must carry its own weight. Metal draws the
    /// level of its ricochet from 0 to 0.14, which leaves some variants with hardly any whine.
    /// </summary>
    private static readonly (string Surface, Recipe Hit)[] Bullets =
    [
        (
            "Dirt",
            (s, r) => s.Mix(r.Burst(380, 0.03f)).Mix(r.Thump(110, 0.025f), 0.6f).Mix(r.Crunch(2800, 0.09f, 500), 0.4f)
        ),
        (
            "Stone",
            (s, r) =>
                s.Mix(r.Burst(2000, 0.014f, 0.6f)).Mix(r.Knock(420, 0.01f), 0.6f).Mix(r.Crunch(4200, 0.08f, 350), 0.4f)
        ),
        ("Wood", (s, r) => s.Mix(r.Knock(290)).Mix(r.Crunch(2300, 0.035f, 700), 0.7f)),
        ("Metal", (s, r) => s.Mix(r.Clack(r.About(1350, 0.3f), 0.07f)).Mix(Ricochet(r), r.Range(0, 0.14f), 0.02f)),
        ("Water", Splash),
        // Packed snow swallows the blow: a dull thud and a puff of powder, with no ring.
        (
            "Snow",
            (s, r) =>
                s.Mix(r.Thump(90, 0.03f), 0.8f)
                    .Mix(r.Crunch(1200, 0.06f, 700))
                    .Mix(r.Burst(520, 0.04f, 0.5f), 0.4f)
                    .LowPass(3200)
        ),
        ("Glass", (s, r) => s.Mix(r.Burst(4500, 0.015f)).Mix(Shards(r, 0.25f, 8), 0.7f)),
        ("Flesh", (s, r) => s.Mix(r.Thump(120, 0.028f)).Mix(r.Burst(850, 0.022f, 1.4f), 0.9f)),
        // The shaft quivers where it sticks.
        (
            "Arrow",
            (s, r) =>
                s.Mix(r.Knock(330))
                    .Mix(Signal.Tone(0.4f, r.About(48), Wave.Saw).BandPass(r.About(380), 3).Decay(0.09f), 2)
        ),
    ];

    public static void Register(SoundShelf shelf)
    {
        foreach (var (surface, touch) in Boots)
        {
            // The toe follows the heel by 0.07 s give or take a fifth, so 0.056 to 0.084 s, over a
            // light thump.
            shelf.Add("Step/" + surface, 0.4f, Loudness.Step, (s, r) => Footfall(s, r, touch, 0.07f, 0.25f), Variants);
            // Both feet come down almost together, 0.024 to 0.036 s apart, with the thump at four
            // times the level it has in a step.
            shelf.Add("Land/" + surface, 0.5f, Loudness.Impact, (s, r) => Footfall(s, r, touch, 0.03f, 1), 2);
        }
        foreach (var (surface, hit) in Bullets)
            shelf.Add("Impact/" + surface, 0.55f, Loudness.Impact, hit, Variants);

        shelf.Add("Shell/Brass", 0.6f, Loudness.Tick, (s, r) => Bounces(s, r, () => r.Clack(4300, 0.03f)), Variants);
        shelf.Add("Shell/Shotgun", 0.5f, Loudness.Tick, (s, r) => Bounces(s, r, () => r.Knock(820, 0.012f)), Variants);
    }

    /// <summary>
    /// Scatter brings the whole to a peak of 1, so a higher count makes the glass denser, not
    /// louder. BreakGlass uses it with 45 pieces over 0.9 s.
    /// </summary>
    public static Signal Shards(RandomSource random, float seconds, int count) =>
        random.Scatter(seconds, count, () => Signal.Ring(random.Range(2800f, 7200f), 0.03f, 1, 1.7f, 2.6f));

    // Heel, then toe, with the body's weight under them.
    private static Signal Footfall(Signal sound, RandomSource random, Recipe touch, float toeDelay, float weight) =>
        touch(sound, random)
            .Mix(touch(new Signal(sound.Seconds), random), 0.5f, random.About(toeDelay, 0.2f))
            .Mix(random.Thump(75, 0.03f), weight);

    /// <summary>
    /// Serves both tables: a bullet gets it once, a boot twice with a thump beneath.
    /// </summary>
    private static Signal Splash(Signal sound, RandomSource random) =>
        sound
            .Mix(random.Burst(1500, 0.06f, 0.6f))
            .Mix(random.Scatter(0.22f, 7, () => Bubble(random.Range(500f, 1500f))), 0.5f, 0.02f);

    /// <summary>
    /// The pitch climbs to nearly double, so a bubble at 500 Hz ends its glide towards 950 Hz.
    /// </summary>
    private static Signal Bubble(float hertz) => Signal.Glide(0.08f, hertz, hertz * 1.9f, 0.04f).Decay(0.015f, 0.002f);

    private static Signal Ricochet(RandomSource random) =>
        Signal.Glide(0.45f, random.About(4300, 0.2f), 1500, 0.22f).Decay(0.12f, 0.02f);

    /// <summary>
    /// Takes a function rather than a signal, so that every bounce draws a fresh tap.
    /// </summary>
    private static Signal Bounces(Signal sound, RandomSource random, Func<Signal> tap)
    {
        var (time, gap) = (0f, random.About(0.13f, 0.2f));
        // Time moves on by the old gap before the gap shrinks. With a gap of 0.13 s the taps fall
        // at 0, 0.13, 0.21 and 0.27 s, at levels 1, 0.6, 0.36 and 0.22; the next level, 0.13, is
        // under the limit and ends the loop.
        for (var level = 1f; level > 0.15f; level *= 0.6f, time += gap, gap *= 0.65f)
            sound.Mix(tap(), level, time);
        return sound;
    }
}
