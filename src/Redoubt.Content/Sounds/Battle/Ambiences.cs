/*
 * Synthesises five ambient loops of equal length and registers them on a shelf. Each recipe starts
 * from filtered noise made by Gusts, and most add something on top: scattered calls, a hum or
 * crickets. Signal's methods work in place and return the signal, which lets them be chained and
 * lets Phrase and Calls ignore the result.
 */
using Redoubt.Engine.Audio.Synthesis;

namespace Redoubt.Content.Sounds.Battle;

/// <summary>The quiet loop that each kind of place has under the fighting.</summary>
internal static class Ambiences
{
    private const float Seconds = 16;

    public static void Register(SoundShelf shelf)
    {
        Add("Wind", (s, r) => s.Mix(Gusts(s, r, 420, 0.13f)).Mix(Gusts(s, r, 950, 0.21f, sharpness: 9), 0.35f));
        Add(
            "Harbour",
            (s, r) => Calls(s.Mix(Gusts(s, r, 300, 0.19f)).Mix(Gusts(s, r, 1500, 0.19f), 0.25f), r, 5, Gull, 0.14f)
        );
        Add("Town", (s, r) => Calls(s.Mix(Gusts(s, r, 240, 0.08f)), r, 9, Songbird, 0.1f));
        Add("Plant", (s, r) => Calls(s.Mix(Gusts(s, r, 180, 0.1f)).Mix(Hum(s), 0.2f), r, 6, DistantWork, 0.25f));
        Add(
            "Night",
            (s, r) =>
                s.Mix(Gusts(s, r, 220, 0.09f)).Mix(Cricket(s, 4300, 2.1f), 0.05f).Mix(Cricket(s, 3850, 1.6f), 0.03f)
        );

        void Add(string name, Recipe recipe) => shelf.AddLoop(name, Seconds, Loudness.Ambience, recipe);
    }

    /// <summary>
    /// Strength drives both the pitch of the band and the loudness, so a stronger gust also sounds
    /// higher. It stays within 1 ± 0.42, so 420 hertz moves between about 244 and 596. The second
    /// sine runs about 2.7 times as fast as the first, which keeps the gusts from sounding regular.
    /// </summary>
    private static Signal Gusts(Signal like, RandomSource random, float hertz, float perSecond, float sharpness = 0.8f)
    {
        return Signal.Noise(like.Seconds, random).BandPass(t => hertz * Strength(t), sharpness).Shape(Strength).Peak(1);

        float Strength(float t) =>
            1 + 0.28f * MathF.Sin(t * perSecond * MathF.Tau) + 0.14f * MathF.Sin(t * perSecond * 17);
    }

    private static Signal Calls(
        Signal sound,
        RandomSource random,
        int count,
        Func<RandomSource, Signal> call,
        float gain
    )
    {
        var calls = new Signal(sound.Seconds);
        // Each call has its own slot and starts in the first 70% of it. With 5 calls a slot is 16
        // / 5 = 3.2 seconds, so the third starts between 6.4 and 8.64. This keeps them irregular
        // without bunching.
        for (var i = 0; i < count; i++)
            calls.Mix(call(random), random.Range(0.4f, 1f), (i + random.Value * 0.7f) * Seconds / count);
        return sound.Mix(calls.Reverb(1.8f, 0.5f, size: 2), gain);
    }

    private static Signal Gull(RandomSource random) =>
        Phrase(
            random.Range(2, 5),
            0.3f,
            Signal.Glide(0.26f, random.About(1500), 850, 0.2f, Wave.Saw).BandPass(2200, 2)
        );

    private static Signal Songbird(RandomSource random) =>
        Phrase(random.Range(3, 7), 0.11f, Signal.Glide(0.07f, random.Range(2600f, 5200f), 3600, 0.04f));

    /// <summary>
    /// Repeats one note, each time a tenth fainter, so it suits fewer than ten notes. The note
    /// passed in is itself faded and normalised, so callers should hand over a fresh one.
    /// </summary>
    private static Signal Phrase(int notes, float spacing, Signal note)
    {
        var phrase = new Signal(notes * spacing);
        note.Fade(note.Seconds / 5, note.Seconds / 2).Peak(1);
        for (var i = 0; i < notes; i++)
            phrase.Mix(note, 1 - 0.1f * i, i * spacing);
        return phrase;
    }

    private static Signal DistantWork(RandomSource random) =>
        random.Chance(0.6f)
            ? random.Clack(random.Range(220f, 480f), 0.15f).LowPass(1400)
            : random.Whoosh(1.4f, 3500, 2500).Gain(0.4f);

    private static Signal Hum(Signal like) => Signal.Tone(like.Seconds, 50, Wave.Saw).LowPass(220);

    /// <summary>
    /// The squared sine gives 30 pulses a second. The slower sine lets them through only while it
    /// is above 0.5, a third of each cycle: at 2.1 chirps a second, about 0.16 seconds or five
    /// pulses.
    /// </summary>
    private static Signal Cricket(Signal like, float hertz, float chirpsPerSecond) =>
        Signal
            .Tone(like.Seconds, hertz)
            .Shape(t =>
                MathF.Pow(MathF.Sin(t * 30 * MathF.PI), 2)
                * Scalar.SmoothStep(0.5f, 0.9f, MathF.Sin(t * chirpsPerSecond * MathF.Tau))
            );
}
