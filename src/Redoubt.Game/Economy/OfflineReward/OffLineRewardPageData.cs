using System.Globalization;

namespace Kelo;

/// <summary>What the time since the game was last quit has earned.</summary>
public sealed class OffLineRewardPageData(int offlineSeconds, int playerCoins)
{
    public const int CoinsPerPeriod = 17;
    public const int PeriodMinutes = 2;

    /// <summary>The coins on offer; once the player has chosen, the coins given.</summary>
    public int RewardCoinCnt { get; set; } = CoinsFor(offlineSeconds);

    public int PlayerCoinCnt { get; } = playerCoins;

    public int OffLineTime { get; } = offlineSeconds;

    /// <summary>Above a thousand it is shortened: 12240 reads "12.24K".</summary>
    public string RewardText =>
        RewardCoinCnt <= 1000
            ? RewardCoinCnt.ToText()
            : Math.Round(RewardCoinCnt / 1000m, 2).ToString("0.##'K'", CultureInfo.InvariantCulture);

    public static int CoinsFor(int offlineSeconds) =>
        Math.Max(0, (int)MathF.Ceiling(offlineSeconds / (PeriodMinutes * 60f) * CoinsPerPeriod));
}
