namespace Kelo;

/// <summary>Holds the settings panel's copy of the stored settings.</summary>
public sealed class SettingPanelMediator(SettingPanel panel) : Mediator(nameof(SettingPanelMediator), panel)
{
    public SettingPageData PageData { get; } = new();

    public void InitOrRelashPageData() => PageData.SettingData = new SettingData(SettingProxy.Instance.Setting);

    public void ReSet()
    {
        CmdEnum.ResetSetting.Send();
        InitOrRelashPageData();
    }
}
