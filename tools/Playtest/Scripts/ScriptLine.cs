using System.Text.RegularExpressions;

namespace Playtest.Scripts;

/// <summary>One step of a script: its name, then its arguments. Double quotes keep spaces and # inside one word.</summary>
internal sealed partial class ScriptLine
{
    private readonly Match[] _words;
    private readonly string _text;

    private ScriptLine(int number, string text)
    {
        Number = number;
        _text = text;
        _words = [.. Word().Matches(text).TakeWhile(word => word.Value[0] != '#')];
    }

    public int Number { get; }
    public string Name => _words[0].Value;
    public int ArgumentCount => _words.Length - 1;

    /// <summary>An argument as it was written, quotes and all.</summary>
    public string this[int index] =>
        index < ArgumentCount ? _words[index + 1].Value : throw new PlaytestFailure("an argument is missing");

    public static List<ScriptLine> ReadAll(string path) =>
        [
            .. File.ReadLines(path)
                .Select((text, index) => new ScriptLine(index + 1, text))
                .Where(line => line._words.Length > 0),
        ];

    public static string Unquote(string text) => text is ['"', .. var inside, '"'] ? inside : text;

    public float NumberAt(int index) => PlaytestOptions.Read<float>(this[index]);

    public float NumberAt(int index, float fallback) => index < ArgumentCount ? NumberAt(index) : fallback;

    /// <summary>The rest of the line from that argument on, as one text.</summary>
    public string TextFrom(int index) => index < ArgumentCount ? Unquote(Between(_words[index + 1])) : "";

    public override string ToString() => $"line {Number}, `{Between(_words[0])}`";

    private string Between(Match first) => _text[first.Index..(_words[^1].Index + _words[^1].Length)];

    [GeneratedRegex(
        """
            "[^"]*"|\S+
            """
    )]
    private static partial Regex Word();
}
