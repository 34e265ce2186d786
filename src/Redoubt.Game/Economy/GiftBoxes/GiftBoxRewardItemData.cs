namespace Kelo;

/// <summary>A screen's copy of a gift-box entry, and the rules that turn entries into rewards.</summary>
public sealed class GiftBoxRewardItemData : GiftBoxEntry
{
    public static GiftBoxRewardItemData CopyOf(GiftBoxEntry entry) =>
        new()
        {
            RewardItemType = entry.RewardItemType,
            PropType = entry.PropType,
            TopNumber = entry.TopNumber,
            ButtomNumber = entry.ButtomNumber,
            Probability = entry.Probability,
            Quality = entry.Quality,
        };

    public static List<GiftBoxRewardItemData> CopyAll(IEnumerable<GiftBoxEntry> entries) => [.. entries.Select(CopyOf)];

    /// <summary>Rolls one entry: null when it misses its chance, or when no weapon is left to take fragments.</summary>
    public static RewardItemCarrier? ChangeTypeToRewardItemCarrier(GiftBoxEntry entry) =>
        Rng.Rules.Chance(entry.Probability)
            ? RewardItemCarrier.DrawProp(
                entry.PropType,
                Rng.Rules.Range(entry.ButtomNumber, entry.TopNumber),
                entry.Quality
            )
            : null;

    /// <summary>The entry's picture, without a count; null when it can never be drawn.</summary>
    public static RewardItemCarrier? ChangeTypePreviewRewardItemCarrier(GiftBoxEntry entry) =>
        entry.Probability > 0 ? RewardItemCarrier.ForProp(entry.PropType, 0, entry.Quality) : null;

    /// <summary>What one opening of a box gives.</summary>
    public static List<RewardItemCarrier> Roll(IEnumerable<GiftBoxEntry> entries) =>
        [.. entries.Select(ChangeTypeToRewardItemCarrier).OfType<RewardItemCarrier>()];

    /// <summary>What a box may give.</summary>
    public static List<RewardItemCarrier> Preview(IEnumerable<GiftBoxEntry> entries) =>
        [.. entries.Select(ChangeTypePreviewRewardItemCarrier).OfType<RewardItemCarrier>()];
}
