using Redoubt.Engine.Audio;

/// <summary>The sounds of one bot, which fade with its distance from the camera.</summary>
public sealed class NpcVoice(SoundSource source)
{
    public const float Earshot = 40;

    private static readonly Dictionary<string, string> WeaponSoundPaths = [];

    /// <summary>1 at the camera, and 0 from <see cref="Earshot"/> on.</summary>
    public float Loudness =>
        App.Graphics.ScreenCamera is { } camera
            ? Scalar.Clamp01(1 - Vector3.Distance(source.Object.Position, camera.Object.Position) / Earshot)
            : 0;

    public void PlayWeaponSound(string name, float volume = 1)
    {
        if (!WeaponSoundPaths.TryGetValue(name, out var path))
            WeaponSoundPaths[name] = path = "Weapon/" + name;
        Play(path, volume);
    }

    public void Play(string name, float volume = 1)
    {
        if (Loudness is > 0 and var loudness)
            source.PlayOnce(name, volume * loudness);
    }
}
