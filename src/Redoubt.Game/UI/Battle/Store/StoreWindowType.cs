namespace Pimu;

/// <summary>The tabs of the store.</summary>
public enum StoreWindowType
{
    Weapon,
    Gift,
    Grenade,
    BloodPack,
}
