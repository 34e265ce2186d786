namespace Kelo;

/// <summary>Switches aim assist on or off.</summary>
public sealed class ModifyAutomaticLockingCmd : CmdBase
{
    public override void AddCmd() =>
        AddCmd(CmdEnum.ModifyAutomaticLocking, (bool isOn) => SettingProxy.Instance.ModifyAutomaticLocking(isOn));
}
