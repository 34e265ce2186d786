namespace Pimu;

/// <summary>What the battle screen is told. The comments give the payloads; [a, b] is a list of objects.</summary>
public enum ViewEnum
{
    AddNpcToRader = 0, // [SceneObject bot, bool is an enemy]
    RemoveNpcToRader = 1, // SceneObject: the bot
    SetPlayer = 2, // SceneObject: the player
    RefreshHp = 3, // float: share of full health
    RefreshRedScore = 4, // int
    RefreshBlueScore = 5, // int
    RefreshPveKillNum = 6, // string: "kills/quota"
    AddKillTips = 7, // [string killer, string victim, bool victim is red, string weapon, bool head shot]
    SetGameModeIsPve = 8, // bool
    OpenSwitchWeaponPanle = 9,
    SwitchEquipWeapon = 10, // [WeaponType, int id, string name, bool unlocked, int trial weight]
    ShowSight = 11, // bool
    GameOver = 12, // bool: it was a team match
    HeadShoot = 13,
    RefreshGrenadeNum = 14, // int
    RefreshMedkitNum = 15, // int
    AddGrebadeTip = 16, // [SceneObject grenade, float fuse time]
    AddHitTip = 17, // Vector3: the attacker's forward direction
    AddPveSniperTip = 18, // [SceneObject sniper, float seconds]
    RemovePveSniperTip = 19, // SceneObject: the sniper
    HideGamePanel = 20,
    OpenSupplyAmmoPanel = 21, // int: the weapon's full reserve
    GetDrowWweapon = 22, // string: weapon name
    LeaveDrowWweapon = 23, // string: weapon name
    SetSquat = 24, // bool
    SwitchWeaponType = 25, // int: the starting slot
    WinTip = 26, // bool: the player's side won
    NoMoreGrenade = 27,
    NoMoreMedkit = 28,
    NoMoreAmmo = 29,
    RefreshWeaponType = 30, // int: the screen's weapon-type index
    OpenTestWeaponPanle = 31, // bool: trial weapons are offered
    ChangeZombieUI = 32,
}
