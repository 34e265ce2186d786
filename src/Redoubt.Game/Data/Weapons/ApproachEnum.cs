namespace Kelo;

/// <summary>A way of obtaining a weapon or an item.</summary>
public enum ApproachEnum
{
    Fragments = 0,
    Gold = 1,
    WatchAd = 2,
    SignIn = 3,

    /// <summary>Owned from the start.</summary>
    Default = 5,
}
