namespace Redoubt.Engine.Audio.Synthesis;

public sealed partial class Signal
{
    private const float Unpeaked = 0.707f;
    private const float ScatterFeedback = 0.5f;

    // Lengths in seconds with no common measure, down to a hundredth of a millisecond, and in no simple ratio to one
    // another: where the echoes of a room keep meeting, it rings on at one pitch, and a short dry report trails a
    // whistle.
    private static readonly float[] RoomEchoes = [0.02969f, 0.03712f, 0.04111f, 0.04373f, 0.05333f, 0.06197f];
    private static readonly float[] RoomScatter = [0.01091f, 0.00787f, 0.00433f];

    private enum Pass
    {
        Low,
        Band,
        High,
    }

    public Signal LowPass(float hertz) => Filter(Pass.Low, _ => hertz, Unpeaked);

    public Signal LowPass(Func<float, float> hertzAt, float sharpness = Unpeaked) =>
        Filter(Pass.Low, hertzAt, sharpness);

    public Signal HighPass(float hertz) => Filter(Pass.High, _ => hertz, Unpeaked);

    public Signal BandPass(float hertz, float sharpness = 1) => Filter(Pass.Band, _ => hertz, sharpness);

    public Signal BandPass(Func<float, float> hertzAt, float sharpness = 1) => Filter(Pass.Band, hertzAt, sharpness);

    public Signal Copy() => new([.. Samples]);

    /// <summary>Adds the ring of a space that takes <paramref name="seconds"/> to fall silent.</summary>
    /// <param name="size">Stretches the echoes. Two slightly different sizes make a left and a right channel.</param>
    public Signal Reverb(float seconds, float amount, float size = 1)
    {
        var room = new Signal(new float[Samples.Length]);
        foreach (var echo in RoomEchoes)
            AddEchoes(room.Samples, SamplesIn(echo * size), MathF.Pow(0.001f, echo * size / seconds));
        foreach (var scatter in RoomScatter)
            Scatter(room.Samples, SamplesIn(scatter * size));
        return Mix(room.HighPass(150), amount / RoomEchoes.Length * 2);
    }

    private static void Scatter(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var delayed = ref line[i % delay];
            var fed = samples[i] + delayed * ScatterFeedback;
            samples[i] = delayed - fed * ScatterFeedback;
            delayed = Flushed(fed);
        }
    }

    // Numbers that have decayed to almost nothing are very slow to compute with.
    private static float Flushed(float value) => MathF.Abs(value) < 1e-15f ? 0 : value;

    private void AddEchoes(float[] room, int delay, float feedback)
    {
        var line = new float[delay];
        var dulled = 0f;
        for (var i = 0; i < room.Length; i++)
        {
            ref var delayed = ref line[i % delay];
            dulled = Flushed(float.Lerp(dulled, delayed, 0.55f));
            room[i] += dulled;
            delayed = Samples[i] + dulled * feedback;
        }
    }

    // A state-variable filter, which stays stable while its pitch is swept.
    private Signal Filter(Pass pass, Func<float, float> hertzAt, float sharpness)
    {
        const int SamplesPerTuning = 16;
        var damping = 1 / sharpness;
        float tuning = 0,
            scale = 0,
            bandState = 0,
            lowState = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % SamplesPerTuning == 0)
            {
                tuning = MathF.Tan(MathF.PI * Math.Clamp(hertzAt((float)i / Rate) / Rate, 1e-4f, 0.45f));
                scale = 1 / (1 + tuning * (tuning + damping));
                (bandState, lowState) = (Flushed(bandState), Flushed(lowState));
            }
            var band = scale * (bandState + tuning * (Samples[i] - lowState));
            var low = lowState + tuning * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            Samples[i] = pass switch
            {
                Pass.Low => low,
                Pass.Band => band * damping,
                _ => Samples[i] - damping * band - low,
            };
        }
        return this;
    }
}
