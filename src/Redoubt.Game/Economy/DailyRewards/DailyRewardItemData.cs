namespace Kelo;

/// <summary>The sign-in pop-up's copy of one reward.</summary>
public sealed class DailyRewardItemData(DailyRewardItemModel model)
{
    /// <summary>The member name of the prop's kind, or of the weapon.</summary>
    public string Name => RewardItemType == RewardItemTypeEnum.Prop ? PropType.ToString() : WeaponNameEnum.ToString();
    public RewardItemTypeEnum RewardItemType { get; } = model.RewardItemType;
    public PropEnum PropType { get; } = model.PropType;
    public WeaponEnum WeaponNameEnum { get; } = model.WeaponNameEnum;
    public int RewardCnt { get; } = model.RewardCnt;
}
