namespace Kelo;

/// <summary>What three stopped reels pay: coins, an item or nothing.</summary>
public abstract record LotteryPrize
{
    private LotteryPrize() { }

    /// <summary>Three of a kind pay the first reel three times over; otherwise only the coins on the reels pay.</summary>
    public static LotteryPrize For(IReadOnlyList<RewardItemCarrier> reels)
    {
        var first = reels[0];
        if (reels.Any(reel => reel.PropType != first.PropType))
        {
            var coins = reels.Where(reel => reel.PropType.IsCoin()).Sum(reel => reel.RewardCnt);
            return coins > 0 ? new Coins(coins) : new Nothing("Coin cnt is Zero");
        }

        var count = reels.Count * first.RewardCnt;
        if (first.PropType.IsCoin())
            return new Coins(count);
        if (count == 0)
            return new Nothing("Fragment weapon RewardCnt is zero");
        return RewardItemCarrier.DrawProp(first.PropType, count, first.Quality) is { } reward
            ? new Item(reward)
            : new Nothing("Fragment weapon is null");
    }

    public sealed record Coins(int Count) : LotteryPrize;

    public sealed record Item(RewardItemCarrier Reward) : LotteryPrize;

    public sealed record Nothing(string Reason) : LotteryPrize;
}
