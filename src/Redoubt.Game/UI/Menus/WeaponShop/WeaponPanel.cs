namespace Kelo;

public sealed partial class WeaponPanel : PanelBase;
