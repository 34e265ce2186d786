namespace Kelo;

/// <summary>The slot that a weapon is equipped in. The member names are part of stored keys.</summary>
public enum WeaponType
{
    Pistol,
    Assault,
    Sniper,
    RPG,
    Prop,
    Zombie,
}
