namespace Redoubt.Engine.Audio.Synthesis;

public enum Wave
{
    Sine,
    Triangle,
    Saw,
}

public sealed partial class Signal
{
    public static Signal Noise(float seconds, RandomSource random)
    {
        var noise = new Signal(seconds);
        foreach (ref var sample in noise.Samples.AsSpan())
            sample = random.Range(-1f, 1f);
        return noise;
    }

    /// <summary>Scattered clicks of uneven strength: gravel, splinters, embers.</summary>
    public static Signal Crackle(float seconds, float clicksPerSecond, RandomSource random)
    {
        var crackle = new Signal(seconds);
        foreach (ref var sample in crackle.Samples.AsSpan())
            if (random.Chance(clicksPerSecond / Rate))
                sample = random.Range(-1f, 1f) * random.Value;
        return crackle;
    }

    public static Signal Tone(float seconds, float hertz, Wave wave = Wave.Sine) => Tone(seconds, _ => hertz, wave);

    /// <summary>A tone whose pitch depends on the time in seconds.</summary>
    public static Signal Tone(float seconds, Func<float, float> hertzAt, Wave wave = Wave.Sine)
    {
        var tone = new Signal(seconds);
        var phase = 0f;
        for (var i = 0; i < tone.Samples.Length; i++)
        {
            var step = hertzAt((float)i / Rate) / Rate;
            tone.Samples[i] = wave switch
            {
                Wave.Sine => MathF.Sin(phase * MathF.Tau),
                Wave.Triangle => 1 - 4 * MathF.Abs(Scalar.Repeat(phase + 0.25f, 1) - 0.5f),
                _ => 2 * phase - 1 - SoftenedJump(phase, step),
            };
            phase += step;
            if (phase >= 1)
                phase--;
        }
        return tone;
    }

    /// <summary>A tone that slides from one pitch to another, most of the way within <paramref name="glide"/> seconds.</summary>
    public static Signal Glide(float seconds, float fromHertz, float toHertz, float glide, Wave wave = Wave.Sine) =>
        Tone(seconds, t => toHertz + (fromHertz - toHertz) * MathF.Exp(-t / glide), wave);

    /// <summary>Something struck, ringing at several multiples of a pitch. The higher ones are weaker and die sooner.</summary>
    public static Signal Ring(float hertz, float decay, params ReadOnlySpan<float> ratios)
    {
        var ring = new Signal(decay * 6);
        for (var i = 0; i < ratios.Length; i++)
            if (hertz * ratios[i] < Rate * 0.45f)
                ring.Mix(Tone(ring.Seconds, hertz * ratios[i]).Decay(decay / MathF.Sqrt(ratios[i])), 1f / (i + 1));
        return ring;
    }

    /// <summary>A plucked string: a burst of noise that circles in a loop one period long, losing its edge each time.</summary>
    public static Signal Pluck(float seconds, float hertz, RandomSource random)
    {
        // Averaging two neighbours delays by half a sample. Of the rest, whole samples come from the loop, and the
        // fraction from an all-pass step (kept above a tenth, where it is steady); rounding it away put high notes
        // a third of a semitone out of tune.
        var delay = Rate / hertz - 0.5f;
        var period = (int)(delay - 0.1f);
        var fraction = delay - period;
        var allPass = (1 - fraction) / (1 + fraction);
        var pluck = new Signal(seconds).Mix(Noise((float)period / Rate, random).LowPass(hertz * 10));
        float passed = 0,
            averaged = 0;
        for (var i = period + 1; i < pluck.Samples.Length; i++)
        {
            var next = 0.498f * (pluck.Samples[i - period] + pluck.Samples[i - period - 1]);
            passed = Flushed(allPass * (next - passed) + averaged);
            averaged = next;
            pluck.Samples[i] += passed;
        }
        return pluck.HighPass(hertz / 2).Fade(0.001f, seconds / 3);
    }

    // A saw's jump is rounded over one sample on either side; a sharp one would alias.
    private static float SoftenedJump(float phase, float step) =>
        phase < step ? -(1 - phase / step) * (1 - phase / step)
        : phase > 1 - step ? (1 + (phase - 1) / step) * (1 + (phase - 1) / step)
        : 0;
}
