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

    /// <summary>Ends the warm-up; with a name, also begins a part of the script that is reported on its own.</summary>
    [Step("measure")]
    public static void Measure(Session session, ScriptLine line) =>
        session.Meter?.Measure(line.ArgumentCount > 0 ? line[0] : null);

    /// <summary>Prints what the process holds now, and what it still holds once every collectable object is gone.</summary>
    [Step("memory")]
    public static void Memory(Session session, ScriptLine line)
    {
        var held = MemoryReport.Describe();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        Console.WriteLine(
            $"memory: {held}; {GC.GetTotalMemory(forceFullCollection: true) >> 20} MB live on the managed heap in {App.Stage.SceneName}"
        );
    }
}
