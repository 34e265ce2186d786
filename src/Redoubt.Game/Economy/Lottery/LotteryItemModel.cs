namespace Kelo;

/// <summary>A symbol on the lottery's reels.</summary>
public sealed class LotteryItemModel
{
    public int Id { get; init; }
    public PropEnum ItemType { get; init; }
    public string Name { get; init; } = "";

    /// <summary>How many of the item one reel shows.</summary>
    public int Count { get; init; }

    /// <summary>The weight with which it is drawn.</summary>
    public int Probability { get; init; }
    public RewardQuality Quality { get; init; }

    /// <summary>Where its slice of the summed weights ends; the end itself belongs to the next symbol.</summary>
    public int ProbabilityTop => ProbabilityButtom + Probability;

    /// <summary>The sum of the weights of all earlier symbols.</summary>
    public int ProbabilityButtom { get; init; }
}
