using Kelo;
using Redoubt.Engine.Audio;

/// <summary>
/// Plays a battle's one-shot sounds, and keeps every registered source at the sound-effect volume. Outside a battle
/// it plays nothing.
/// </summary>
public sealed class GameAudioControl : Component
{
    public const string SoundBasePath = "Audio/Game/";

    private static readonly Dictionary<string, SoundClip?> m_AudioClipDic = [];

    private readonly List<SoundSource> m_AudioSourceList = [];
    private float m_Volume;

    /// <summary>The running battle's sound player, or null.</summary>
    public static GameAudioControl? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    public required SoundSource m_AudioSource { get; init; }

    public static void PlaySound(string name, float volume = 1) =>
        Instance?.m_AudioSource.PlayOnce(GetSound(name), volume);

    /// <summary>The clip of that name, or null when there is none.</summary>
    public static SoundClip? GetSound(string name)
    {
        if (!m_AudioClipDic.TryGetValue(name, out var clip))
            m_AudioClipDic[name] = clip = LoadManager.Instance.Load<SoundClip>(SoundBasePath, name);
        return clip;
    }

    public static void AddToAudioList(SoundSource source)
    {
        if (Instance is not { } player || player.m_AudioSourceList.Contains(source))
            return;

        source.Volume = player.m_Volume;
        player.m_AudioSourceList.Add(source);
    }

    public void ChangeAllAudio()
    {
        var volume = SettingProxy.Instance.Setting.SoundEffect;
        if (volume == m_Volume)
            return;

        m_Volume = volume;
        m_AudioSourceList.RemoveAll(static source => !source.IsAlive);
        foreach (var source in m_AudioSourceList)
            source.Volume = volume;
    }

    protected override void OnCreate()
    {
        Instance = this;
        m_Volume = SettingProxy.Instance.Setting.SoundEffect;
        AddToAudioList(m_AudioSource);
    }

    protected override void OnFrame() => ChangeAllAudio();
}
