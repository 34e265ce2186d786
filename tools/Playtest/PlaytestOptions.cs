using System.Globalization;
using Redoubt.Engine.Platform;
using Redoubt.Services.Advertising;

namespace Playtest;

/// <summary>The command line. Where an option is given twice, the later one holds.</summary>
internal sealed record PlaytestOptions(string[] CommandLine)
{
    public string Verb => CommandLine.FirstOrDefault() ?? "";

    /// <summary>The script or folder that the verb works on.</summary>
    public string? Subject { get; private init; }
    public string? DataFolder { get; private init; }

    /// <summary>A saved game, of which the fresh temporary folder gets a copy.</summary>
    public string? Save { get; private init; }
    public int Seed { get; private init; } = 1;
    public DateTime Now { get; private init; } = new(2027, 3, 1, 9, 0, 0);
    public string Language { get; init; } = "en";

    /// <summary>The locale whose numbers and dates the process formats with, as a player's machine would.</summary>
    public CultureInfo? Culture { get; private init; }

    public Vector2 ScreenSize { get; init; } = Device.DefaultScreenSize;
    public Drawing Drawing { get; init; }
    public AdBehaviour Ads { get; init; }
    public string? Scene { get; private init; }
    public string Only { get; private init; } = "";

    /// <summary>How long a soak lasts, on the virtual clock.</summary>
    public float Minutes { get; private init; } = 10;

    /// <summary>Whether a soak goes without restarts.</summary>
    public bool IsOneLife { get; private init; }

    /// <summary>Whether the game's debug log is switched on and printed.</summary>
    public bool ShowsLog { get; private init; }

    /// <summary>Set by Playtest for a fresh process of its own: the one gallery entry to shoot.</summary>
    public string? Entry { get; private init; }

    /// <summary>Set by Playtest for a fresh process of its own: the line at which the script goes on.</summary>
    public int FromLine { get; private init; }

    public static PlaytestOptions Parse(string[] commandLine)
    {
        var options = new PlaytestOptions(commandLine);
        var words = new Queue<string>(commandLine.Skip(1));
        while (words.TryDequeue(out var word))
            options = options.With(
                word,
                () => words.TryDequeue(out var value) ? value : throw new PlaytestFailure($"{word} needs a value")
            );
        return options;
    }

    public bool Gives(string option) => CommandLine.Contains(option);

    public string ValueOf(string option) => CommandLine[Array.LastIndexOf(CommandLine, option) + 1];

    private PlaytestOptions With(string word, Func<string> value) =>
        word switch
        {
            "--data-dir" => this with { DataFolder = value() },
            "--save" => this with { Save = value() },
            "--seed" => this with { Seed = Read<int>(value()) },
            "--now" => this with { Now = Read<DateTime>(value()) },
            "--lang" => this with { Language = OneOf(value(), "en", "ja") },
            "--culture" => this with { Culture = ReadCulture(value()) },
            "--size" => this with { ScreenSize = ReadSize(value()) },
            "--window" => this with { Drawing = Drawing.EveryFrame },
            "--shots-only" => this with { Drawing = Drawing.ShotsOnly },
            "--ads" => this with { Ads = ReadAds(value()) },
            "--scene" => this with { Scene = value() },
            "--only" => this with { Only = value() },
            "--minutes" => this with { Minutes = Read<float>(value()) },
            "--one-life" => this with { IsOneLife = true },
            "--log" => this with { ShowsLog = true },
            "--entry" => this with { Entry = value() },
            "--from-line" => this with { FromLine = Read<int>(value()) },
            _ when Subject is null && !word.StartsWith("--", StringComparison.Ordinal) => this with { Subject = word },
            _ => throw new PlaytestFailure($"unknown option {word}"),
        };

    public static T Read<T>(string text)
        where T : IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new PlaytestFailure($"\"{text}\" cannot be read as {typeof(T).Name}");

    private static Vector2 ReadSize(string text) =>
        text.Split('x') is [var width, var height]
            ? new Vector2(Read<ushort>(width), Read<ushort>(height))
            : throw new PlaytestFailure($"\"{text}\" is not a size such as 1280x720");

    private static CultureInfo ReadCulture(string name)
    {
        try
        {
            return CultureInfo.GetCultureInfo(name, predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            throw new PlaytestFailure($"\"{name}\" is not a locale such as de-DE");
        }
    }

    private static AdBehaviour ReadAds(string text) =>
        OneOf(text, "fill", "none", "fail", "silent") switch
        {
            "none" => AdBehaviour.NoFill,
            "fail" => AdBehaviour.FailToShow,
            "silent" => AdBehaviour.Silent,
            _ => AdBehaviour.Fill,
        };

    private static string OneOf(string text, params string[] choices) =>
        choices.Contains(text)
            ? text
            : throw new PlaytestFailure($"\"{text}\" is not one of {string.Join(", ", choices)}");
}
