namespace Kelo;

/// <summary>The player's profile and progress. Every setter of a stored value writes through at once.</summary>
public sealed partial class PlayerModel
{
    private const string Prefix = "PlayerModel_";
    private const string NameKey = Prefix + "CurName";
    private const int StartingCoins = 1000;
    private const int StartingHitPoints = 200;

    /// <summary>The most UTF-16 units that the name field takes.</summary>
    public const int LongestName = 16;

    private readonly StoredInt curCoin = new(Prefix + "CurCoin", StartingCoins);
    private readonly StoredInt curHeadId = new StoredInt(Prefix + "CurHeadId").Within(
        0,
        ResourceConstPath.HeadCount - 1
    );
    private readonly StoredInt curCountryId;
    private readonly StoredInt curWinningStreak = new(Prefix + "CurWinningStreak");
    private readonly StoredInt battleNum = new("BattleNum");
    private readonly StoredFlag isRateFive = new(Prefix + "IsRateFive");
    private readonly StoredInt lastEquipWeaponType = new StoredInt(
        Prefix + "LastEquipWeaponType",
        (int)WeaponType.Assault
    ).Within((int)WeaponType.Pistol, (int)WeaponType.RPG);
    private string curName = WithinLongestName(App.Store.GetText(NameKey));

    public PlayerModel()
    {
        // The tables are counted directly, because the proxies that own them need this profile to be built.
        var levelCount = new LevelDataData().m_Num;
        curPVELevelId = TableId("CurPVELevelId", levelCount);
        pveUnLockMaxLevelId = TableId("PVEUnLockMaxLevelId", levelCount);
        curPVPMapId = TableId("CurPVPMapId", new PVPMapData().m_Num);
        curZombieMapId = TableId("CurZombieMapId", new ZombieMapData().m_Num);

        if (DailyRewardSignDays >= DailyRewardModel.DaysPerWeek && DailyRewardLastSignDate < DateTimeUtil.TodayZero)
            dailyRewardSignDays.Assume(0);

        var countries = PVPCountryProxy.Instance;
        var defaultCountryId = countries.GetRandom().CountryId;
        curCountryId = new StoredInt(Prefix + "CurFlagId", defaultCountryId).Within(0, countries.GetCountryCount() - 1);
        if (!curCountryId.IsStored)
        {
            CurCountryId = defaultCountryId;
            CurName = countries.GetRandomNameById(defaultCountryId);
        }
        else if (curName.Length == 0)
        {
            CurName = countries.GetRandomNameById(CurCountryId);
        }

        var hasPlayed = new StoredInt(Prefix + "IsNewPlayer");
        IsNewPlayer = !hasPlayed.IsStored;
        if (IsNewPlayer)
            hasPlayed.Value = 1;
    }

    public int CurCoin
    {
        get => curCoin.Value;
        set => Announce(curCoin, Math.Min(value, StoredInt.LargestCount), ViewEnum.PlayerCoinChanged);
    }

    public string CurName
    {
        get => curName;
        set
        {
            curName = value;
            App.Store.SetText(NameKey, value);
        }
    }

    public int CurHeadId
    {
        get => curHeadId.Value;
        set => curHeadId.Value = value;
    }

    /// <summary>The row of the country table whose flag the player flies.</summary>
    public int CurCountryId
    {
        get => curCountryId.Value;
        set => curCountryId.Value = value;
    }

    public int CurWinningStreak
    {
        get => curWinningStreak.Value;
        set => curWinningStreak.Value = value;
    }

    /// <summary>Battles finished so far.</summary>
    public int BattleNum
    {
        get => battleNum.Value;
        set => battleNum.Value = value;
    }

    /// <summary>The player is never asked for a rating again.</summary>
    public bool IsRateFive
    {
        get => isRateFive.Value;
        set => isRateFive.Value = value;
    }

    /// <summary>The type whose equipped weapon changed last; the next battle starts with that weapon.</summary>
    public WeaponType LastEquipWeaponType
    {
        get => (WeaponType)lastEquipWeaponType.Value;
        set => lastEquipWeaponType.Value = (int)value;
    }

    /// <summary>This is the installation's first run.</summary>
    public bool IsNewPlayer { get; }

    /// <summary>A rating was already asked for in this run.</summary>
    public bool IsOpenRateInHome { get; set; }

    /// <summary>The player's full hit points. Not stored.</summary>
    public int BloodVolume { get; set; } = StartingHitPoints;

    private static StoredInt TableId(string name, int rowCount) => new StoredInt(Prefix + name, 1).Within(1, rowCount);

    private static void Announce(StoredInt stored, int value, ViewEnum change)
    {
        stored.Value = value;
        change.Raise(value);
    }

    // A longer name comes from a damaged save: every screen that shows it would stall while laying it out.
    private static string WithinLongestName(string name)
    {
        var end = 0;
        foreach (var rune in name.EnumerateRunes())
        {
            if (end + rune.Utf16SequenceLength > LongestName)
                return name[..end];
            end += rune.Utf16SequenceLength;
        }
        return name;
    }
}
