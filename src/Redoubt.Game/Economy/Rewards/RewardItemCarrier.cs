using Kelo;

/// <summary>One reward, as it is shown and granted.</summary>
public class RewardItemCarrier
{
    /// <summary>The weapon's id, for a weapon; the table row, for a lottery reel.</summary>
    public int Id { get; set; }
    public RewardItemTypeEnum RewardType { get; set; }
    public PropEnum PropType { get; set; }

    /// <summary>The weapon itself, or the weapon that fragments belong to.</summary>
    public WeaponEnum WeaponNameEnum { get; set; }
    public RewardQuality Quality { get; set; }
    public int RewardCnt { get; set; }

    /// <summary>A weapon's name, or the member name of a prop's kind.</summary>
    public string DisplayName { get; set; } = "";
    public string SpritePath { get; set; } = "";

    /// <summary>Coins or stock. Fragments made this way belong to no weapon, and serve only as a picture.</summary>
    public static RewardItemCarrier ForProp(PropEnum kind, int count, RewardQuality quality = RewardQuality.None) =>
        new()
        {
            RewardType = RewardItemTypeEnum.Prop,
            PropType = kind,
            WeaponNameEnum = WeaponEnum.None,
            Quality = quality,
            RewardCnt = count,
            DisplayName = kind.ToString(),
            SpritePath = ResourceConstPath.PropSpritePathDic[kind],
        };

    /// <summary>A prop ready to be granted: fragments go to a random locked weapon, or give null when none is left.</summary>
    public static RewardItemCarrier? DrawProp(PropEnum kind, int count, RewardQuality quality = RewardQuality.None)
    {
        var reward = ForProp(kind, count, quality);
        if (kind != PropEnum.Fragments)
            return reward;
        if (WeaponProxy.Instance.RandomFragmentAndLockedWeapon() is not { } weapon)
            return null;

        reward.WeaponNameEnum = weapon.WeaponNameEnum;
        reward.SpritePath = ResourceConstPath.GetWeaponSpritePath(weapon.WeaponNameEnum);
        return reward;
    }

    public static RewardItemCarrier ForWeapon(WeaponModel weapon) =>
        new()
        {
            Id = weapon.Id,
            RewardType = RewardItemTypeEnum.Weapon,
            PropType = PropEnum.None,
            WeaponNameEnum = weapon.WeaponNameEnum,
            Quality = RewardQuality.None,
            RewardCnt = 1,
            DisplayName = weapon.DisplayName,
            SpritePath = ResourceConstPath.GetWeaponSpritePath(weapon.WeaponNameEnum),
        };
}
