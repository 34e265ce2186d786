namespace Kelo;

/// <summary>How rewards are named and pictured in the cells that show them.</summary>
public static class RewardLabel
{
    public static string CountSuffix(int count) => $"<color=#FFFFFF>X{count.ToText()}</color>";

    extension(RewardItemCarrier reward)
    {
        public bool IsWeapon => reward.RewardType == RewardItemTypeEnum.Weapon;

        public bool IsFragments => !reward.IsWeapon && reward.PropType == PropEnum.Fragments;

        /// <summary>Its name, and its count unless that is 1.</summary>
        public string Label =>
            (reward.IsWeapon ? reward.DisplayName : Language.GetPropName(reward.PropType))
            + (reward.RewardCnt == 1 ? "" : CountSuffix(reward.RewardCnt));

        /// <summary>Fragments show as fragments here; their record's own picture is that of their weapon.</summary>
        public Sprite Icon =>
            Sprite.Load(
                reward.IsFragments ? ResourceConstPath.PropSpritePathDic[PropEnum.Fragments] : reward.SpritePath
            );
    }
}
