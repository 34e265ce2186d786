namespace Kelo;

/// <summary>A campaign level and the player's progress in it. Every change is stored and announced.</summary>
public sealed class PVELevelModel
{
    public const int MostStars = 3;

    private const int LevelsPerCoinReward = 5;
    private const int CoinRewardStep = 500;

    private readonly StoredFlag unlocked;
    private readonly StoredInt starCnt;
    private readonly StoredFlag isReceiveCoin;
    private readonly StoredInt passLevelCnt;

    public PVELevelModel(int id, int levelNumber)
    {
        Id = id;
        LeveId = levelNumber;
        unlocked = new(Key("Unlocked"));
        starCnt = new(Key("StarCnt"), most: MostStars);
        isReceiveCoin = new(Key("IsReceiveCoin"));
        passLevelCnt = new(Key("PassLevelCnt"));

        if (levelNumber == 1 && !unlocked.Value)
            unlocked.Value = true;

        if (levelNumber % LevelsPerCoinReward == 0 || isReceiveCoin.Value)
            CoinCnt = levelNumber / LevelsPerCoinReward * CoinRewardStep;
        else
            isReceiveCoin.Assume(true);
    }

    /// <summary>The position in the list, from 0.</summary>
    public int Id { get; set; }

    /// <summary>The level's number, from 1.</summary>
    public int LeveId { get; set; }
    public int EnemyNum { get; set; }
    public int EnemyHP { get; set; }
    public float EnemyDamage { get; set; }
    public string MapName { get; set; } = "";

    /// <summary>The one-off reward that every fifth level carries.</summary>
    public int CoinCnt { get; set; }

    public bool Unlocked
    {
        get => unlocked.Value;
        set
        {
            unlocked.Value = value;
            if (value && PlayerModelProxy.Profile.PVEUnLockMaxLevelId < LeveId)
                PlayerModelProxy.Profile.PVEUnLockMaxLevelId = LeveId;
            ViewEnum.PVELevelModified.Raise(this);
        }
    }

    /// <summary>The best result, from 0 to 3 stars.</summary>
    public int StarCnt
    {
        get => starCnt.Value;
        set
        {
            starCnt.Value = value;
            ViewEnum.PVELevelModified.Raise(this);
        }
    }

    /// <summary>The coin reward has been claimed, or the level has none.</summary>
    public bool IsReceiveCoin
    {
        get => isReceiveCoin.Value;
        set
        {
            isReceiveCoin.Value = value;
            ViewEnum.PVELevelModified.Raise(this);
        }
    }

    public int PassLevelCnt
    {
        get => passLevelCnt.Value;
        set
        {
            passLevelCnt.Value = value;
            ViewEnum.PVELevelModified.Raise(this);
        }
    }

    private string Key(string name) => $"PVELevelModel_{name}_{LeveId.ToText()}";
}
