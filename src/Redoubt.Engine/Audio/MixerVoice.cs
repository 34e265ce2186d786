namespace Redoubt.Engine.Audio;

/// <summary>One sound as the mixer plays it: resampled, filtered, and with every change of gain smoothed.</summary>
internal struct MixerVoice(long id, SoundClip clip, int variant, bool loop, VoiceSettings settings)
{
    // About 3 ms: short enough to feel immediate, long enough not to click.
    private const float GainSmoothing = 0.008f;
    private const float Inaudible = 1e-4f;

    // A loop's first sample is wherever its wave stands at the join, so it rises from silence rather than click. A
    // single sound begins from silence itself, and keeps the edge of its attack.
    private Vector2 _gain = loop ? default : settings.Gain;
    private Vector2 _filtered;
    private double _cursor;

    public readonly long Id => id;
    public VoiceSettings Settings { get; set; } = settings;
    public bool IsStopping { get; set; }

    /// <summary>Whether any of it has been heard.</summary>
    public readonly bool HasBegun => _cursor > 0;

    /// <summary>How much it would be missed if it had to make room.</summary>
    public readonly float Importance =>
        loop && !IsStopping
            ? float.MaxValue
            : Settings.Gain.Length() * (1 - (float)_cursor / (clip.Length * SoundClip.SampleRate));

    /// <summary>Adds the next stretch of the sound to the output. Returns false once it is over.</summary>
    public bool MixInto(Span<Vector2> output)
    {
        if (clip.SamplesIfReady(variant) is not { } samples)
            return !IsStopping;

        var frames = samples.Length / clip.Channels;
        var (target, pitch, brightness) = Settings;
        if (IsStopping || pitch == 0)
            target = default;
        if (target == default && _gain.Length() < Inaudible)
        {
            _gain = default;
            _cursor += pitch * output.Length;
            return !IsStopping && StaysWithin(frames);
        }

        foreach (ref var frame in output)
        {
            if (!StaysWithin(frames))
                return false;
            var index = (int)_cursor;
            var next =
                index + 1 < frames ? index + 1
                : loop ? 0
                : index;
            var sample = Vector2.Lerp(FrameAt(samples, index), FrameAt(samples, next), (float)(_cursor - index));
            _filtered += (sample - _filtered) * brightness;
            _gain += (target - _gain) * GainSmoothing;
            frame += _filtered * _gain;
            _cursor += pitch;
        }
        return true;
    }

    private bool StaysWithin(int frames)
    {
        if (loop && _cursor >= frames)
            _cursor %= frames;
        return _cursor < frames;
    }

    private readonly Vector2 FrameAt(short[] samples, int index) =>
        (clip.Channels == 1 ? new Vector2(samples[index]) : new Vector2(samples[2 * index], samples[2 * index + 1]))
        * (1f / short.MaxValue);
}
