/*
 * Holds a level's values apart from the campaign model, so a change in the model shows here only
 * after another CopyFrom.
 */
namespace Kelo;

/// <summary>The level screen's copy of a campaign level.</summary>
public sealed class PVELevelData
{
    public PVELevelData(PVELevelModel model) => CopyFrom(model);

    public int LevelId { get; private set; }
    public int EnemyNum { get; private set; }
    public int EnemyHP { get; private set; }
    public string MapName { get; private set; } = "";
    public bool Unlocked { get; private set; }
    public int StarCnt { get; private set; }
    public int CoinCnt { get; private set; }
    public bool IsReceiveCoin { get; private set; }
    /// <summary>
    /// Above 0 means that the level has been won, which HasCoinsToClaim relies on.
    /// </summary>
    public int PassLevelCnt { get; private set; }

    /// <summary>The level has been won, and its coins are waiting.</summary>
    public bool HasCoinsToClaim => !IsReceiveCoin && PassLevelCnt > 0;

    /// <summary>
    /// The constructor uses this too, so a property added above needs its assignment here alone.
    /// </summary>
    public void CopyFrom(PVELevelModel model)
    {
        (LevelId, EnemyNum, EnemyHP, MapName) = (model.LeveId, model.EnemyNum, model.EnemyHP, model.MapName);
        (Unlocked, StarCnt, PassLevelCnt) = (model.Unlocked, model.StarCnt, model.PassLevelCnt);
        (CoinCnt, IsReceiveCoin) = (model.CoinCnt, model.IsReceiveCoin);
    }
}
