using Kelo;
using Redoubt.Engine.Audio;

/// <summary>The battle sounds that several parts of the player share.</summary>
internal static class BattleSounds
{
    public const string Button = "btn";
    public const string SlowMotion = "bala_slow_motion_2";

    private static readonly string[] EmptyClips = ["EmptyClip_0", "EmptyClip_1", "EmptyClip_2", "EmptyClip_3"];

    /// <summary>The answer to reaching for something that has run out.</summary>
    public static void PlayEmpty() => GameAudioControl.PlaySound(Rng.Cosmetic.Pick(EmptyClips));

    /// <summary>Plays a battle sound over whatever the source is playing, at the volume of the settings.</summary>
    public static void PlayOnce(this SoundSource source, string name, float volume = 1)
    {
        source.Volume = SettingProxy.Instance.Setting.SoundEffect;
        source.PlayOnce(GameAudioControl.GetSound(name), volume);
    }

    /// <summary>Plays the source's own clip at a random pitch, from the given one up to normal.</summary>
    public static void PlayVaried(this SoundSource source, float lowestPitch)
    {
        GameAudioControl.AddToAudioList(source);
        source.Pitch = Rng.Cosmetic.Range(lowestPitch, 1) * Clock.Scale;
        source.Play();
    }
}
