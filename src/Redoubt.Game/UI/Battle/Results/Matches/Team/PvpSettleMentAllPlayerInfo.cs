namespace Kelo;

/// <summary>The board of a team match.</summary>
public sealed class PvpSettleMentAllPlayerInfo : MatchBoard;
