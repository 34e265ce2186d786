namespace Kelo;

/// <summary>The chosen mode and the records of the next match. The menus fill it; the battle and its results read it.</summary>
public sealed class GameInfoProxy : Singleton<GameInfoProxy>
{
    public GameMode GameMode { get; set; }

    /// <summary>The current or last campaign match; null before the first is set up.</summary>
    public PVEInfoModel PVEInfo { get; set; } = null!;

    /// <summary>The roster of the current or last team or zombie match; null before the first is set up.</summary>
    public PVPInfoModel PVPInfo { get; set; } = null!;

    /// <summary>
    /// A fresh record for the profile's current level; the record and the mode are in place before the
    /// level's row is read, so a level outside the list fails with both already set.
    /// </summary>
    public void GameModeToPVEAndCreatePVE()
    {
        PVEInfo = new PVEInfoModel();
        GameMode = GameMode.PVE;
        PVEInfo.CurrentLevelId = PlayerModelProxy.Profile.CurPVELevelId;
        var level = PVELevelProxy.Instance.LeveList[PVEInfo.CurrentLevelId - 1];
        PVEInfo.EnemyNum = level.EnemyNum;
        PVEInfo.EnemyHP = level.EnemyHP;
        PVEInfo.EnemyDamage = level.EnemyDamage;
    }

    public void GameModeToPVPAndCreatePVP() => CreateRoster(GameMode.PVP);

    public void GameModeToZombieAndCreateZombie() => CreateRoster(GameMode.Zombie);

    private void CreateRoster(GameMode mode)
    {
        PVPInfo = new PVPInfoModel();
        GameMode = mode;
        PVPInfo.CreateCamp();
    }
}
