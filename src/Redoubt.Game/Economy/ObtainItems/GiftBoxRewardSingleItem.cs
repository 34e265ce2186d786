namespace Kelo;

/// <summary>The large cell of a reward that comes alone.</summary>
public sealed class GiftBoxRewardSingleItem : GiftBoxRewardCell
{
    public Image ItemImg { get; set; } = null!;

    protected override string Sound => "GetProp";

    public override void Init(RewardItemCarrier reward)
    {
        base.Init(reward);
        ItemImg.Sprite = reward.Icon;
    }
}
