using System.Globalization;

/// <summary>The game's texts, in Japanese on a Japanese device and in English on any other.</summary>
public static class Language
{
    private static GameLanguage? m_MySystemLanguage;

    public static LanguageData LanguageData => field ??= new LanguageData();

    /// <summary>Settled at the first look-up. Only the developer panel changes it, and the change is not stored.</summary>
    public static GameLanguage MySystemLanguage
    {
        get => m_MySystemLanguage ??= App.Platform.Language == "ja" ? GameLanguage.Japanese : GameLanguage.English;
        set => m_MySystemLanguage = value;
    }

    public static string GetLanguage(LanguageKey key) => GetLanguage(key.ToString());

    /// <summary>The text of a key that a table names, such as a map's name.</summary>
    public static string GetLanguage(string keyName) =>
        MySystemLanguage == GameLanguage.Japanese
            ? LanguageData.GetJapanese(keyName)
            : LanguageData.GetEnglish(keyName);

    /// <summary>The key's text with its "{0}" places filled.</summary>
    public static string Format(LanguageKey key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, GetLanguage(key), values);

    /// <summary>What the player calls a kind of prop. The larger bundles share the name of what they hold.</summary>
    public static string GetPropName(PropEnum kind) =>
        kind switch
        {
            PropEnum.LargeGold => GetLanguage(LanguageKey.Gold),
            PropEnum.GrenadeMore => GetLanguage(LanguageKey.Grenade),
            _ => GetLanguage(kind.ToString()),
        };
}
