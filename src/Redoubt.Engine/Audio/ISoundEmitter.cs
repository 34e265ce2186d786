namespace Redoubt.Engine.Audio;

/// <summary>What a sound is played on. It is asked every frame how its sounds should be heard.</summary>
internal interface ISoundEmitter
{
    VoiceSettings SettingsFor(float volume, SoundListener? listener);
}
