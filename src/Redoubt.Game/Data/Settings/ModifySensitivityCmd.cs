/*
 * Registers a handler that hands the sent speed to SettingProxy as it is.
 */
namespace Kelo;

/// <summary>Sets the look speed.</summary>
public sealed class ModifySensitivityCmd : CmdBase
{
    public override void AddCmd() =>
        AddCmd(CmdEnum.ModifySensitivity, (float speed) => SettingProxy.Instance.ModifySensitivity(speed));
}
