namespace Kelo;

/// <summary>A symbol as a reel shows it. Its id is the table row.</summary>
public sealed class LotteryItemData : RewardItemCarrier
{
    public LotteryItemData(LotteryItemModel model)
    {
        Id = model.Id;
        RewardType = RewardItemTypeEnum.Prop;
        PropType = model.ItemType;
        Quality = model.Quality;
        RewardCnt = model.Count;
        DisplayName = model.Name;
        SpritePath = ResourceConstPath.PropSpritePathDic[model.ItemType];
        Probability = model.Probability;
    }

    public int Probability { get; set; }
}
