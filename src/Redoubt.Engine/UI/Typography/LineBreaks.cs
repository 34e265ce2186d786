/*
 * Tests the gap between two code points: the two prohibition lists win over the spaces, hyphens
 * and East Asian characters that otherwise permit a break.
 */
namespace Redoubt.Engine.UI;

/// <summary>Where a line of English or Japanese may end.</summary>
internal static class LineBreaks
{
    private const int FirstEastAsian = 0x2E80;
    private const string NeverFirst = "、。，．・：；？！ー）」』】…ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.:;?!)% ";
    private const string NeverLast = "（「『【(";

    public static bool AllowedBetween(int before, int after)
    {
        // A space is in the first list, so a break comes after a run of spaces.
        if (Contains(NeverFirst, after) || Contains(NeverLast, before))
            return false;
        return before is ' ' or '-' or >= FirstEastAsian || after >= FirstEastAsian;
    }

    private static bool Contains(string characters, int codePoint) =>
        codePoint <= char.MaxValue && characters.Contains((char)codePoint);
}
