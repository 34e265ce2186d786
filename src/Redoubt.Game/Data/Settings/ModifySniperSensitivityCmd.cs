namespace Kelo;

/// <summary>Sets the look speed through a scope.</summary>
public sealed class ModifySniperSensitivityCmd : CmdBase
{
    public override void AddCmd() =>
        AddCmd(CmdEnum.ModifySniperSensitivity, (float speed) => SettingProxy.Instance.SetSniperSensitivity(speed));
}
