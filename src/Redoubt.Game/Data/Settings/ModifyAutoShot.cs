/*
 * Registers a handler that passes the switch to SettingProxy and then logs it, as in "setTrue".
 */
namespace Kelo;

/// <summary>Switches automatic fire on or off.</summary>
public sealed class ModifyAutoShot : CmdBase
{
    public override void AddCmd() => AddCmd<bool>(CmdEnum.ModifyAutoShot, SetAutoShot);

    private static void SetAutoShot(bool isOn)
    {
        SettingProxy.Instance.SetAutoShot(isOn);
        Log.Info($"set{isOn}");
    }
}
