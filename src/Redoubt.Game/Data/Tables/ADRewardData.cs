/// <summary>Reads the gift boxes and the items that an advertisement pays for.</summary>
public sealed class ADRewardData() : BaseData("ADReward.txt")
{
    public string GetName(string section) => GetText(section, "Name");

    public string GetDisplayName(string section) => GetText(section, "DisplayName");

    public int GetFreeTimes(string section) => GetInt(section, "FreeTimes");

    public string GetProps(string section) => GetText(section, "Props");

    public T GetProps<T>(string section, Func<string, T> parse) => Get(section, "Props", parse);
}
