/// <summary>Whether a reward is a prop or a weapon.</summary>
public enum RewardItemTypeEnum
{
    Prop,
    Weapon,
}
