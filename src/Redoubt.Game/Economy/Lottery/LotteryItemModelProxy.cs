/*
 * Reads the symbols from the table and draws three of them at a time. Init lays the weights end to
 * end, so that one random number below MaxProbability picks one symbol. StartLottery first draws
 * by weight, then lets the streak counters overrule the result, and finally updates those counters
 * for the next draw.
 */
namespace Kelo;

/// <summary>The lottery's symbols, and the draw: weighted chance, with three guarantees against a run of bad luck.</summary>
public sealed class LotteryItemModelProxy : Singleton<LotteryItemModelProxy>
{
    public const int ReelCount = 3;

    private const int MaxDrawsWithoutFragments = 8;
    private const int MaxDrawsWithoutTriple = 4;
    private const int MaxDrawsWithoutPrize = 2;

    public LotteryItemModelProxy() => Init();

    public List<LotteryItemModel> LotteryItemList { get; private set; } = [];

    /// <summary>The sum of all weights.</summary>
    public int MaxProbability { get; private set; }

    /// <summary>Draws in a row that were no triple. The streaks are not stored.</summary>
    public int DrawDifferentItemCnt { get; private set; }

    /// <summary>Draws in a row that were no triple and showed no coin.</summary>
    public int DrawDiffAndUnExistCoinCnt { get; private set; }

    /// <summary>Draws since the last triple of fragments, counted while a weapon can still use them.</summary>
    public int UnDrawFragmentCnt { get; private set; }

    public void Init()
    {
        var table = new LotteryData();
        // ReadItem uses this as its running sum, so it has to be zero before the first row is
        // read.
        MaxProbability = 0;
        LotteryItemList = table.ReadRows((id, row) => ReadItem(table, id, row));
    }

    /// <summary>
    /// Each slice includes its start and excludes its end. With weights 10 and 20 the slices are 0
    /// to 9 and 10 to 29, so 10 finds the second symbol and 30 finds null. A symbol of weight 0 has
    /// an empty slice and is not found.
    /// </summary>
    public LotteryItemModel? FindLotteryItemByProbability(int currentProbability) =>
        LotteryItemList.Find(item =>
            item.ProbabilityButtom <= currentProbability && currentProbability < item.ProbabilityTop
        );

    public LotteryItemModel RandomFindGoldItem() =>
        First(Rng.Rules.Range(0, 2) == 0 ? PropEnum.Gold : PropEnum.LargeGold);

    /// <summary>Draws the three reels.</summary>
    public List<LotteryItemModel> StartLottery()
    {
        var fragmentsWanted = WeaponProxy.Instance.IsExistFragmentLockedWeapon();
        List<LotteryItemModel> reels = [DrawByWeight(), DrawByWeight(), DrawByWeight()];
        // Eight counted draws without a fragment triple force one on the ninth. This is tested
        // before the triple guarantee, so fragments win when both are due.
        if (fragmentsWanted && UnDrawFragmentCnt >= MaxDrawsWithoutFragments)
            reels = Triple(First(PropEnum.Fragments));
        else if (DrawDifferentItemCnt >= MaxDrawsWithoutTriple)
            reels = Triple(reels[0]);

        // The comparison is by reference, so a triple means the same table row three times. The
        // two forced triples pass this test as well and reset the streaks.
        var isTriple = reels.TrueForAll(reel => reel == reels[0]);
        if (isTriple)
            DrawDifferentItemCnt = DrawDiffAndUnExistCoinCnt = 0;
        else
            CountMiss(reels);

        if (isTriple && reels[0].ItemType == PropEnum.Fragments)
        {
            UnDrawFragmentCnt = 0;
            // Fragments that no locked weapon can use are swapped for three gold symbols.
            return fragmentsWanted ? reels : Triple(First(PropEnum.Gold));
        }

        if (fragmentsWanted)
            UnDrawFragmentCnt++;
        return reels;
    }

    private static List<LotteryItemModel> Triple(LotteryItemModel item) => [item, item, item];

    private void CountMiss(List<LotteryItemModel> reels)
    {
        // After two misses without a coin, the third gets gold on a random reel. The swap comes
        // before the count below, so that the streak returns to 0.
        if (DrawDiffAndUnExistCoinCnt >= MaxDrawsWithoutPrize)
            reels[Rng.Rules.Range(0, ReelCount)] = First(PropEnum.Gold);

        DrawDiffAndUnExistCoinCnt = reels.Exists(reel => reel.ItemType.IsCoin()) ? 0 : DrawDiffAndUnExistCoinCnt + 1;
        DrawDifferentItemCnt++;
    }

    private LotteryItemModel DrawByWeight() =>
        FindLotteryItemByProbability(Rng.Rules.Range(0, MaxProbability))
        ?? throw new InvalidDataException("Lottery.txt: the weights add up to nothing.");

    private LotteryItemModel First(PropEnum kind) =>
        LotteryItemList.Find(item => item.ItemType == kind)
        ?? throw new InvalidDataException($"Lottery.txt: there is no row of {kind}.");

    private LotteryItemModel ReadItem(LotteryData table, int id, string row)
    {
        var name = table.GetRewardItems(row);
        if (!TableText.TryParseName(name, out PropEnum kind))
            Log.Info($"{typeof(LotteryItemModelProxy)}/Init()/ Name={name}没有对应的枚举请检查");

        var item = new LotteryItemModel
        {
            Id = id,
            Name = name,
            ItemType = kind,
            Count = table.GetCount(row),
            Quality = (RewardQuality)table.GetQuality(row),
            Probability = table.GetProbability(row),
            ProbabilityButtom = MaxProbability,
        };
        // The old sum is where this symbol's slice starts, and the new one is where the next
        // symbol's starts.
        MaxProbability = item.ProbabilityTop;
        return item;
    }
}
