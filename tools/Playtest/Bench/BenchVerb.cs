using Playtest.Driving;
using Playtest.Scripts;

namespace Playtest.Bench;

/// <summary>Plays a script with a meter on it, and prints the figures for the frames after its <c>measure</c> step.</summary>
internal static class BenchVerb
{
    public static string TeamMatch => Path.Combine(AppContext.BaseDirectory, "Bench", "team-match.play");

    public static int Run(string script, PlaytestOptions options)
    {
        using var session = new Session(options) { Meter = new FrameMeter() };
        var status = RunVerb.Play(script, session);
        if (status == 0)
            Console.WriteLine(session.Meter.Report().ToJsonString());
        return status;
    }

    [Step("measure")]
    public static void Measure(Session session, ScriptLine line) => session.Meter?.EndWarmUp();
}
