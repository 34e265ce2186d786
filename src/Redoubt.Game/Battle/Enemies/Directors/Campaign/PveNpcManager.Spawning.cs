// Where the player starts, and how the enemies come and go.
public sealed partial class PveNpcManager
{
    private const int m_MaxNpcNum = 3;
    private const int ZombiePercent = 60;
    private const float ZombieSpeed = 0.5f;
    /// <summary>
    /// Squared, so 2 m; ClearOfBots is in plain metres because IsCloserThan squares it itself.
    /// </summary>
    private const float ClearOfPlayerSquared = 4;
    private const float ClearOfBots = 1;

    // Every enemy bears the same name, which gives way to a player who has taken it.
    private readonly string m_BotName = new KillNames(PlayerName).Claim("BOT");
    /// <summary>
    /// Field initialisers run before the base constructor, which calls AddCreatePoint, so this list
    /// already exists when it is filled.
    /// </summary>
    private readonly List<SceneObject> m_CreatePointList = [];
    private readonly List<SceneObject> m_EnemyNpcList = [];
    private readonly List<SceneObject> _freePoints = [];
    private SceneObject m_PlayerCreatePoint = null!;

    /// <summary>The enemies that have yet to appear.</summary>
    public int TotalNpcNum { get; private set; }

    private int Level => m_PveInfoModel.CurrentLevelId;

    protected override void AddCreatePoint()
    {
        var starts = PointsOf("LevelPoint");
        m_PlayerCreatePoint = Level switch
        {
            1 => starts.First(start => start.Name == "Player02"),
            2 => starts.First(start => start.Name == "Player04"),
            _ => Rng.Rules.Pick(starts),
        };
        m_CreatePointList.AddRange(m_PlayerCreatePoint.Children);
    }

    /// <summary>
    /// The points where enemies appear double as hide points, so AddCreatePoint has to run first.
    /// </summary>
    protected override void AddAvoidPoint() => AvoidPointList.AddRange(m_CreatePointList);

    protected override void Remove(Npc npc)
    {
        // Frees the hunter's place, so that NpcFindPlayer can appoint another.
        if (npc.IsFindPlayer)
            m_FindPlayerNum--;
        m_EnemyNpcList.Remove(npc.Object);
        base.Remove(npc);
    }

    private void SpawnEnemy()
    {
        // The dying still count until Remove takes them off the list, so with the field full a
        // replacement waits for a body to go.
        if (NpcList.Count >= m_MaxNpcNum || TotalNpcNum <= 0)
            return;

        _freePoints.Clear();
        foreach (var point in m_CreatePointList)
        {
            if (IsFree(point))
                _freePoints.Add(point);
        }
        // Nothing has been used up yet, so the next frame simply tries again.
        if (_freePoints.Count == 0)
            return;

        var chosen = Rng.Rules.Pick(_freePoints);
        var enemy = Rng.Rules.Percent(ZombiePercent) ? CreateZombie(chosen) : CreateNpc2(chosen);
        m_EnemyNpcList.Add(enemy.Object);
        TotalNpcNum--;
    }

    /// <summary>
    /// A point exactly 2 m from the player is refused, since 4 is not greater than 4; one exactly 1
    /// m from a bot passes.
    /// </summary>
    private bool IsFree(SceneObject point)
    {
        foreach (var npc in NpcList)
        {
            if (npc.Object.IsCloserThan(ClearOfBots, point.Position))
                return false;
        }
        return point.DistanceSquaredTo(Player) > ClearOfPlayerSquared;
    }

    private ZombieNpc CreateZombie(SceneObject point)
    {
        var zombie = NpcSpawner.Zombie(point);
        zombie.Init(
            m_BotName,
            AvoidPointList,
            [Player],
            NpcCamp.Terrorist,
            CampaignDifficulty.HitPoints(Level),
            ZombieSpeed
        );
        Deploy(zombie, ActionEnum.Idle);
        return zombie;
    }

    private Npc CreateNpc2(SceneObject point)
    {
        var soldier = NpcSpawner.Soldier(NpcCamp.Terrorist, point, Figures);
        // Level 7 gives 140 + 70 = 210, and level 8 gives 206 + 16 = 222.
        var hitPoints = CampaignDifficulty.HitPoints(Level);
        soldier.Init(
            m_BotName,
            AvoidPointList,
            [Player],
            NpcCamp.Terrorist,
            hitPoints,
            m_PveInfoModel.EnemyDamage,
            isPve: true
        );
        // Must follow Init, whose isPve makes the spread depend on the damage ratio: level 1 has
        // 0.1 / 0.1 = 1, level 7 has 0.1 / 0.7, about 0.14.
        soldier.SetEquipWeapon(NpcSpawner.DrawWeapon(), CampaignDifficulty.DamageRatio(Level));
        // IsFindPlayer stays false, so this first hunt does not use up the hunter's place.
        Deploy(soldier, ActionEnum.FindPlayer);
        return soldier;
    }
}
