namespace Redoubt.Content.Weapons;

/// <summary>How a weapon is worked, which decides its motions in the hands.</summary>
internal enum Handling
{
    Pistol,
    Magazine,
    Bolt,
    Pump,

    /// <summary>Loads itself from a tube that is filled shell by shell.</summary>
    Tube,
    Belt,
    Rotary,
    Rocket,
    Drum,
    Bow,
    Crossbow,
    Thrown,
}
