using Playtest.Driving;
using Redoubt.Engine.Input;

namespace Playtest.Scripts;

/// <summary>The keyboard and the captured mouse.</summary>
internal static class InputSteps
{
    [Step("type")]
    public static void Type(Session session, ScriptLine line) => session.Type(line.TextFrom(0));

    [Step("key")]
    public static void Key(Session session, ScriptLine line)
    {
        var name = char.IsAsciiDigit(line[0][0]) ? "Digit" + line[0] : line[0];
        if (!Enum.TryParse<Key>(name, ignoreCase: true, out var key) || !Enum.IsDefined(key))
            throw new PlaytestFailure($"there is no key {line[0]}");
        session.Hold(key, line.NumberAt(1, fallback: 0));
    }

    /// <summary>Right and up are positive, as everywhere on the game's screen.</summary>
    [Step("look")]
    public static void Look(Session session, ScriptLine line) =>
        session.MoveMouse(new(line.NumberAt(0), line.NumberAt(1)));
}
