/*
 * Forwards each change straight to the one SettingModel it creates, without checking or clamping,
 * so a range must be kept by the caller or by the model's own setters.
 */
namespace Kelo;

/// <summary>Owns the player's settings.</summary>
public sealed class SettingProxy : Singleton<SettingProxy>
{
    public SettingModel Setting { get; } = new();

    public void ModifySensitivity(float sensitivity) => Setting.Sensitivity = sensitivity;

    public void SetSniperSensitivity(float sensitivity) => Setting.SniperSensitivity = sensitivity;

    public void SetSoundEffect(float volume) => Setting.SoundEffect = volume;

    public void SetMusic(float volume) => Setting.Music = volume;

    public void ModifyAutomaticLocking(bool isOn) => Setting.AutomaticLocking = isOn;

    public void SetAutoShot(bool isOn) => Setting.AutoShot = isOn;

    /// <summary>
    /// Resets the same model in place, so references to Setting stay valid.
    /// </summary>
    public void ReSet() => Setting.SetDefaultValueAction();
}
