namespace Redoubt.Engine.Animation;

/// <summary>Something that an animator announces as a clip passes a moment (0 to 1): a sound, a footfall.</summary>
public readonly record struct ClipEvent(float At, string Name, string Argument);
