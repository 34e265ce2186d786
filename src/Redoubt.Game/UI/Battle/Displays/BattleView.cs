namespace Pimu;

/// <summary>What the displays need to know of the view they lie over.</summary>
internal static class BattleView
{
    /// <summary>
    /// The player lies dead and the death camera looks at the body: the sights and the marks of hits belong to the
    /// player's own eyes, and over that picture they would point at nothing. They keep running, hidden.
    /// </summary>
    public static bool IsPlayerDown => FPSPlayer.Current is { IsDead: true };
}
