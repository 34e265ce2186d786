using Playtest.Driving;

namespace Playtest.Scripts;

/// <summary>
/// Pictures taken at a steady pace while the other steps play, so that the game can be looked at in motion:
/// `film PREFIX SECONDS` writes PREFIX-0001.png and on, one every SECONDS of game time, until `film off`.
/// </summary>
internal static class FilmSteps
{
    private static Action? s_filming;

    [Step("film")]
    public static void Film(Session session, ScriptLine line)
    {
        if (s_filming is not null)
            session.FrameEnded -= s_filming;
        s_filming = null;
        if (line.TextFrom(0) == "off")
            return;
        if (session.Options.Drawing != Drawing.EveryFrame)
            throw new PlaytestFailure("film needs --window");

        var prefix = ScriptLine.Unquote(line[0]);
        var framesApart = Math.Max(1, Session.FramesIn(line.NumberAt(1)));
        var (frame, taken) = (0, 0);
        s_filming = () =>
        {
            if (session.IsRunning && frame++ % framesApart == 0)
                session.Screen!.Save($"{prefix}-{++taken:D4}.png");
        };
        session.FrameEnded += s_filming;
    }
}
