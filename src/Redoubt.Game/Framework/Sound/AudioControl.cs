using Redoubt.Engine.Audio;

namespace Kelo;

/// <summary>Plays the interface's sounds and the menu music, at the volumes of the settings.</summary>
public sealed class AudioControl : SceneSingleton<AudioControl>
{
    public const string SoundBasePath = "Audio/UI/";
    public const string MusicBasePath = "Audio/Music/";

    public static void PlayRSSound(string name) => App.Audio.Effects.Play(LoadClip(SoundBasePath, name));

    /// <summary>The click with which every button answers.</summary>
    public static void PlayButtonSound() => PlayRSSound("btn");

    public static void PlayRSVoice(string name) => App.Audio.Voice.Play(LoadClip(SoundBasePath, name));

    public static void PlayRSMusic(string name) => App.Audio.Music.Play(LoadClip(MusicBasePath, name), loop: true);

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

    private static SoundClip? LoadClip(string folder, string name) =>
        LoadManager.Instance.Load<SoundClip>(folder, name);
}
