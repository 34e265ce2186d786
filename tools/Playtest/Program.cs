/*
 * Turns the command line into a run of one verb and returns that verb's result as the exit status.
 * Options are parsed first and the culture set next, so what a verb formats already follows
 * --culture. An exception thrown on the way, bad options included, ends in the catch below and
 * becomes a printed failure.
 */
using System.Globalization;
using Playtest;
using Playtest.Bench;
using Playtest.Gallery;
using Playtest.Scripts;
using Playtest.Soak;
using Playtest.Sounds;
using Playtest.Videos;

const string Usage = """
    Usage: Playtest run SCRIPT | gallery DIR [--only TEXT] | cards DIR [--only TEXT] | videos DIR
           | sounds DIR [--only TEXT] | bench [SCRIPT] | soak [--minutes N] [--one-life]
    Options: --data-dir DIR  --save FILE  --seed N  --now 2027-03-01T09:00:00  --lang en|ja  --culture de-DE
             --size 1280x720  --window  --shots-only  --ads fill|none|fail|silent  --scene NAME  --log
    """;

try
{
    var options = PlaytestOptions.Parse(args);
    if (options.Culture is { } culture)
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = culture;
    // A verb that needs a subject and got none falls to the last arm: `run` alone shows the usage,
    // while `bench` alone plays BenchVerb.TeamMatch.
    return options switch
    {
        { Verb: "run", Subject: { } script } => RunVerb.Run(script, options),
        { Verb: "gallery", Subject: { } folder } => GalleryVerb.Run(folder, options),
        { Verb: "cards", Subject: { } folder } => CardsVerb.Run(folder, options),
        { Verb: "videos", Subject: { } folder } => VideosVerb.Run(folder, options),
        { Verb: "sounds", Subject: { } folder } => SoundsVerb.Run(folder, options),
        { Verb: "bench" } => BenchVerb.Run(options.Subject ?? BenchVerb.TeamMatch, options),
        { Verb: "soak" } => SoakVerb.Run(options),
        _ => throw new PlaytestFailure(Usage),
    };
}
catch (Exception failure)
{
    return FailureReport.Print(null, failure);
}
