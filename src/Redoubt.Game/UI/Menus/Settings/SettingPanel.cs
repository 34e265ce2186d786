namespace Kelo;

public sealed class SettingPanel : PanelBase;
