/*
 * Shows one reward of a bundle, with one image for weapons and another for everything else. Its
 * ShowAni replaces the base version: the burst ends once the cell has grown, and the glow then
 * stays until the cell is hidden.
 */
namespace Kelo;

/// <summary>One of several rewards in a row.</summary>
public sealed class GiftBoxRewardItem : GiftBoxRewardCell
{
    private const float HideSeconds = 0.3f;

    public Image ItemImg { get; set; } = null!;
    public Image ItemWeaponImg { get; set; } = null!;

    protected override string Sound => "Out";

    public override void Init(RewardItemCarrier reward)
    {
        base.Init(reward);
        // Exactly one of the two images is active, and the same test picks which of them gets the
        // icon.
        ItemWeaponImg.Active = reward.IsWeapon;
        ItemImg.Active = !reward.IsWeapon;
        (reward.IsWeapon ? ItemWeaponImg : ItemImg).Sprite = reward.Icon;
    }

    /// <summary>
    /// Each step follows the last, so cells given the same sequence appear one by one, 0.25 seconds
    /// apart.
    /// </summary>
    public override Sequence ShowAni(Sequence sequence) =>
        sequence
            .Call(() => GetProps.Active = true)
            .Then(Grow())
            .Call(() => (GetProps.Active, GetPropsLight.Active) = (false, true));

    /// <summary>Hides it together with whatever the sequence last began.</summary>
    public Sequence MultiyHideAni(Sequence sequence) =>
        sequence.Join(
            this.Sequence()
                .Call(() => GetPropsLight.Active = false)
                .Then(Content.ScaleTo(0, HideSeconds).Eased(Ease.Linear))
        );
}
