namespace Redoubt.Engine.Audio.Synthesis;

/// <summary>A stretch of mono sound being made. Each operation changes it in place and returns it, so they chain.</summary>
public sealed partial class Signal(float[] samples)
{
    public const int Rate = SoundClip.SampleRate;

    /// <summary>Silence.</summary>
    public Signal(float seconds)
        : this(new float[SamplesIn(seconds)]) { }

    public float[] Samples { get; } = samples;

    public float Seconds => (float)Samples.Length / Rate;

    public static int SamplesIn(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>Adds another signal from a time on. What runs past the end is lost.</summary>
    public Signal Mix(Signal other, float gain = 1, float at = 0)
    {
        var start = SamplesIn(at);
        var count = Math.Min(other.Samples.Length, Samples.Length - start);
        for (var i = 0; i < count; i++)
            Samples[start + i] += other.Samples[i] * gain;
        return this;
    }

    public Signal Gain(float gain)
    {
        foreach (ref var sample in Samples.AsSpan())
            sample *= gain;
        return this;
    }

    /// <summary>Multiplies it by a level that depends on the time in seconds.</summary>
    public Signal Shape(Func<float, float> levelAt)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= levelAt((float)i / Rate);
        return this;
    }

    /// <summary>Makes it struck: up at once, then to about a third in every <paramref name="seconds"/>.</summary>
    public Signal Decay(float seconds, float attack = 0.0005f)
    {
        var (level, keep) = (1f, MathF.Exp(-1 / (seconds * Rate)));
        foreach (ref var sample in Samples.AsSpan())
        {
            sample *= level;
            level = level > 1e-6f ? level * keep : 0;
        }
        return Fade(attack, Seconds / 5);
    }

    /// <summary>Rises from silence and returns to it.</summary>
    public Signal Fade(float fadeIn, float fadeOut)
    {
        var (rise, fall) = (SamplesIn(fadeIn), SamplesIn(fadeOut));
        for (var i = 0; i < Math.Min(rise, Samples.Length); i++)
            Samples[i] *= Scalar.SmoothStep(0, rise, i);
        for (var i = 0; i < Math.Min(fall, Samples.Length); i++)
            Samples[^(i + 1)] *= Scalar.SmoothStep(0, fall, i);
        return this;
    }

    /// <summary>Rounds off the peaks as an overloaded amplifier would: denser and rougher the higher the drive.</summary>
    public Signal Drive(float drive)
    {
        foreach (ref var sample in Peak(1).Samples.AsSpan())
            sample = MathF.Tanh(sample * drive);
        return this;
    }

    /// <summary>Scales it so that its highest sample is <paramref name="level"/>.</summary>
    public Signal Peak(float level)
    {
        var peak = 1e-9f;
        foreach (var sample in Samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return Gain(level / peak);
    }

    /// <summary>
    /// The strength of its loudest tenth of a second, in decibels below full scale, weighted as the ear hears it: the
    /// deepest bass counts for less and the upper middle, where the ear is keenest, for more. So a dull thud and a
    /// bright hiss that measure alike also sound alike; unweighted, the thud would be levelled quieter than it sounds.
    /// </summary>
    /// <param name="channels">How many channels alternate in it; each is weighted on its own.</param>
    public float Loudness(int channels = 1)
    {
        var window = new double[Rate / 10 * channels];
        var ears = new Ear[channels];
        Array.Fill(ears, Ear.Create());
        double energy = 0,
            most = 1e-12;
        for (var i = 0; i < Samples.Length; i++)
        {
            var heard = ears[i % channels].Hear(Samples[i]);
            ref var leaving = ref window[i % window.Length];
            energy += heard * heard - leaving;
            leaving = heard * heard;
            most = Math.Max(most, energy);
        }
        return 10 * (float)Math.Log10(most / window.Length);
    }

    /// <summary>Brings it to a <see cref="Loudness"/>, bending the highest peaks so that none clips.</summary>
    public Signal Level(float decibels, int channels = 1)
    {
        const float Knee = 0.6f;
        const float Room = 0.35f;
        foreach (ref var sample in Gain(MathF.Pow(10, (decibels - Loudness(channels)) / 20)).Samples.AsSpan())
            if (MathF.Abs(sample) - Knee is > 0 and var excess)
                sample = MathF.CopySign(Knee + Room * MathF.Tanh(excess / Room), sample);
        return this;
    }

    /// <summary>A copy played faster (and so higher) or slower.</summary>
    public Signal AtSpeed(float speed)
    {
        var copy = new float[(int)((Samples.Length - 1) / speed)];
        for (var i = 0; i < copy.Length; i++)
        {
            var position = i * (double)speed;
            var index = (int)position;
            copy[i] = float.Lerp(Samples[index], Samples[index + 1], (float)(position - index));
        }
        return new Signal(copy);
    }

    /// <summary>A loop of the given length, in which whatever rang on past the end sounds over the beginning.</summary>
    public Signal Wrapped(float seconds)
    {
        var loop = new Signal(seconds);
        for (var i = 0; i < Samples.Length; i++)
            loop.Samples[i % loop.Samples.Length] += Samples[i];
        return loop;
    }

    /// <summary>A loop of a steady sound: its last <paramref name="overlap"/> seconds fade across its first.</summary>
    public Signal Seamless(float overlap)
    {
        var end = Seconds;
        return Shape(t => MathF.Sqrt(Scalar.Clamp01(MathF.Min(t, end - t) / overlap))).Wrapped(end - overlap);
    }
}
