namespace Redoubt.Engine.Navigation;

/// <summary>A corner of a path.</summary>
/// <param name="IsLanding">Whether it is reached by a jump from the corner before it.</param>
internal readonly record struct Waypoint(NavPoint Point, bool IsLanding = false);
