namespace Kelo;

/// <summary>Sets the volume of the music.</summary>
public sealed class ModifyMusicCmd : CmdBase
{
    public override void AddCmd() =>
        AddCmd(CmdEnum.ModifyMusic, (float volume) => SettingProxy.Instance.SetMusic(volume));
}
