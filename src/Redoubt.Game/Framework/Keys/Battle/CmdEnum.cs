namespace Pimu;

/// <summary>Battle input. The comments give the payloads; [a, b] is a list of objects.</summary>
public enum CmdEnum
{
    PlayerMove = 0, // Vector3: x and y are the stick's deflection
    PlayerRotate = 1, // Vector2: the look movement since the last frame
    SwitchWeapon = 2, // int: the slot
    Fire = 3, // bool: pressed
    Reload = 4,
    Squat = 5,
    Jump = 6,
    Grenade = 7,
    Medkit = 8,
    Aim = 9, // bool: pressed
    SwitchEquipWeapon = 10, // [WeaponType, int weapon id]
    GamePause = 11,
    SupplyAmmo = 12,
    PickUpWeapon = 13, // string: the dropped weapon's name
    SwitchNextWeapon = 14,
    ReviveOver = 15,
    GetGrenade = 16, // int: how many
    GetMedkit = 17, // int: how many
    OpenZombieBuff = 18,
}
