/*
 * Script steps that put the session into a battle and hand it to an Autoplayer. A script runs
 * battle first, as autoplay starts nothing itself.
 */
using Playtest.Driving;
using Playtest.Scripts;

namespace Playtest.Autoplay;

/// <summary>Getting into a battle without the menus, and having it played.</summary>
internal static class AutoplaySteps
{
    [Step("autoplay")]
    public static void Autoplay(Session session, ScriptLine line)
    {
        var autoplayer = new Autoplayer(session);
        // Also returns when the seconds run out, so reaching a results screen is not guaranteed
        // afterwards.
        autoplayer.Play(line.NumberAt(0));
        if (session.Meter is null)
            Console.WriteLine(MatchSummary.Describe());
    }

    [Step("battle")]
    public static void Battle(Session session, ScriptLine line)
    {
        switch (line[0])
        {
            case "campaign":
                session.StartLevel((int)line.NumberAt(1));
                break;
            case "team":
                session.StartMatch(GameMode.PVP, line[1]);
                break;
            case "zombie":
                session.StartMatch(GameMode.Zombie, line[1]);
                break;
            default:
                // An unknown mode fails the script instead of leaving it without a battle.
                throw new PlaytestFailure($"{line[0]} is none of campaign, team and zombie");
        }
    }
}
