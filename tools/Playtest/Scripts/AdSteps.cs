/*
 * Two script steps, found by RunVerb through their attribute, that pass straight on to the session
 * and ignore any arguments.
 */
using Playtest.Driving;

namespace Playtest.Scripts;

/// <summary>Sitting through full-screen advertisements, or not.</summary>
internal static class AdSteps
{
    [Step("watch-ad")]
    public static void Watch(Session session, ScriptLine line) => session.WatchAd();

    [Step("close-ad")]
    public static void Close(Session session, ScriptLine line) => session.CloseAd();
}
