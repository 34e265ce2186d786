namespace Kelo;

/// <summary>The campaign: its levels, and the three gift boxes that its stars open.</summary>
public sealed class PVELevelProxy : Singleton<PVELevelProxy>
{
    private readonly Dictionary<GiftBoxEnum, PVEGiftBoxModel> boxes = [];

    public PVELevelProxy()
    {
        var table = new LevelDataData();
        LeveList = table.ReadRows(
            (id, row) =>
                new PVELevelModel(id, id + 1)
                {
                    EnemyNum = table.GetEnemyNum(row),
                    EnemyHP = table.GetEnemyHP(row),
                    MapName = table.GetMap(row),
                    EnemyDamage = table.GetEnemyDamage(row),
                }
        );

        foreach (var row in WatchADRewardBoxModelProxy.Instance.GiftBoxDataList)
            boxes[row.BoxEnum] = CreateGiftBox(row, WatchADRewardBoxModelProxy.AnalysisProps(row.PropSring));
    }

    /// <summary>Every level; the index is its number less 1.</summary>
    public List<PVELevelModel> LeveList { get; }

    public PVEGiftBoxModel IronBox => boxes[GiftBoxEnum.IronBox];
    public PVEGiftBoxModel SilverBox => boxes[GiftBoxEnum.SilverBox];
    public PVEGiftBoxModel GoldBox => boxes[GiftBoxEnum.GoldBox];

    /// <summary>The level that the player has selected.</summary>
    public PVELevelModel CurLevel => LeveList[Profile.CurPVELevelId - 1];

    public int TotalStarCnt => LeveList.Sum(level => level.StarCnt);

    private static PlayerModel Profile => PlayerModelProxy.Profile;

    public static PVEGiftBoxModel CreateGiftBox(GiftBoxData row, List<GiftBoxRewardItemModel> itemList) =>
        new(row.Name, row.BoxEnum) { ItemList = itemList };

    /// <summary>Unlocks the level after the selected one, if there is one.</summary>
    public void UnLockNextLevelLevel()
    {
        if (LeveList.ElementAtOrDefault(Profile.CurPVELevelId) is { Unlocked: false } next)
            next.Unlocked = true;
    }

    /// <summary>Whether another level follows the one with this number.</summary>
    public bool CheckLevelExist(int curLeveId) => curLeveId < LeveList.Count;

    public string GetCurLevelName() => CurLevel.MapName;

    public PVELevelModel SetCurLevelToNextLevel()
    {
        Profile.CurPVELevelId++;
        return CurLevel;
    }

    public void LevelIsReceiveCoin(int levelId) => LeveList[levelId - 1].IsReceiveCoin = true;

    public void OpenGiftBox(GiftBoxEnum kind) => boxes.GetValueOrDefault(kind)?.IsOpened = true;

    /// <summary>Once all three boxes are open, begins the next round with higher thresholds.</summary>
    public void ReflashGiftBox()
    {
        PVEGiftBoxModel[] all = [IronBox, SilverBox, GoldBox];
        if (!all.All(box => box.IsOpened))
            return;

        var round = ++Profile.PVEGiftBoxObtainRound;
        foreach (var box in all)
        {
            box.OpenStarCnt = PVEGiftBoxModel.StarsToOpen(box.GiftBoxEnum, round);
            box.IsOpened = false;
        }
    }
}
