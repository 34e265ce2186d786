namespace Kelo;

/// <summary>What the settings panel shows.</summary>
public sealed class SettingPageData
{
    public SettingData SettingData { get; set; } = new(SettingProxy.Instance.Setting);
}
