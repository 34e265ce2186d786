/// <summary>Reads the countries, with their flags and their bots' names.</summary>
public sealed class PVPNameData() : BaseData("PVPName.txt")
{
    public string GetCountryNameEN(string section) => GetText(section, "CountryNameEN");

    public string GetCountryNameCN(string section) => GetText(section, "CountryNameCN");

    public string GetFlags(string section) => GetText(section, "Flags");

    public string GetName(string section) => GetText(section, "Name");
}
