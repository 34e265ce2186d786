using System.Runtime.InteropServices;

namespace Redoubt.Engine.Audio;

/// <summary>
/// Sums the playing sounds into one stereo stream. The game's thread starts, adjusts and stops them; the sound
/// device's thread calls <see cref="Render"/>.
/// </summary>
public sealed class Mixer
{
    private const int MaxVoices = 48;

    // Room for the sounds that made way for newer ones, while they fade out. They are gone within a few hundredths
    // of a second, so this room fills only when a great many sounds start at once.
    private const int MaxFading = 16;
    private const float FadeStep = 1 / (0.02f * SoundClip.SampleRate);

    private readonly Lock _gate = new();
    private readonly MixerVoice[] _voices = new MixerVoice[MaxVoices + MaxFading];
    private readonly Limiter _limiter = new();
    private int _count;
    private float _fade = 1;

    /// <summary>While held, the output fades out and every sound keeps its place.</summary>
    internal bool IsHeld { get; set; }

    /// <summary>Fills the buffer with alternating left and right samples.</summary>
    public void Render(Span<float> buffer)
    {
        buffer.Clear();
        var held = IsHeld;
        if (held && _fade == 0)
            return;

        var output = MemoryMarshal.Cast<float, Vector2>(buffer);
        lock (_gate)
        {
            for (var i = _count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(output))
                    _voices[i] = _voices[--_count];
            }
        }

        foreach (ref var frame in output)
        {
            _fade = Math.Clamp(_fade + (held ? -FadeStep : FadeStep), 0, 1);
            frame = _limiter.Process(frame) * _fade;
        }
    }

    /// <summary>
    /// When all voices sound, the one least missed makes way: at once if it has not been heard yet, or else by fading
    /// out, since a sound stopped dead clicks.
    /// </summary>
    internal void Start(MixerVoice voice)
    {
        lock (_gate)
        {
            if (Sounding() >= MaxVoices)
            {
                var least = LeastImportant(fading: false);
                if (!_voices[least].HasBegun)
                {
                    _voices[least] = voice;
                    return;
                }
                _voices[least].IsStopping = true;
            }
            _voices[_count < _voices.Length ? _count++ : LeastImportant(fading: true)] = voice;
        }
    }

    internal void Adjust(long id, VoiceSettings settings)
    {
        lock (_gate)
        {
            if (IndexOf(id) is >= 0 and var index)
                _voices[index].Settings = settings;
        }
    }

    internal void Stop(long id)
    {
        lock (_gate)
        {
            if (IndexOf(id) is >= 0 and var index)
                _voices[index].IsStopping = true;
        }
    }

    private int IndexOf(long id)
    {
        var index = _count - 1;
        while (index >= 0 && _voices[index].Id != id)
            index--;
        return index;
    }

    private int Sounding()
    {
        var sounding = 0;
        for (var i = 0; i < _count; i++)
        {
            if (!_voices[i].IsStopping)
                sounding++;
        }
        return sounding;
    }

    // Among the voices that are fading, or among those that are not.
    private int LeastImportant(bool fading)
    {
        var least = -1;
        for (var i = 0; i < _count; i++)
        {
            if (_voices[i].IsStopping == fading && (least < 0 || _voices[i].Importance < _voices[least].Importance))
                least = i;
        }
        return least;
    }
}
