namespace Kelo;

/// <summary>An entry of a gift box, as read from a table.</summary>
public sealed class GiftBoxRewardItemModel : GiftBoxEntry;
