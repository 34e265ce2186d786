namespace Kelo;

/// <summary>The player's card of a zombie match.</summary>
public sealed class ZombieSettleMentPlayerInfo : MatchCard;
