/*
 * Synthesises the cries of pain, death and zombies and registers them on a shelf. Register picks
 * length, loudness, pitch and vowels for each name; a Cry holds the voice, and its Utter renders
 * it by filtering one raw throat sound through three moving bands. Growl makes the zombies'
 * variety of Cry. The random source varies pitch and noise, so variants of one name differ.
 */
using Redoubt.Engine.Audio.Synthesis;

namespace Redoubt.Content.Sounds.Battle;

/// <summary>The wordless voices of soldiers and zombies: a buzzing throat, shaped by the resonances of a mouth.</summary>
internal static class Cries
{
    private const int PlayerDeaths = 3;
    private const int BotDeaths = 5;
    private const int Groans = 3;

    // The first three resonances of each vowel, in hertz.
    private static readonly Vector3 Ah = new(730, 1150, 2500);
    private static readonly Vector3 Uh = new(600, 1190, 2390);
    private static readonly Vector3 Oh = new(470, 840, 2410);
    private static readonly Vector3 Er = new(450, 1350, 1750);

    public static void Register(SoundShelf shelf)
    {
        Add("PainLittle", 0.22f, Loudness.Impact, new Cry(135, Uh, Er, Rasp: 0.3f), 3);
        Add("PainBig", 0.42f, Loudness.Cue, new Cry(160, Ah, Uh, 0.45f), 3);
        // Later numbers are longer and deeper: die1 lasts 0.85 seconds at about 176 hertz, die3
        // 1.05 seconds at about 148.
        for (var number = 1; number <= PlayerDeaths; number++)
            Add($"die{number}", 0.75f + 0.1f * number, Loudness.Voice, new Cry(190 - 14 * number, Ah, Oh, 0.55f));
        for (var number = 1; number <= BotDeaths; number++)
            Add(
                $"death{number}",
                0.4f + 0.07f * number,
                Loudness.Cue,
                new Cry(115 + 16 * number, number % 2 == 0 ? Ah : Uh, Oh, 0.5f)
            );
        for (var number = 0; number < Groans; number++)
            Add(
                $"ZombieGroan0{number}",
                1.2f + 0.3f * number,
                Loudness.Cue,
                Growl(92 - 12 * number, number == 1 ? Oh : Er),
                2
            );
        Add("ZombieRise", 1.9f, Loudness.Voice, Growl(105, Oh));
        Add("ZombieSkill", 1.1f, Loudness.Voice, Growl(150, Uh));

        // The extra 0.2 seconds leave room for the reverb to die away after the cry has ended.
        void Add(string name, float seconds, float loudness, Cry cry, int variants = 1) =>
            shelf.Add(
                name,
                seconds + 0.2f,
                loudness,
                (s, r) => s.Mix(cry.Utter(seconds, r)).Reverb(0.5f, 0.12f),
                variants
            );
    }

    /// <summary>
    /// Scaling the resonances down makes the mouth sound larger than a human one. Rasp is at its
    /// full 1, and the long onset lets the growl swell slowly.
    /// </summary>
    private static Cry Growl(float hertz, Vector3 vowel) => new(hertz, vowel * 0.85f, Ah * 0.8f, 1) { Onset = 0.3f };

    /// <param name="Rasp">From 0, a clean voice, to 1, all rattle and breath.</param>
    private sealed record Cry(float Hertz, Vector3 From, Vector3 To, float Rasp)
    {
        /// <summary>The share of its length that it takes to swell.</summary>
        public float Onset { get; init; } = 0.07f;

        public Signal Utter(float seconds, RandomSource random)
        {
            var hertz = random.About(Hertz);
            // Times are shares of the length and must ascend, so Onset has to stay below 0.5. A
            // cry at 176 hertz starts near 150, peaks near 197 and falls to about 106.
            var melody = Curve.Smooth((0, 0.85f), (Onset + 0.1f, 1.12f), (0.6f, 0.92f), (1, 0.6f));
            // Slow noise that makes the pitch waver, by up to 22% at full Rasp. It is 0.01 seconds
            // longer than the tone so that looking up a sample at the very end stays inside the
            // array.
            var tremor = Signal.Noise(seconds + 0.01f, random).LowPass(45).Peak(1).Samples;
            var throat = Signal
                .Tone(
                    seconds,
                    t => hertz * melody.At(t / seconds) * (1 + 0.22f * Rasp * tremor[Signal.SamplesIn(t)]),
                    Wave.Saw
                )
                .Shape(t => 1 + 0.7f * Rasp * MathF.Sin(t * hertz * 0.31f * MathF.Tau))
                .Mix(Signal.Noise(seconds, random), 0.15f + 0.4f * Rasp);

            var voice = new Signal(seconds);
            for (var i = 0; i < 3; i++)
            {
                // Each band glides from the first vowel's resonance to the second's; higher ones
                // are sharper and fainter, with gains of 1, 0.75 and 0.5. Filters change their
                // signal, so each band needs its own copy of the throat.
                var (from, to) = (From[i], To[i]);
                voice.Mix(throat.Copy().BandPass(t => float.Lerp(from, to, t / seconds), 6 + 2 * i), 1 - 0.25f * i);
            }
            // The throat is filtered without a copy here, so this must come after the loop. Its
            // low end gives the voice body, and Drive roughens it more as Rasp grows.
            return voice.Mix(throat.LowPass(300), 0.2f).Drive(1 + 1.5f * Rasp).Fade(seconds * Onset, seconds * 0.55f);
        }
    }
}
