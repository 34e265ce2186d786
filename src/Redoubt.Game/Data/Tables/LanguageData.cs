/// <summary>Reads the texts, one section per <see cref="LanguageKey"/>.</summary>
public sealed class LanguageData() : BaseData("Language.txt")
{
    public string GetEnglish(string section) => GetText(section, "English");

    public string GetJapanese(string section) => GetText(section, "Japanese");

    public string GetChinese(string section) => GetText(section, "Chinese");
}
