namespace Pimu;

public sealed class GamePanel : PanelBase;
