/// <summary>Reads the lottery's boxes and the draws that earn them.</summary>
public sealed class LotteryBoxData() : BaseData("LotteryBox.txt")
{
    public string GetRewardItems(string section) => GetText(section, "RewardItems");

    public int GetCount(string section) => GetInt(section, "Count");
}
