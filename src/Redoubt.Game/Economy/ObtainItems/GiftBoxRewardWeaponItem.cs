namespace Kelo;

/// <summary>The weapon that a reward's fragments have completed.</summary>
public sealed class GiftBoxRewardWeaponItem : GiftBoxRewardCell
{
    public Image WeaponImg { get; set; } = null!;

    protected override string Sound => "GetWeapon";

    public override void Init(RewardItemCarrier reward)
    {
        base.Init(reward);
        WeaponImg.Sprite = reward.Icon;
    }
}
