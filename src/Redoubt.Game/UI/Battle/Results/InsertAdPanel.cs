namespace Kelo;

public sealed class InsertAdPanel : PanelBase;
