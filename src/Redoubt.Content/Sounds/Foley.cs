using Redoubt.Engine.Audio.Synthesis;

namespace Redoubt.Content.Sounds;

/// <summary>The small noises from which larger ones are layered. Each peaks at about 1 and differs a little every time.</summary>
internal static class Foley
{
    /// <summary>A value give or take a share of itself.</summary>
    public static float About(this RandomSource random, float value, float share = 0.08f) =>
        value * random.Range(1 - share, 1 + share);

    /// <summary>A puff of noise around a pitch.</summary>
    public static Signal Burst(this RandomSource random, float hertz, float decay, float sharpness = 0.8f) =>
        Signal.Noise(decay * 7, random).BandPass(random.About(hertz), sharpness).Decay(decay).Peak(1);

    /// <summary>The low push of something heavy.</summary>
    public static Signal Thump(this RandomSource random, float hertz, float decay) =>
        Signal.Glide(decay * 7, hertz * 2.2f, random.About(hertz), decay / 3).Decay(decay, 0.001f).Peak(1);

    /// <summary>Steel on steel.</summary>
    public static Signal Clack(this RandomSource random, float hertz, float ring = 0.012f) =>
        new Signal(MathF.Max(0.08f, ring * 6))
            .Mix(Signal.Ring(random.About(hertz), ring, 1, 1.59f, 2.31f, 3.42f, 4.87f), 0.45f)
            .Mix(random.Burst(hertz * 2, 0.004f, 0.5f))
            .Mix(random.Burst(hertz / 3, 0.009f), 0.5f)
            .Peak(1);

    /// <summary>A blow on wood or plastic.</summary>
    public static Signal Knock(this RandomSource random, float hertz, float ring = 0.022f) =>
        Signal
            .Ring(random.About(hertz), ring, 1, 1.83f, 2.76f, 4.1f)
            .Mix(random.Burst(hertz * 4, 0.005f), 0.8f)
            .Peak(1);

    /// <summary>Air or cloth rushing past, from one pitch to another.</summary>
    public static Signal Whoosh(this RandomSource random, float seconds, float fromHertz, float toHertz) =>
        Signal
            .Noise(seconds, random)
            .BandPass(t => fromHertz * MathF.Pow(toHertz / fromHertz, t / seconds), 1.6f)
            .Fade(seconds * 0.45f, seconds * 0.55f)
            .Peak(1);

    /// <summary>One part dragged along another.</summary>
    public static Signal Scrape(this RandomSource random, float seconds, float fromHertz, float toHertz) =>
        Signal
            .Crackle(seconds, 2500, random)
            .BandPass(t => float.Lerp(fromHertz, toHertz, t / seconds), 3)
            .Fade(seconds * 0.3f, seconds * 0.2f)
            .Peak(1);

    /// <summary>Grit, snow or splinters giving way.</summary>
    public static Signal Crunch(this RandomSource random, float hertz, float decay, float grains = 1500) =>
        Signal.Crackle(decay * 6, grains, random).BandPass(random.About(hertz), 0.9f).Decay(decay, decay / 5).Peak(1);

    /// <summary>Many small things landing, ever fewer and fainter.</summary>
    public static Signal Scatter(this RandomSource random, float seconds, int count, Func<Signal> piece)
    {
        var scatter = new Signal(seconds + 0.4f);
        for (var i = 0; i < count; i++)
        {
            var when = MathF.Pow(random.Value, 1.8f);
            scatter.Mix(piece(), (1 - when * 0.85f) * random.Range(0.4f, 1f), when * seconds);
        }
        return scatter.Peak(1);
    }

    /// <summary>The roll of a bang coming back from far away, ever duller.</summary>
    public static Signal Rumble(this RandomSource random, float seconds, float hertz)
    {
        var sway = random.Range(5f, 9f);
        return Signal
            .Noise(seconds, random)
            .LowPass(t => hertz * (0.2f + MathF.Exp(-4 * t / seconds)))
            .Shape(t => 1 + 0.3f * MathF.Sin(t * sway * MathF.Tau))
            .Decay(seconds / 4, 0.02f)
            .Peak(1);
    }
}
