namespace Redoubt.Engine.UI;

/// <summary>The base of whatever a panel is opened with.</summary>
public class PanelData;
