namespace Kelo;

/// <summary>Restores the default settings.</summary>
public sealed class ReSettingCmd : CmdBase
{
    public override void AddCmd() => AddCmd(CmdEnum.ResetSetting, () => SettingProxy.Instance.ReSet());
}
