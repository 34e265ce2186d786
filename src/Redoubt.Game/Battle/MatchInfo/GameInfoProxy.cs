namespace Kelo;

/// <summary>The chosen mode and the records of the next match. The menus fill it; the battle and its results read it.</summary>
public sealed class GameInfoProxy : Singleton<GameInfoProxy>
{
    public GameMode GameMode { get; set; }

    /// <summary>The current or last campaign match; null before the first is set up.</summary>
    public PVEInfoModel PVEInfo { get; set; } = null!;

    /// <summary>The roster of the current or last team or zombie match; null before the first is set up.</summary>
    public PVPInfoModel PVPInfo { get; set; } = null!;

    public void GameModeToPVEAndCreatePVE()
    {
        var level = PVELevelProxy.Instance.CurLevel;
        GameMode = GameMode.PVE;
        PVEInfo = new PVEInfoModel
        {
            CurrentLevelId = level.LeveId,
            EnemyNum = level.EnemyNum,
            EnemyHP = level.EnemyHP,
            EnemyDamage = level.EnemyDamage,
        };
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
