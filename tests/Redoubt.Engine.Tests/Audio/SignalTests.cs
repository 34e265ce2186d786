using System.Numerics;
using Redoubt.Engine.Audio.Synthesis;

namespace Redoubt.Engine.Tests.Audio;

public sealed class SignalTests
{
    // A string's loop is a whole number of samples plus a fraction; high notes go sour if the fraction is dropped.
    [Theory]
    [InlineData(105)] // a bow
    [InlineData(587.33f)] // D5
    [InlineData(880)] // A5
    [InlineData(1479.98f)] // F#6
    [InlineData(1760)] // A6
    public void A_plucked_string_sounds_at_its_pitch(float hertz)
    {
        var pluck = Signal.Pluck(1, hertz, new RandomSource(7)).Samples;
        var heard = Signal.Rate / PeriodOf(pluck.AsSpan(Signal.SamplesIn(0.05f), Signal.SamplesIn(0.3f)), hertz);

        Assert.InRange(1200 * MathF.Log2(heard / hertz), -3, 3);
    }

    // A level is measured as the ear weighs it, so that a thud is not turned down for bass that is hardly heard; and a
    // stereo piece, whose channels alternate, is weighted channel by channel rather than as one zigzag stream.
    [Theory]
    [InlineData(500, 1, -9)] // a tone of half full scale, in the middle, reads its plain strength
    [InlineData(500, 2, -9)]
    [InlineData(60, 1, -12.2)]
    [InlineData(60, 2, -12.2)]
    [InlineData(4000, 1, -5.1)]
    [InlineData(4000, 2, -5.1)]
    public void Loudness_weighs_a_tone_as_the_ear_does_in_mono_and_stereo(float hertz, int channels, float decibels)
    {
        // In stereo the right channel is the left turned over, which makes the alternating stream a shrill zigzag.
        var tone = Signal.Tone(1, hertz).Gain(0.5f).Samples;
        var interleaved = new Signal([
            .. tone.SelectMany(sample => channels == 1 ? [sample] : new[] { sample, -sample }),
        ]);

        Assert.Equal(decibels, interleaved.Loudness(channels), 0.4f);
    }

    // The echoes of a room once all had lengths in whole tenths of a millisecond, and so met again and again at one
    // pitch: about 6 kHz at the size of a shot's surroundings, where every pistol trailed a whistle.
    [Theory]
    [InlineData(1.6f)] // a shot's
    [InlineData(2)] // a blast's
    public void A_room_rings_at_no_pitch_of_its_own(float size)
    {
        var clap = new Signal(1).Mix(Signal.Noise(0.002f, new RandomSource(5)));
        var ring = clap.Reverb(0.6f, 1, size).Samples.AsSpan(Signal.SamplesIn(0.05f));

        Assert.InRange(Prominence(ring, 2048).Skip(25).Take(800).Max(), 0, 12);
    }

    // For each frequency, how far it stands above its neighbours, in decibels, on average over overlapping stretches
    // of the given length (a power of two). Noise stands nowhere; a pitch that lasts stands out all along.
    private static double[] Prominence(ReadOnlySpan<float> samples, int length)
    {
        const int Neighbours = 20;
        var prominence = new double[length / 2];
        var stretch = new Complex[length];
        var stretches = 0;
        for (var start = 0; start + length <= samples.Length; start += length / 2, stretches++)
        {
            for (var i = 0; i < length; i++)
                stretch[i] = samples[start + i] * (1 - Math.Cos(2 * Math.PI * i / length)) / 2;
            Transform(stretch);
            var power = stretch.Take(length / 2).Select(value => value.Magnitude * value.Magnitude).ToArray();
            for (var bin = Neighbours; bin < power.Length - Neighbours; bin++)
            {
                var usual = power.AsSpan(bin - Neighbours, 2 * Neighbours + 1).ToArray().Order().ElementAt(Neighbours);
                prominence[bin] += 10 * Math.Log10(power[bin] / usual);
            }
        }
        return [.. prominence.Select(sum => sum / stretches)];
    }

    // The fast Fourier transform, in place.
    private static void Transform(Complex[] values)
    {
        for (int i = 1, j = 0; i < values.Length; i++)
        {
            var bit = values.Length >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (values[i], values[j]) = (values[j], values[i]);
        }
        for (var span = 2; span <= values.Length; span *= 2)
        {
            var turn = Complex.FromPolarCoordinates(1, -2 * Math.PI / span);
            for (var start = 0; start < values.Length; start += span)
            {
                Complex factor = 1;
                for (var k = 0; k < span / 2; k++)
                {
                    var (even, odd) = (values[start + k], values[start + k + span / 2] * factor);
                    (values[start + k], values[start + k + span / 2]) = (even + odd, even - odd);
                    factor *= turn;
                }
            }
        }
    }

    // The lag, in samples, at which the sound best matches itself near the period of the pitch it should have.
    private static float PeriodOf(ReadOnlySpan<float> samples, float hertz)
    {
        var expected = Signal.Rate / hertz;
        var (from, to) = ((int)(expected * 0.8f), (int)(expected * 1.25f) + 1);
        var match = new double[to + 2];
        for (var lag = from - 1; lag <= to + 1; lag++)
        {
            double sum = 0;
            for (var i = 0; i + lag < samples.Length; i++)
                sum += samples[i] * samples[i + lag];
            match[lag] = sum;
        }
        var best = from;
        for (var lag = from; lag <= to; lag++)
            if (match[lag] > match[best])
                best = lag;
        var (before, at, after) = (match[best - 1], match[best], match[best + 1]);
        return best + (float)(0.5 * (before - after) / (before - 2 * at + after));
    }
}
