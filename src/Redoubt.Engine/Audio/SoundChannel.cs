namespace Redoubt.Engine.Audio;

/// <summary>Sounds that come from nowhere in the scene and share one volume: music, a voice, or the interface.</summary>
public sealed class SoundChannel : ISoundEmitter
{
    private readonly SoundSystem _system;
    private readonly bool _overlaps;

    internal SoundChannel(SoundSystem system, bool overlaps)
    {
        _system = system;
        _overlaps = overlaps;
    }

    public float Volume { get; set; } = 1;

    /// <summary>Effects overlap; music and voices replace what was playing. No clip plays nothing.</summary>
    public void Play(SoundClip? clip, bool loop = false)
    {
        if (!_overlaps)
            Stop();
        _system.Play(this, clip, volume: 1, loop);
    }

    public void Stop() => _system.Stop(this);

    VoiceSettings ISoundEmitter.SettingsFor(float volume, SoundListener? listener) =>
        VoiceSettings.Panned(volume * Volume, pan: 0, pitch: 1, brightness: 1);
}
