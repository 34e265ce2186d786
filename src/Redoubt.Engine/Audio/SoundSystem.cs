using System.Runtime.InteropServices;

namespace Redoubt.Engine.Audio;

/// <summary>
/// Everything that is playing. How long a sound lasts is counted here, in the frames' real time, so rules that wait for
/// one behave the same with a sound device and without.
/// </summary>
public sealed class SoundSystem
{
    private readonly Mixer? _mixer;
    private readonly List<Playback> _playing = [];
    private long _lastId;

    /// <param name="mixer">What the sound device reads from; null when there is none.</param>
    public SoundSystem(Mixer? mixer = null)
    {
        _mixer = mixer;
        Music = new SoundChannel(this, overlaps: false);
        Voice = new SoundChannel(this, overlaps: false);
        Effects = new SoundChannel(this, overlaps: true);
    }

    public SoundChannel Music { get; }
    public SoundChannel Voice { get; }
    public SoundChannel Effects { get; }

    /// <summary>While held, nothing is heard and every sound keeps its place.</summary>
    internal bool IsHeld
    {
        get;
        set
        {
            field = value;
            _mixer?.IsHeld = value;
        }
    }

    internal List<SoundListener> Listeners { get; } = [];

    internal void Advance(float realSeconds)
    {
        if (IsHeld)
            return;
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            ref var playback = ref CollectionsMarshal.AsSpan(_playing)[i];
            var settings = SettingsOf(playback.Emitter, playback.Volume);
            _mixer?.Adjust(playback.Id, settings);
            playback.SecondsLeft -= realSeconds * settings.Pitch;
            if (playback.SecondsLeft <= 0)
                _playing.RemoveAt(i);
        }
    }

    /// <summary>Returns a number by which this one playing can be stopped.</summary>
    internal long Play(ISoundEmitter emitter, SoundClip? clip, float volume, bool loop)
    {
        var id = ++_lastId;
        if (clip is null)
            return id;

        var variant = clip.PickVariant();
        _playing.Add(new Playback(id, emitter, volume, loop ? float.PositiveInfinity : clip.Length));
        if (_mixer is not null)
        {
            clip.RenderInBackground();
            _mixer.Start(new MixerVoice(id, clip, variant, loop, SettingsOf(emitter, volume)));
        }
        return id;
    }

    /// <summary>Stops all of an emitter's sounds, or only the one given.</summary>
    internal void Stop(ISoundEmitter emitter, long? only = null)
    {
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            if (_playing[i].Emitter != emitter || _playing[i].Id != (only ?? _playing[i].Id))
                continue;
            _mixer?.Stop(_playing[i].Id);
            _playing.RemoveAt(i);
        }
    }

    internal bool IsPlaying(ISoundEmitter emitter)
    {
        foreach (var playback in _playing)
        {
            if (playback.Emitter == emitter)
                return true;
        }
        return false;
    }

    private VoiceSettings SettingsOf(ISoundEmitter emitter, float volume)
    {
        var listener = Listeners.FindLast(static candidate => candidate.IsRunning);
        var deaf = listener is null && Listeners.Count > 0;
        return emitter.SettingsFor(deaf ? 0 : volume, listener);
    }

    private record struct Playback(long Id, ISoundEmitter Emitter, float Volume, float SecondsLeft);
}
