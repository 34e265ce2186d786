namespace Kelo;

/// <summary>The player, as a campaign result found them.</summary>
public sealed class PlayerSettlementData
{
    public int CoinNumber { get; set; }
    public bool IsLevelWin { get; set; }
    public bool IsGetAllWeapon { get; set; }
    public int WeaponDebrisId { get; set; }
}
