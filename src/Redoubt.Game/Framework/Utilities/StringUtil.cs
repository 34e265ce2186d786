using System.Text.RegularExpressions;

/// <summary>Text helpers.</summary>
public static partial class StringUtil
{
    /// <summary>Replaces every run of white space.</summary>
    public static string ReplaceWhitespace(string input, string replacement) =>
        Whitespace().Replace(input, replacement);

    [GeneratedRegex(@"\s+")]
    private static partial Regex Whitespace();
}
