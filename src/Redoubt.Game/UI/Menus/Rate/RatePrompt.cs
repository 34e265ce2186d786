namespace Kelo;

/// <summary>When the menus may ask for a rating unbidden.</summary>
internal static class RatePrompt
{
    private const int NewPlayerBattles = 2;
    private const int SeasonedBattles = 4;

    /// <summary>Whether to ask now. A new player is asked once early on; after that anyone is asked one last time.</summary>
    public static bool TakeTurn()
    {
        var profile = PlayerModelProxy.Profile;
        if (profile.IsRateFive)
            return false;

        if (profile is { IsNewPlayer: true, IsOpenRateInHome: false, BattleNum: >= NewPlayerBattles })
            return profile.IsOpenRateInHome = true;

        if (profile.BattleNum < SeasonedBattles)
            return false;
        profile.IsOpenRateInHome = profile.IsRateFive = true;
        return true;
    }
}
