/*
 * Plays a script by looking up each line's name in a table of step methods, gathered by reflection
 * from this assembly. Run owns the session and announces a pass, while Play works on a session it
 * is given. Play stops at the first failure, or hands the rest of the script to a fresh process
 * after a quit.
 */
using System.Reflection;
using Playtest.Driving;

namespace Playtest.Scripts;

/// <summary>Plays a script. What follows a quit is played by a fresh process on the same data folder.</summary>
internal static class RunVerb
{
    /// <summary>
    /// Two steps of one name, or a method with other parameters, make building this table throw.
    /// </summary>
    private static readonly Dictionary<string, Action<Session, ScriptLine>> Steps = (
        from type in typeof(RunVerb).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
        from step in method.GetCustomAttributes<StepAttribute>()
        select (step.Name, method.CreateDelegate<Action<Session, ScriptLine>>())
    ).ToDictionary();

    public static int Run(string script, PlaytestOptions options)
    {
        using var session = new Session(options);
        var status = Play(script, session);
        // A process that was started part-way, with --from-line, leaves the announcement to the
        // one that began the script.
        if (status == 0 && options.FromLine == 0)
            Console.WriteLine($"Passed {script}");
        return status;
    }

    /// <returns>The exit status.</returns>
    public static int Play(string script, Session session)
    {
        var lines = ScriptLine.ReadAll(script).Where(line => line.Number >= session.Options.FromLine).ToList();
        // Names are checked before anything is played, so a misspelt last step fails at once.
        if (lines.Find(line => !Steps.ContainsKey(line.Name)) is { } unknown)
            return FailureReport.Print(unknown.ToString(), new PlaytestFailure("there is no such step"));

        foreach (var line in lines)
        {
            if (session.HasQuit && line.Name != "quit")
                return GoOnFrom(line, session);
            try
            {
                Steps[line.Name](session, line);
            }
            catch (Exception failure)
            {
                return FailureReport.Print(line.ToString(), failure);
            }
        }
        return 0;
    }

    private static int GoOnFrom(ScriptLine line, Session ended) =>
        FreshProcess.Succeed(ended, "--from-line", line.Number.ToText());
}
