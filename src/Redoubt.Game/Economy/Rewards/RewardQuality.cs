/// <summary>The colour of a reward's frame.</summary>
public enum RewardQuality
{
    None = -1,
    Blue = 0,
    Purple = 1,
    Gold = 2,
}
