namespace Kelo;

/// <summary>Sets the volume of sounds and voices.</summary>
public sealed class ModifySoundEffectCmd : CmdBase
{
    public override void AddCmd() =>
        AddCmd(CmdEnum.ModifySoundEffect, (float volume) => SettingProxy.Instance.SetSoundEffect(volume));
}
