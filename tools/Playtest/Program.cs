using Playtest;
using Playtest.Gallery;

const string Usage = """
    Usage: Playtest run SCRIPT | gallery DIR [--only TEXT] | bench
    Options: --data-dir DIR  --seed N  --now 2027-03-01T09:00:00  --lang en|ja  --size 1280x720
             --window  --shots-only  --ads fill|none|fail|silent  --scene NAME  --log
    """;

try
{
    var options = PlaytestOptions.Parse(args);
    return options switch
    {
        { Verb: "gallery", Subject: { } folder } => GalleryVerb.Run(folder, options),
        _ => throw new PlaytestFailure(Usage),
    };
}
catch (Exception failure)
{
    return FailureReport.Print(null, failure);
}
