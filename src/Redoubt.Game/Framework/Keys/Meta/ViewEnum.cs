namespace Kelo;

/// <summary>Announcements that a model has changed. The comments give the payloads.</summary>
public enum ViewEnum
{
    PlayerCoinChanged = 1000, // int: the new total
    PlayerPVPMapIdModified = 1001, // int: map id
    PlayerZombieMapIdModified = 1002, // int: map id
    PlayerPVECurLevelModified = 1003, // int: level number
    PlayerCurLotteryCntChanged = 1004, // int: draws today
    WeaponUnLock = 1005, // int: weapon id
    WeaponEquip = 1006, // int: weapon id, or -1
    WeaponTryUse = 1007, // WeaponModel
    WeaponObtainCntChanged = 1009, // WeaponModel
    StartLottery = 1010, // List<LotteryItemModel>: the three reels
    LotteryGiftBoxIsOpenChanged = 1011, // GiftBoxEnum
    AdRewardCurDayEnableObtainCntChange = 1012, // IWatchAdRewardModel
    AdRewardLastObtainRewardTimeChanged = 1013, // int: Unix seconds
    PVPPanelMapGiftBoxOpenChanged = 1014, // int: map id
    PVPMapMVPCntModified = 1015, // PVPMapModel
    PVPMapUnlock = 1016, // int: map id
    ZombieMapUnlock = 1017, // int: map id
    PVEPanelGiftBoxModifyed = 1018, // PVEGiftBoxModel
    PVELevelModified = 1019, // PVELevelModel
    ModifiedPlayerBaseInfo = 1020,
    DailyRewardSinged = 1023,
}
