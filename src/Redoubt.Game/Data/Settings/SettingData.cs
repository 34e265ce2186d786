/*
 * Copies the values out of the model on construction and keeps no reference to it, so later
 * changes on either side don't reach the other.
 */
namespace Kelo;

/// <summary>The settings screen's snapshot of the settings.</summary>
public sealed class SettingData(SettingModel model)
{
    public float Sensitivity { get; set; } = model.Sensitivity;
    public float SniperSensitivity { get; set; } = model.SniperSensitivity;
    public float SoundEffect { get; set; } = model.SoundEffect;
    public float Music { get; set; } = model.Music;
    public bool AutomaticLocking { get; set; } = model.AutomaticLocking;
    public bool AutoShot { get; set; } = model.AutoShot;
}
