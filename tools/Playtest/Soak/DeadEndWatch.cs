using Playtest.Driving;

namespace Playtest.Soak;

/// <summary>Fails the run when the game has stopped going anywhere. It looks between the player's moves.</summary>
internal sealed class DeadEndWatch
{
    private const float LongestOnOneScreen = 120;
    private const float LongestAwayFromHomeAndBattle = 400;
    private const float LongestFreeze = 5;
    private const float LongestTimedMatch = GameManager.PvpGameTime + 2;

    // A campaign level has no time limit, but the autoplayer needs nothing like this long.
    private const float LongestLevel = 600;

    private (string Panels, float Since) _screen = ("", 0);
    private float _lastRanAt;
    private float _lastArrivedAt;

    public void Check()
    {
        var shown = App.Panels.All.Where(panel => panel.IsShown).ToList();
        var panels = string.Join(" + ", shown.Select(panel => panel.GetType().Name));
        if (panels != _screen.Panels || App.Input.IsMouseCaptured)
            _screen = (panels, Clock.RealTime);
        else if (Clock.RealTime - _screen.Since > LongestOnOneScreen)
            throw new PlaytestFailure($"there is no way out of {panels}");

        // Pop-ups that open and close over a dead screen are no way out of it.
        if (App.Input.IsMouseCaptured || shown is [Kelo.HomePanel])
            _lastArrivedAt = Clock.RealTime;
        else if (Clock.RealTime - _lastArrivedAt > LongestAwayFromHomeAndBattle)
            throw new PlaytestFailure($"neither the home screen nor a battle can be reached from {panels}");

        // Only something that lies over a battle has a reason to stop time.
        var mayFreeze = Session.IsAdShowing || (FPSPlayer.Current is not null && !App.Input.IsMouseCaptured);
        if (Clock.Scale > 0 || mayFreeze)
            _lastRanAt = Clock.RealTime;
        else if (Clock.RealTime - _lastRanAt > LongestFreeze)
            throw new PlaytestFailure($"the time scale was left at 0 on {panels}");

        var match = GameManager.Instance;
        var limit = match.CurGameMode == GameMode.PVE ? LongestLevel : LongestTimedMatch;
        if (!match.IsGameOver && FPSPlayer.Current?.LevelTime > limit)
            throw new PlaytestFailure(
                $"the match on {App.Stage.SceneName} never ends ({Autoplay.MatchSummary.Describe()})"
            );

        if (Kelo.PlayerModelProxy.Profile.CurCoin is < 0 and var coins)
            throw new PlaytestFailure($"the player has {coins} coins");
    }
}
