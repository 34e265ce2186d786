using Kelo;
using ViewEnum = Pimu.ViewEnum;

/// <summary>The numbers of the player's slots. The battle screen numbers the weapon types in the same way.</summary>
public static class WeaponSlot
{
    public const int Assault = 0;
    public const int Sniper = 1;
    public const int RPG = 2;
    public const int Pistol = 3;
    public const int Grenade = 4;

    /// <summary>A picked-up weapon, or the zombie's arm.</summary>
    public const int PickUp = 5;

    public static int Of(WeaponType type) =>
        type switch
        {
            WeaponType.Assault => Assault,
            WeaponType.Sniper => Sniper,
            WeaponType.RPG => RPG,
            WeaponType.Pistol => Pistol,
            WeaponType.Prop => Grenade,
            _ => PickUp,
        };

    /// <summary>A slot's place in the list of weapons, which begins with the empty hand.</summary>
    public static int IndexOf(int slot) => slot + 1;

    /// <summary>Tells the battle screen what type of weapon is in hand. It has no place for claws.</summary>
    public static void Announce(WeaponType type)
    {
        if (type != WeaponType.Zombie)
            ViewEnum.RefreshWeaponType.Raise(Of(type));
    }
}
