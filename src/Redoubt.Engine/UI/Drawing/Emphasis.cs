namespace Redoubt.Engine.UI;

/// <summary>A change of look that a widget hands down to its descendants. It leaves their placement alone.</summary>
internal readonly record struct Emphasis(float Scale, float Brightness, float Saturation)
{
    public static Emphasis None => new(1, 1, 1);
}
