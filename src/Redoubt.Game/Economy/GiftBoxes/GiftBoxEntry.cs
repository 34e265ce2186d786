namespace Kelo;

/// <summary>Something that a gift box may hold.</summary>
public abstract class GiftBoxEntry
{
    public RewardItemTypeEnum RewardItemType { get; set; }
    public PropEnum PropType { get; set; }

    /// <summary>The count stays below this, unless it equals <see cref="ButtomNumber"/>.</summary>
    public int TopNumber { get; set; }

    /// <summary>The least count.</summary>
    public int ButtomNumber { get; set; }

    /// <summary>The chance that the box holds it, from 0 to 1.</summary>
    public float Probability { get; set; }
    public RewardQuality Quality { get; set; }
}
