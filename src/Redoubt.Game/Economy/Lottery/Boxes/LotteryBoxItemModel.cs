namespace Kelo;

/// <summary>An entry of one of the lottery's gift boxes.</summary>
public sealed class LotteryBoxItemModel : GiftBoxEntry;
