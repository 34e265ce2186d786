namespace Kelo;

public sealed class HomePanel : PanelBase;
