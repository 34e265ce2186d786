namespace Redoubt.Engine.Audio;

/// <summary>
/// Plays sounds from its object: one main clip, and any number of overlapping one-shots. Changes of volume, pitch and
/// place apply to all of them as they play, and they stop when the source is disabled.
/// </summary>
public sealed class SoundSource : Component, ISoundEmitter
{
    // A sound at the side is still heard a little by the far ear.
    private const float WidestPan = 0.8f;

    // Within this distance a sound has less and less direction, so it cannot jump from ear to ear.
    private const float HeadRadius = 0.5f;

    // The head shadows a sound from behind: it is duller, and a little quieter, yet still plain to hear.
    private const float BrightnessBehind = 0.35f;
    private const float LoudnessBehind = 0.85f;

    private const float BrightnessFarAway = 0.3f;

    // The air takes the highs of a sound, metre by metre, however far it carries: about two thirds of the way to
    // the dullest at this distance.
    private const float DullingDistance = 15;

    private long _mainPlayback;
    private bool _paused;

    public SoundClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>The speed of playing; at 0 the source's sounds stand still.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>From 0, the same everywhere, to 1, heard from the object's place.</summary>
    public float Spatial { get; set; }

    /// <summary>Full volume reaches this far, in metres.</summary>
    public float MinDistance { get; set; } = 4;

    /// <summary>Nothing is heard beyond this, in metres.</summary>
    public float MaxDistance { get; set; } = 80;

    public bool IsPlaying => !_paused && App.Audio.IsPlaying(this);

    // Not IsRunning: a neighbour may play a sound in its creation step, before this source has had its own.
    private bool CanPlay => IsAlive && Enabled && Object.IsActiveInHierarchy;

    /// <summary>Plays <see cref="Clip"/> from its start, or goes on after <see cref="Pause"/>.</summary>
    public void Play()
    {
        var resumes = _paused && App.Audio.IsPlaying(this);
        _paused = false;
        if (resumes || !CanPlay)
            return;
        App.Audio.Stop(this, _mainPlayback);
        _mainPlayback = App.Audio.Play(this, Clip, volume: 1, Loop);
    }

    /// <summary>Plays a clip over whatever is playing, with its volume scaled.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        if (CanPlay)
            App.Audio.Play(this, clip, volume, loop: false);
    }

    public void Pause() => _paused = App.Audio.IsPlaying(this);

    public void Stop()
    {
        _paused = false;
        App.Audio.Stop(this);
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    VoiceSettings ISoundEmitter.SettingsFor(float volume, SoundListener? listener)
    {
        var pitch = _paused ? 0 : Pitch;
        if (Spatial <= 0 || listener is null)
            return VoiceSettings.Panned(volume * Volume, pan: 0, pitch, brightness: 1);

        var offset = listener.Object.ToLocalDirection(Object.Position - listener.Object.Position);
        var distance = offset.Length();
        var direction = offset / Math.Max(distance, HeadRadius);
        var farness = Math.Clamp((distance - MinDistance) / Math.Max(MaxDistance - MinDistance, HeadRadius), 0, 1);
        var behind = Math.Max(0, -direction.Z);
        var loudness =
            (distance > MinDistance ? MinDistance / distance : 1)
            * (1 - farness * farness)
            * float.Lerp(1, LoudnessBehind, behind);
        var clearness = MathF.Exp(-distance / DullingDistance);
        var brightness = float.Lerp(BrightnessFarAway, 1, clearness) * float.Lerp(1, BrightnessBehind, behind);

        return VoiceSettings.Panned(
            volume * Volume * float.Lerp(1, loudness, Spatial),
            direction.X * WidestPan * Spatial,
            pitch,
            float.Lerp(1, brightness, Spatial)
        );
    }
}
