namespace Pimu;

/// <summary>The battle screen's open data. All that the screen shows reaches it through view events.</summary>
public sealed class GamePanelData : PanelData;
