/*
 * Script steps for the life of the game in a session, each a thin call on that session. RunVerb
 * finds them by their attribute, and reports what they throw together with the script line.
 */
using Playtest.Driving;

namespace Playtest.Scripts;

/// <summary>Starting and quitting the game, letting time pass, and taking its picture.</summary>
internal static class LifeSteps
{
    [Step("start")]
    public static void Start(Session session, ScriptLine line)
    {
        if (line.TextFrom(0) is not ("" or "--raw"))
            throw new PlaytestFailure("start takes nothing but --raw");
        if (line.ArgumentCount > 0)
            session.StartRaw();
        else
            session.Start();
    }

    [Step("quit")]
    public static void Quit(Session session, ScriptLine line)
    {
        // Read before quitting, so that a malformed number fails while the game still runs. `quit
        // 8` then puts the wall clock eight hours on, once the game has stopped.
        var timeAway = TimeSpan.FromHours(line.NumberAt(0, fallback: 0));
        session.Quit();
        session.WallClock.Advance(timeAway);
    }

    [Step("kill")]
    public static void Kill(Session session, ScriptLine line) => session.Kill();

    [Step("wait")]
    public static void Wait(Session session, ScriptLine line) => session.Wait(line.NumberAt(0));

    [Step("shot")]
    public static void Shot(Session session, ScriptLine line) => session.SaveShot(line.TextFrom(0));
}
