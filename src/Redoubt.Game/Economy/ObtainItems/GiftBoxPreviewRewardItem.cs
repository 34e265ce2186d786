/*
 * Loads a reward's picture into a cell at zoom 0, so that it stays unseen until the step that
 * ShowAni adds to the caller's sequence grows it.
 */
namespace Kelo;

/// <summary>The picture of something that a box may hold.</summary>
public sealed class GiftBoxPreviewRewardItem : Widget
{
    public Widget Content { get; set; } = null!;
    public Image ItemImg { get; set; } = null!;

    public void Init(RewardItemCarrier reward)
    {
        ItemImg.Sprite = Sprite.Load(reward.SpritePath);
        Content.Zoom = 0;
        Active = true;
    }

    public Sequence ShowAni(Sequence sequence) => sequence.Then(Content.ScaleTo(1, 0.15f).Eased(Ease.Linear));
}
