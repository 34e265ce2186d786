using System.Globalization;
using Playtest.Driving;
using Redoubt.Engine.Storage;

namespace Playtest.Scripts;

/// <summary>Setting and checking saved values: 12 is an integer, 0.5 a float and "text" a text.</summary>
internal static class StoreSteps
{
    private const float FloatTolerance = 1e-4f;

    [Step("store")]
    public static void Store(Session session, ScriptLine line)
    {
        if (session.IsRunning)
            throw new PlaytestFailure("values can be stored only while the game is not running");

        var key = ScriptLine.Unquote(line[0]);
        switch (Literal(line[1]))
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
        var number = stored switch
        {
            int whole => (double)whole,
            float real => real,
            _ => double.NaN,
        };
        return expected[0] switch
        {
            '"' => ScriptLine.Unquote(expected).Equals(stored),
            '>' => number > PlaytestOptions.Read<double>(expected[1..]),
            '<' => number < PlaytestOptions.Read<double>(expected[1..]),
            _ => Math.Abs(number - PlaytestOptions.Read<double>(expected)) < FloatTolerance,
        };
    }
}
