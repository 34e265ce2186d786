using System.Globalization;

/// <summary>Reads the values inside a table's cells. Whatever is malformed raises a <see cref="FormatException"/>.</summary>
internal static class TableText
{
    public static int ParseInt(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{text}\" is not a whole number");

    public static float ParseFloat(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"\"{text}\" is not a number");

    /// <summary>Matches a member's exact name; unlike the general parser it takes no numbers or lists.</summary>
    public static bool TryParseName<TEnum>(string name, out TEnum member)
        where TEnum : struct, Enum
    {
        member = default;
        return Enum.IsDefined(typeof(TEnum), name) && Enum.TryParse(name, out member);
    }

    /// <summary>Splits a list and drops all white space from its fields.</summary>
    public static string[] Fields(string text, char separator = ',', int atLeast = 1)
    {
        var fields = StringUtil.ReplaceWhitespace(text, "").Split(separator);
        return fields.Length >= atLeast
            ? fields
            : throw new FormatException($"\"{text}\" needs {atLeast} fields separated by \"{separator}\"");
    }
}
