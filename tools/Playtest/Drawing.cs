namespace Playtest;

/// <summary>Which frames are drawn. Drawing any needs a display, real or virtual.</summary>
internal enum Drawing
{
    Never,
    ShotsOnly,
    EveryFrame,
}
