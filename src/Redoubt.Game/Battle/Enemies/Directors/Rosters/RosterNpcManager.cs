using Kelo;

/// <summary>What team and zombie matches share: two sides, whose bots stand for the entries of the match's roster.</summary>
public abstract class RosterNpcManager : NpcManager
{
    private const float DamageRatio = 0.65f;
    private const int GrenadeCarrierPercent = 15;

    // A fresh bot sets out for a hide point at least this far ahead of it.
    private const float LeastAdvance = 3;

    private protected readonly PVPInfoModel m_PvpInfoModel = GameInfoProxy.Instance.PVPInfo;
    private protected readonly RadioChatter _radio = new();

    protected RosterNpcManager()
    {
        AIConfig.ApplyPvpShootDeviation();
        // Whoever made the roster, the kills of this match must not be mistaken for another's.
        var names = new KillNames(PlayerName);
        foreach (var entry in m_PvpInfoModel.BlueCampAIList.Concat(m_PvpInfoModel.RedCampAIList))
            entry.Name = names.Claim(entry.Name);
    }

    public List<SceneObject> m_RedNpcList => Red.Members;
    public List<SceneObject> m_BlueNpcList => Blue.Members;

    protected RosterSide Red { get; } = new();
    protected RosterSide Blue { get; } = new();
    protected PVPPlayerInfoModel m_PlayerInfo => m_PvpInfoModel.PlayerInfo;
    protected override NpcCamp PlayerCamp => (NpcCamp)m_PlayerInfo.Camp;

    protected RosterSide SideOf(NpcCamp camp) => camp == NpcCamp.Police ? Blue : Red;

    protected void CreatePlayer()
    {
        var side = SideOf(PlayerCamp);
        CreatePlayer(side.TakeSpawnPoint(), EnemiesOf(PlayerCamp));
        side.Members.Add(Player);
    }

    /// <summary>Gives every waiting entry of a side a soldier, at the side's next spawn point.</summary>
    protected void CreateNpcs(NpcCamp camp, int hitPoints, float invincibleTime)
    {
        var side = SideOf(camp);
        while (side.FirstWaiting() is { } entry)
            CreateNpc(entry, camp, side.TakeSpawnPoint(), hitPoints, invincibleTime);
    }

    protected override void Remove(Npc npc)
    {
        SideOf(npc.CurCamp).Withdraw(npc);
        base.Remove(npc);
    }

    /// <summary>Counts a kill for or against the player, if he took part in it. True if he was the killer.</summary>
    protected bool RecordForPlayer(string killName, string victimName, int killWorth = 1)
    {
        if (killName == PlayerName)
            m_PlayerInfo.KillNumber += killWorth;
        else if (victimName == PlayerName)
            m_PlayerInfo.DieNumber++;
        return killName == PlayerName;
    }

    private List<SceneObject> EnemiesOf(NpcCamp camp) => camp == NpcCamp.Police ? m_RedNpcList : m_BlueNpcList;

    private void CreateNpc(PVPAIInfo entry, NpcCamp camp, SceneObject point, int hitPoints, float invincibleTime)
    {
        var soldier = NpcSpawner.Soldier(camp, point, Figures);
        soldier.Init(entry.Name, AvoidPointList, EnemiesOf(camp), camp, hitPoints, invincibleTime: invincibleTime);
        SideOf(camp).Field(entry, soldier);
        soldier.SetEquipWeapon(NpcSpawner.DrawWeapon(), DamageRatio);
        Deploy(soldier, SetOut(soldier, point));
    }

    private ActionEnum SetOut(Npc soldier, SceneObject spawnPoint)
    {
        var ahead = AvoidPointList.FindAll(point => spawnPoint.DistanceAhead(point.Position) > LeastAdvance);
        if (ahead.Count == 0)
            return Tactics.Hide(soldier);

        soldier.SetTargetPosition(Rng.Rules.Pick(ahead));
        return Rng.Rules.Percent(GrenadeCarrierPercent)
            ? ActionEnum.HoldGrenadeMoveToHidePoint
            : ActionEnum.MoveToHidePoint;
    }
}
