/*
 * Script steps that find widgets by a path and work them through the session. The path goes in as
 * it was written, with any quotes kept. All but Expect only convert their arguments, with defaults
 * for those that may be left out, and leave the waiting and failing to the session.
 */
using Playtest.Driving;

namespace Playtest.Scripts;

/// <summary>Waiting for widgets, reading them, and working them with the pointer.</summary>
internal static class WidgetSteps
{
    [Step("until")]
    public static void Until(Session session, ScriptLine line) => session.Until(line[0]);

    [Step("until-gone")]
    public static void UntilGone(Session session, ScriptLine line) => session.UntilGone(line[0]);

    [Step("click")]
    public static void Click(Session session, ScriptLine line) => session.Click(line[0]);

    [Step("click-now")]
    public static void ClickNow(Session session, ScriptLine line) => session.ClickNow(line[0]);

    /// <summary>
    /// The third number may be left out and is then passed as null; the fourth defaults to 1 and
    /// loses its fraction, so 2.9 counts as 2.
    /// </summary>
    [Step("drag")]
    public static void Drag(Session session, ScriptLine line) =>
        session.Drag(
            line[0],
            new(line.NumberAt(1), line.NumberAt(2)),
            line.ArgumentCount > 3 ? line.NumberAt(3) : null,
            (int)line.NumberAt(4, fallback: 1)
        );

    [Step("wheel")]
    public static void Wheel(Session session, ScriptLine line) =>
        session.Wheel(line[0], (int)line.NumberAt(1), line.NumberAt(2, fallback: 0));

    [Step("expect")]
    public static void Expect(Session session, ScriptLine line)
    {
        var (path, expected) = (line[0], line.TextFrom(1));
        // A widget that is not there yet reads as null, which never equals the expected text, so
        // the step waits for it to appear as well as to change.
        if (!session.WaitFor(() => session.Find(path)?.ReadText() == expected, Session.Patience))
            throw new PlaytestFailure(
                session.Find(path) is { } widget ? $"it reads \"{widget.ReadText()}\"" : session.DescribeMissing(path)
            );
    }
}
