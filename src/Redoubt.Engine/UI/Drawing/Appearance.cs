namespace Redoubt.Engine.UI;

/// <summary>A widget with all that it inherits from its ancestors.</summary>
/// <param name="Clip">What its masks leave of the screen, in interface units.</param>
/// <param name="Nudge">The scaling of pressed and hovered ancestors, which is drawn but not hit-tested.</param>
internal readonly record struct Appearance(
    Widget Widget,
    Rect Clip,
    Matrix3x2 Nudge,
    float Alpha = 1,
    float Brightness = 1,
    float Saturation = 1
);
