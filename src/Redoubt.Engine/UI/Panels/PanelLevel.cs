namespace Redoubt.Engine.UI;

/// <summary>Every pop-up lies over every screen; within a level, the panel opened last is on top.</summary>
public enum PanelLevel
{
    Screen,
    PopUp,
}
