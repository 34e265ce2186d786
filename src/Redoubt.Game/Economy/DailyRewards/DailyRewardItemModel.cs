namespace Kelo;

/// <summary>One of a sign-in day's rewards: a prop or a weapon.</summary>
public sealed record DailyRewardItemModel(
    RewardItemTypeEnum RewardItemType,
    PropEnum PropType,
    WeaponEnum WeaponNameEnum,
    int RewardCnt
);
