/// <summary>Reads the sign-in rewards of the first week and of all later ones.</summary>
public sealed class DailyRewardData() : BaseData("DailyReward.txt")
{
    public string GetProp(string section) => GetText(section, "Prop");

    public T GetProp<T>(string section, Func<string, T> parse) => Get(section, "Prop", parse);

    public int GetNumberRound(string section) => GetInt(section, "NumberRound");

    public int GetQuality(string section) => GetInt(section, "Quality");
}
