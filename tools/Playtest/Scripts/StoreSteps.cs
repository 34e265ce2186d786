/*
 * Script steps that write saved values before a start and check them later. A word's form decides
 * its type: Literal turns it into an int, a float or a text for Store, and Matches compares it
 * with what Read finds in the store. Keys lets one Store line fill a whole range of keys.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Playtest.Driving;
using Redoubt.Engine.Storage;

namespace Playtest.Scripts;

/// <summary>Setting and checking saved values: 12 is an integer, 0.5 a float and "text" a text.</summary>
internal static partial class StoreSteps
{
    private const float FloatTolerance = 1e-4f;

    [Step("store")]
    public static void Store(Session session, ScriptLine line)
    {
        // Storing is refused while the game runs, but ExpectStore has no such rule.
        if (session.IsRunning)
            throw new PlaytestFailure("values can be stored only while the game is not running");

        var value = Literal(line[1]);
        foreach (var key in Keys(ScriptLine.Unquote(line[0])))
            switch (value)
            {
                case int whole:
                    session.Store.SetInt(key, whole);
                    break;
                case float real:
                    session.Store.SetFloat(key, real);
                    break;
                case string text:
                    session.Store.SetText(key, text);
                    break;
            }
    }

    [Step("expect-store")]
    public static void ExpectStore(Session session, ScriptLine line)
    {
        var (key, expected) = (ScriptLine.Unquote(line[0]), line[1]);
        // The value may be written a little later than the step that causes it, so this keeps
        // looking until it matches or patience runs out. The failure message reads the store
        // afresh.
        if (!session.WaitFor(() => Matches(Read(session.Store, key), expected), Session.Patience))
            throw new PlaytestFailure(
                Read(session.Store, key) switch
                {
                    null => "nothing is stored",
                    string text => $"it is \"{text}\"",
                    var number => FormattableString.Invariant($"it is {number}"),
                }
            );
    }

    // A key may hold one range of numbers, such as {1..180}, and then stands for a key for each of them.
    private static IEnumerable<string> Keys(string pattern)
    {
        if (Range().Match(pattern) is not { Success: true } range)
            return [pattern];
        var (first, last) = (
            int.Parse(range.Groups[1].Value, CultureInfo.InvariantCulture),
            int.Parse(range.Groups[2].Value, CultureInfo.InvariantCulture)
        );
        // Without this check {5..4} would give no keys at all, and the step would pass having
        // stored nothing. {4..4} is fine and gives one key.
        if (last < first)
            throw new PlaytestFailure($"the range {range.Value} is empty");
        // `level{1..3}x` becomes level1x, level2x and level3x. Leading zeros are lost, as the
        // numbers are parsed and written anew.
        return Enumerable
            .Range(first, last - first + 1)
            .Select(number =>
                string.Concat(
                    pattern[..range.Index],
                    number.ToString(CultureInfo.InvariantCulture),
                    pattern[(range.Index + range.Length)..]
                )
            );
    }

    /// <summary>
    /// The order of the tests sets the type: 12 is an int, while 12.0 and 99999999999 fail to parse
    /// as one and become floats. Without the cast to object both number branches would share the
    /// type float, and 12 would be stored as a float too.
    /// </summary>
    private static object Literal(string word) =>
        word.StartsWith('"') ? ScriptLine.Unquote(word)
        : int.TryParse(word, CultureInfo.InvariantCulture, out var whole) ? whole
        : (object)PlaytestOptions.Read<float>(word);

    // A value is of the type that gives the same answer whatever the fallback.
    private static object? Read(KeyValueStore store, string key) =>
        store.GetInt(key, 0) == store.GetInt(key, 1) ? store.GetInt(key)
        : store.GetFloat(key, 0) == store.GetFloat(key, 1) ? store.GetFloat(key)
        : store.GetText(key, "") == store.GetText(key, "?") ? store.GetText(key)
        : null;

    private static bool Matches(object? stored, string expected)
    {
        // A text or a missing value becomes NaN, which fails each numeric comparison below, so
        // neither can pass for a number. Double holds every int exactly.
        var number = stored switch
        {
            int whole => (double)whole,
            float real => real,
            _ => double.NaN,
        };
        // The first character picks the comparison. `>5` passes for 6 but not for 5, and a plain
        // 0.5 passes for a stored 0.50005, because floats seldom equal their decimal text.
        return expected[0] switch
        {
            '"' => ScriptLine.Unquote(expected).Equals(stored),
            '>' => number > PlaytestOptions.Read<double>(expected[1..]),
            '<' => number < PlaytestOptions.Read<double>(expected[1..]),
            _ => Math.Abs(number - PlaytestOptions.Read<double>(expected)) < FloatTolerance,
        };
    }

    [GeneratedRegex(@"\{(\d+)\.\.(\d+)\}")]
    private static partial Regex Range();
}
