namespace Kelo;

/// <summary>Changes to the meta-game's models. The comments give the payloads.</summary>
public enum CmdEnum
{
    EquipWeapon = 1000, // int: weapon id
    EquipWeaponByWeaponEnum = 1001, // WeaponEnum
    TryUseWeapon = 1002, // int: weapon id
    UnLockWeapon = 1003, // int: weapon id
    UnLockWeaponByWeaponEnum = 1004, // WeaponEnum
    ReduceEquippedWeaponTryUseCnt = 1006,
    UnEquipTryUseWeapon = 1007,
    PVPSwitchMap = 1008, // int: map id
    ZombieSwitchMap = 1009, // int: map id
    PVESwitchLevel = 1010, // int: level number
    PVEPanelOpenMapGiftBox = 1011, // GiftBoxEnum
    PVELevelIsReceiveCoin = 1012, // int: level number
    PVPMapUnLock = 1013, // int: map id
    ZombieMapUnLock = 1014, // int: map id
    PVPMapObtainMVP = 1015, // int: map id
    QuitApplication = 1016,
    PVPPanelOpenMapGiftBox = 1017, // int: map id
    PlayerObtainCoin = 1018, // int: coins
    PlayerCostCoin = 1019, // int: coins
    StartLottery = 1020,
    LotteryOpenGiftBox = 1021, // GiftBoxEnum
    PlayerClearLotteryCnt = 1022,
    ObtainRewardItemCmd = 1023, // RewardItemCarrier
    ObtainRewardItemListCmd = 1024, // List<RewardItemCarrier>
    AdRewardResetAllCurDayEnableObtainCnt = 1025,
    AdRewardObtainReward = 1026, // int: row id
    DailyRewardSinged = 1027, // int: the day's id
    WeaponObtainFragment = 1028, // int[]: weapon id, fragments gained
    SetPlayerWinsStreak = 1029, // bool: won
    ModifyPlayerBaseInfo = 1030, // PlayerInfoPageData
    ModifySensitivity = 1031, // float
    ModifySniperSensitivity = 1032, // float
    ModifySoundEffect = 1033, // float
    ModifyMusic = 1034, // float
    ModifyAutomaticLocking = 1035, // bool
    ModifyAutoShot = 1036, // bool
    ResetSetting = 1037,
    GameInfoGameModeToPVPAndCreatePVP = 1040,
    GameInfoGameModeToZombieAndCreateZombie = 1041,
    GameInfoGameModeToPVEAndCreatePVE = 1042,
}
