using Playtest.Driving;

namespace Playtest.Soak;

/// <summary>Fails the run when the game has stopped going anywhere. It looks between the player's moves.</summary>
internal sealed class DeadEndWatch
{
    private const int MostMovesAstray = 800;
    private const int UsualMovesAstray = 60;
    private const float LongestFreeze = 15;
    private const float LongestTimedMatch = GameManager.PvpGameTime + 2;

    // A campaign level has no time limit, but the autoplayer needs nothing like this long.
    private const float LongestLevel = 400;
    private const float UsualLevel = 100;

    private int _movesAstray;
    private float _lastRanAt;

    /// <summary>Whether it is too soon to tell a long ramble, or a long level, from a dead end.</summary>
    public bool IsInDoubt => _movesAstray > UsualMovesAstray || MatchSeconds > UsualLevel;

    private static float MatchSeconds => GameManager.Instance.IsGameOver ? 0 : FPSPlayer.Current?.LevelTime ?? 0;

    private static string Panels => string.Join(" + ", Shown.Select(panel => panel.GetType().Name));

    private static List<Panel> Shown => [.. App.Panels.All.Where(panel => panel.IsShown)];

    public void Check()
    {
        // Pop-ups that open and close over a dead screen are no way out of it; a battle is, and so is a live home screen.
        var isHome = Shown is [Kelo.HomePanel { MainBtn: { Responds: true } play }] && App.UI.IsUncovered(play);
        _movesAstray = isHome || (App.Input.IsMouseCaptured && !GameManager.Instance.IsGameOver) ? 0 : _movesAstray + 1;
        if (_movesAstray > MostMovesAstray)
            throw new PlaytestFailure($"there is no way out of {Panels}");

        // Only something that lies over a battle has a reason to stop time.
        var mayFreeze = Session.IsAdShowing || (FPSPlayer.Current is not null && !App.Input.IsMouseCaptured);
        if (Clock.Scale == 1 || mayFreeze)
            _lastRanAt = Clock.RealTime;
        else if (Clock.RealTime - _lastRanAt > LongestFreeze)
            throw new PlaytestFailure($"the time scale was left at {Clock.Scale} on {Panels}");

        var limit = GameManager.Instance.CurGameMode == GameMode.PVE ? LongestLevel : LongestTimedMatch;
        if (MatchSeconds > limit)
            throw new PlaytestFailure(
                $"the match on {App.Stage.SceneName} never ends ({Autoplay.MatchSummary.Describe()})"
            );

        if (Kelo.PlayerModelProxy.Profile.CurCoin is < 0 and var coins)
            throw new PlaytestFailure($"the player has {coins} coins");
    }
}
