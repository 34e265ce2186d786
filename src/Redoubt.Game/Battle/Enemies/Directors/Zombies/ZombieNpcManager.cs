using Pimu;

/// <summary>
/// Directs zombie mode. Everyone starts as a human, on the blue side; the infected change to the red side for good.
/// The match is lost when the player falls.
/// </summary>
public sealed partial class ZombieNpcManager : RosterNpcManager
{
    private const int HumanHitPoints = 150;
    private const int ZombieHitPoints = 500;
    private const int FirstInfections = 2;
    private const int InfectionWorth = 3;

    public ZombieNpcManager()
    {
        Blue.NextSpawnIndex = Rng.Rules.Range(0, Blue.SpawnPoints.Count);
        CreatePlayer();
        Blue.Enrol(m_PvpInfoModel.BlueCampAIList);
        Blue.Enrol(m_PvpInfoModel.RedCampAIList);
        ViewEnum.OpenTestWeaponPanle.Raise(true);
        AnnouncePlayer(isPve: false);
        Kelo.AudioControl.PlayRSMusic("ZombieBG");
    }

    /// <summary>The seconds until the outbreak. Setting it to 0 or less starts it.</summary>
    public float ZombieCountDown
    {
        get;
        set
        {
            GamePanelMediator.GamePanelExpan?.ZombieCountDown(value);
            if (value <= 0)
                BreakOut();
            field = value;
        }
    } = 15;

    /// <summary>The humans, as last shown.</summary>
    public int BlueNum
    {
        get;
        private set
        {
            if (value != field)
                ViewEnum.RefreshBlueScore.Raise(field = value);
        }
    } = -1;

    /// <summary>The zombies, as last shown.</summary>
    public int RedNum
    {
        get;
        private set
        {
            if (value == field)
                return;

            AtkUp = Math.Max(value - FirstInfections, 0);
            ViewEnum.RefreshRedScore.Raise(field = value);
        }
    } = -1;

    /// <summary>The attack level on the battle screen, which rises as the infection spreads.</summary>
    public int AtkUp
    {
        get;
        private set
        {
            GamePanelMediator.GamePanelExpan?.ZombieAttackUp(value);
            field = value;
        }
    }

    public override void FrameFun()
    {
        base.FrameFun();
        RedNum = m_RedNpcList.Count;
        BlueNum = m_BlueNpcList.Count;
        if (ZombieCountDown > 0)
            ZombieCountDown -= Clock.Delta;

        while (Red.FirstWaiting() is { } entry)
            CreateZombie(entry, Red.TakeSpawnPoint());
        CreateNpcs(NpcCamp.Police, HumanHitPoints, invincibleTime: 0);

        if (!IsGameOver && (BlueNum == 0 || FPSPlayer.Instance.IsDead))
            GameOver(false);
        _radio.RandomPlaySound();
    }

    public override void KillRecord(string killName, string victimName, bool isHeadShoot)
    {
        // The results pay by the roster's kills, so a grenade that lands after the end must not add to them.
        if (IsGameOver)
            return;

        Blue.Record(killName, victimName);
        Red.Record(killName, victimName, InfectionWorth);
        RecordForPlayer(killName, victimName, PlayerCamp == NpcCamp.Police ? 1 : InfectionWorth);
    }

    /// <summary>From now on the humans shoot at the player, and the zombies leave him alone.</summary>
    public void PlayerInfected()
    {
        m_BlueNpcList.Remove(Player);
        if (!m_RedNpcList.Contains(Player))
            m_RedNpcList.Add(Player);
    }

    protected override void AddCreatePoint()
    {
        Red.SpawnPoints.AddRange(PointsOf("StartPoint"));
        Blue.SpawnPoints.AddRange(Red.SpawnPoints);
    }

    protected override void AddAvoidPoint() => AvoidPointList.AddRange(PointsOf("StandPoint"));

    private void BreakOut()
    {
        var humans = NpcList.FindAll(npc => npc is { CurCamp: NpcCamp.Police, IsInPlay: true });
        Rng.Rules.Shuffle(humans);
        foreach (var human in humans.Take(FirstInfections))
            human.Infected(KillRecordSystem.NoKiller);
    }

    private void RaiseAsZombie(Npc human)
    {
        if (Blue.Withdraw(human) is { } entry)
        {
            Blue.Discharge(entry);
            CreateZombie(entry, human.Object).Object.Require("ZombieBirth").Active = true;
        }
        Remove(human);
    }

    private ZombieNpc CreateZombie(Kelo.PVPAIInfo entry, SceneObject point)
    {
        var zombie = NpcSpawner.Zombie(point);
        zombie.Init(entry.Name, AvoidPointList, m_BlueNpcList, NpcCamp.Terrorist, ZombieHitPoints);
        Red.Field(entry, zombie);
        Deploy(zombie, ActionEnum.Idle);
        return zombie;
    }
}
