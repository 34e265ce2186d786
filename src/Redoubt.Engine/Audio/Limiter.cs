namespace Redoubt.Engine.Audio;

/// <summary>Keeps the mix inside -1..1: it turns down while many loud sounds meet, and rounds off what gets past.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.8f;
    private const float Attack = 1 / (0.0005f * SoundClip.SampleRate);
    private const float Release = 1 / (0.15f * SoundClip.SampleRate);

    private float _level = Knee;

    public Vector2 Process(Vector2 frame)
    {
        var peak = Math.Max(Knee, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        _level += (peak - _level) * (peak > _level ? Attack : Release);
        frame *= Knee / _level;
        return new Vector2(RoundOff(frame.X), RoundOff(frame.Y));
    }

    private static float RoundOff(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
