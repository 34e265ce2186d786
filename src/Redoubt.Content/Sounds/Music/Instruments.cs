/*
 * Makes the single notes and strokes from which a Score is mixed. A Score's line holds one of
 * these methods as its Instrument, and calls it once for each pairing of pitch and length, then
 * mixes that same signal wherever the pairing returns. The bowed and blown voices start from
 * Section and differ in filter and envelope. The random source is shared by the whole piece, so an
 * added or dropped draw changes the notes made after it.
 */
using Redoubt.Engine.Audio.Synthesis;

namespace Redoubt.Content.Sounds.Music;

/// <summary>Plays one note, held for some seconds. A drum ignores both.</summary>
internal delegate Signal Instrument(float hertz, float seconds, RandomSource random);

internal static class Instruments
{
    /// <summary>
    /// The extra 0.6 seconds let the fade-out, which starts 0.1 seconds before the written end, run
    /// under the next note. The fade-in is capped at a third of the note, so one of 0.3 seconds
    /// swells in 0.1 and still speaks.
    /// </summary>
    public static Signal Strings(float hertz, float seconds, RandomSource random) =>
        Section(hertz, seconds + 0.6f, random).LowPass(900 + hertz * 2).Fade(MathF.Min(0.5f, seconds / 3), 0.7f);

    /// <summary>Short, bitten notes from the low strings.</summary>
    public static Signal Spiccato(float hertz, float seconds, RandomSource random) =>
        Section(hertz, seconds + 0.15f, random).LowPass(t => 600 + 2400 * MathF.Exp(-t / 0.06f)).Decay(0.11f, 0.008f);

    // Brass brightens as the breath builds.
    public static Signal Horn(float hertz, float seconds, RandomSource random) =>
        Section(hertz, seconds + 0.15f, random, detune: 0.003f)
            .LowPass(
                t => hertz * (1.2f + 3.2f * Scalar.SmoothStep(0, 0.09f, t) - 1.4f * Scalar.SmoothStep(0.1f, 0.9f, t)),
                0.9f
            )
            .Fade(0.035f, 0.18f);

    /// <summary>
    /// The cutoff follows the pitch, falling from 8.5 times it towards 2.5 times: for D2, from
    /// about 624 Hz to 184. The second tone has a negative gain, so it is subtracted from the saw.
    /// </summary>
    public static Signal Bass(float hertz, float seconds, RandomSource _) =>
        Signal
            .Tone(seconds + 0.05f, hertz, Wave.Saw)
            .LowPass(t => hertz * (2.5f + 6 * MathF.Exp(-t / 0.1f)))
            .Mix(Signal.Tone(seconds + 0.05f, hertz), -0.5f)
            .Fade(0.006f, 0.07f);

    public static Signal Harp(float hertz, float _, RandomSource random) => Signal.Pluck(1.4f, hertz, random).Peak(1);

    /// <summary>A small bell, slightly out of tune with itself.</summary>
    public static Signal MusicBox(float hertz, float _, RandomSource random) =>
        Signal.Ring(random.About(hertz, 0.006f), 0.45f, 1, 1.007f, 2.76f, 5.4f);

    /// <summary>
    /// For a stroke, Score passes 0, 1 or 2 as the hertz. It is no pitch but a key that gives a
    /// line up to three takes per step length, which the random source makes differ, so repeated
    /// strokes don't sound identical.
    /// </summary>
    public static Signal WarDrum(float _, float __, RandomSource random) =>
        random.Thump(58, 0.16f).Mix(random.Burst(240, 0.05f), 0.5f).Mix(random.Burst(1500, 0.008f), 0.15f);

    public static Signal Snare(float _, float __, RandomSource random) =>
        random.Burst(3600, 0.055f, 0.45f).Mix(random.Thump(190, 0.025f), 0.55f);

    public static Signal Shaker(float _, float __, RandomSource random) => random.Burst(8500, 0.018f);

    public static Signal Cymbal(float _, float __, RandomSource random) =>
        Signal.Noise(2.6f, random).HighPass(3800).LowPass(t => 5000 + 8000 * MathF.Exp(-t)).Decay(0.6f, 0.004f);

    public static Signal Anvil(float _, float __, RandomSource random) => random.Clack(520, 0.16f);

    // Three players, never quite in tune with each other.
    private static Signal Section(float hertz, float seconds, RandomSource random, float detune = 0.006f)
    {
        var section = new Signal(seconds);
        // The middle player is exactly on pitch, as its offset is multiplied by 0, though its
        // random draw is still taken. At 440 Hz and the default detune the others lie near 437.4
        // and 442.6. Starts are spread over up to 8 milliseconds.
        for (var player = -1; player <= 1; player++)
            section.Mix(
                Signal.Tone(seconds, hertz * (1 + player * random.About(detune, 0.4f)), Wave.Saw),
                0.4f,
                random.Range(0, 0.008f)
            );
        return section.Fade(0, 0.01f);
    }
}
