/// <summary>Reads the symbols on the lottery's reels.</summary>
public sealed class LotteryData() : BaseData("Lottery.txt")
{
    public string GetRewardItems(string section) => GetText(section, "RewardItems");

    /// <summary>
    /// Only a whole number is accepted: "12.5" raises an InvalidDataException that names the
    /// section and this column.
    /// </summary>
    public int GetProbability(string section) => GetInt(section, "Probability");

    public int GetQuality(string section) => GetInt(section, "Quality");

    public int GetCount(string section) => GetInt(section, "Count");
}
