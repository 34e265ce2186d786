using Redoubt.Engine.Audio;

namespace Kelo;

/// <summary>Plays the interface's sounds and the menu music, at the volumes of the settings.</summary>
public sealed class AudioControl : SceneSingleton<AudioControl>
{
    public const string SoundBasePath = "Audio/";

    public static void PlayRSSound(string name) => App.Audio.Effects.Play(LoadClip(name));

    /// <summary>The click with which every button answers.</summary>
    public static void PlayButtonSound() => PlayRSSound("btn");

    public static void PlayRSVoice(string name) => App.Audio.Voice.Play(LoadClip(name));

    public static void PlayRSMusic(string name) => App.Audio.Music.Play(LoadClip(name), loop: true);

    public static void StopRSMucic() => App.Audio.Music.Stop();

    public void Init() => UpdateAudioSetting();

    public void UpdateAudioSetting()
    {
        var setting = SettingProxy.Instance.Setting;
        App.Audio.Music.Volume = setting.Music;
        App.Audio.Voice.Volume = App.Audio.Effects.Volume = setting.SoundEffect;
    }

    // As early as this, so that the music's first notes are already at the saved volume.
    protected override void OnCreate()
    {
        base.OnCreate();
        Init();
    }

    private static SoundClip? LoadClip(string name) => LoadManager.Instance.Load<SoundClip>(SoundBasePath, name);
}
