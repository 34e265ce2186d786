/// <summary>What a bot can hold. Each name is that of an object under its right hand, and of a weapon of the table.</summary>
public enum NpcWeapon
{
    M9 = 0,
    AKMS = 1,
    AWM = 2,
    Grenade = 3,
}
