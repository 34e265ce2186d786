namespace Pimu;

/// <summary>A weapon as the battle screen knows it: carried, or a candidate for an offer.</summary>
/// <param name="Name">As in the weapon table; also the name of its picture.</param>
/// <param name="TryWeapon">Its weight in the draw for a trial.</param>
public sealed record ReviveWeapon(int ID, string Name, bool UnLocked, int TryWeapon);
