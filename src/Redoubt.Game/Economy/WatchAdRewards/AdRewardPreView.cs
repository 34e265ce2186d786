/*
 * Adds one picture per reward to the content, made by the Item factory. Nothing is cleared first,
 * so OnInit is meant to run once per preview.
 */
namespace Kelo;

/// <summary>Small pictures of what a box may hold.</summary>
public sealed class AdRewardPreView : Widget
{
    public Widget ItemContent { get; set; } = null!;
    public Func<Image> Item { get; set; } = null!;

    public void OnInit(List<RewardItemCarrier> rewardItemList)
    {
        foreach (var reward in rewardItemList)
        {
            var picture = Item();
            picture.Sprite = Sprite.Load(reward.SpritePath);
            ItemContent.Add(picture);
        }
    }
}
