using System.Globalization;

/// <summary>Writes numbers the same way in every locale.</summary>
public static class NumberText
{
    public static string ToText(this int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The shortest decimal form, with "." as the decimal point.</summary>
    public static string ToText(this float number) => number.ToString(CultureInfo.InvariantCulture);
}
