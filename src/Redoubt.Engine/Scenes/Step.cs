namespace Redoubt.Engine.Scenes;

/// <summary>The steps that the stage hands to every actor whose class overrides them.</summary>
internal enum Step
{
    Physics,
    Frame,
    LateFrame,
    Pause,
    Quit,
}
