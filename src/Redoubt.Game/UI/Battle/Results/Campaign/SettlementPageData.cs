namespace Kelo;

/// <summary>What the campaign's results screen shows.</summary>
public sealed class SettlementPageData
{
    /// <summary>The balance on the screen. It trails the profile's until the level's coins have flown in.</summary>
    public int CurCoinCnt { get; set; }
    public PlayerSettlementData PlayerData { get; set; } = new();
    public GameLevelData LevelData { get; set; } = new();

    /// <summary>Null when no weapon is left for the campaign to unlock.</summary>
    public SettlementWeaponData? WeaponData { get; set; }

    /// <summary>Whether the result adds fragments to a weapon.</summary>
    public bool HasFragments => LevelData.GetFragmentNumber > 0 && WeaponData is not null && !PlayerData.IsGetAllWeapon;

    /// <summary>Whether they are its last ones. Those take an advertisement.</summary>
    public bool CompletesWeapon =>
        HasFragments && WeaponData!.CurFragment + LevelData.GetFragmentNumber >= WeaponData.FragmentsNumber;
}
