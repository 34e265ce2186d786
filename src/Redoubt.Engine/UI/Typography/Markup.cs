using System.Text;

namespace Redoubt.Engine.UI;

/// <summary>Reads <c>&lt;color=#RRGGBB&gt;</c> and its end tag. Anything else in angle brackets is ordinary text.</summary>
internal static class Markup
{
    private const string Start = "<color=";
    private const string End = "</color>";

    /// <summary>The length of the tag that the text begins with, or 0. An end tag gives no colour.</summary>
    public static int ReadTag(ReadOnlySpan<char> text, out Colour? colour)
    {
        colour = null;
        if (text.StartsWith(End))
            return End.Length;
        var close = text.StartsWith(Start) ? text.IndexOf('>') : -1;
        if (close < 0 || !Colour.TryParse(text[Start.Length..close], out var named))
            return 0;
        colour = named;
        return close + 1;
    }

    public static string Strip(ReadOnlySpan<char> text)
    {
        var plain = new StringBuilder();
        while (!text.IsEmpty)
        {
            var tag = ReadTag(text, out _);
            if (tag == 0)
                plain.Append(text[0]);
            text = text[Math.Max(tag, 1)..];
        }
        return plain.ToString();
    }
}
