using Pimu;
using static ActionEnum;

/// <summary>Directs a team match: keeps both sides on the field, and ends it when one has scored enough.</summary>
public sealed partial class PvpNpcManager : RosterNpcManager
{
    public const int UsualWinScore = 15;

    private const int BotHitPoints = 250;
    private const float SpawnProtectionSeconds = 2;

    private readonly Tactics _tactics = new(MovePointProbability: 50, MoveProbability: 80);
    private bool _hasSpareFigures;

    public PvpNpcManager()
    {
        CreatePlayer();
        Blue.Enrol(m_PvpInfoModel.BlueCampAIList);
        Red.Enrol(m_PvpInfoModel.RedCampAIList);
        RedScore = 0;
        BlueScore = 0;
        ViewEnum.OpenTestWeaponPanle.Raise(false);
        AnnouncePlayer(isPve: false);
        OpenSwitchWeaponPanel();
    }

    public int WinScore { get; set; } = UsualWinScore;

    public int RedScore
    {
        get;
        set => ShowScore(field = value, NpcCamp.Terrorist, ViewEnum.RefreshRedScore, "terwin");
    }

    public int BlueScore
    {
        get;
        set => ShowScore(field = value, NpcCamp.Police, ViewEnum.RefreshBlueScore, "ctwin");
    }

    public override void FrameFun()
    {
        base.FrameFun();
        CreateNpcs(NpcCamp.Terrorist, BotHitPoints, SpawnProtectionSeconds);
        CreateNpcs(NpcCamp.Police, BotHitPoints, SpawnProtectionSeconds);
        SpareFigures();
        PlayerReviveCountDown();
        SwitchWeaponCountDown();
        _radio.RandomPlaySound();
    }

    public override void FrameFunAction(Npc npc)
    {
        if (npc.ActionManager.CurAction is not { IsFinished: true })
            return;

        if (npc.CurrentAction == Die)
            Remove(npc);
        else if (!BreaksOff(npc) && NextAction(npc, Tactics.Roll()) is { } next)
            npc.Do(next);
    }

    public override void KillRecord(string killName, string victimName, bool isHeadShoot)
    {
        // The results judge the match by the roster's kills, so a grenade that is still in the air must not overturn it.
        if (IsGameOver)
            return;

        if (Blue.Record(killName, victimName))
            Score(NpcCamp.Police);
        if (Red.Record(killName, victimName))
            Score(NpcCamp.Terrorist);
        if (RecordForPlayer(killName, victimName))
            Score(PlayerCamp);
    }

    protected override void AddCreatePoint()
    {
        Red.SpawnPoints.AddRange(PointsOf("PVPPoint01"));
        Blue.SpawnPoints.AddRange(PointsOf("PVPPoint02"));
    }

    // Now and then a bot runs for cover after a burst, hurt or not.
    private static bool BreaksOff(Npc npc) =>
        npc.CurrentAction is Shoot or MoveRunShoot or SquatShoot
        && Rng.Rules.Percent(AIConfig.EscapeRate)
        && npc.TryEscape();

    private ActionEnum? NextAction(Npc npc, int roll) =>
        (npc.CurrentAction, npc.DistanceToTarget()) switch
        {
            (MoveToHidePoint or HoldGrenadeMoveToHidePoint, _) => _tactics.KeepsMoving(roll)
                ? RandonMove
                : Tactics.Rest(),
            (Idle or RandonMove or SquatIdle, _) => _tactics.Patrol(npc, roll),
            (Shoot or MoveRunShoot or SquatShoot, { } distance) => _tactics.Fight(roll, distance),
            (Reload or MoveReload or ThrowGrenades, { } distance) => _tactics.ResumeFire(roll, distance),
            (Shoot or MoveRunShoot or SquatShoot or Reload or MoveReload or ThrowGrenades, null) => _tactics.Patrol(
                npc,
                roll
            ),
            (Escape, _) => Tactics.AfterEscape(npc),
            _ => null,
        };

    // Soldiers come back all through a match, and one whose look had no figure kept would have it built mid-fight. So
    // once the field is first manned, a spare of every look is made.
    private void SpareFigures()
    {
        if (_hasSpareFigures)
            return;
        NpcSpawner.PrepareSoldiers(Figures);
        _hasSpareFigures = true;
    }

    private void Score(NpcCamp camp)
    {
        if (camp == NpcCamp.Police)
            BlueScore++;
        else
            RedScore++;
    }

    private void ShowScore(int score, NpcCamp camp, ViewEnum display, string victoryCall)
    {
        display.Raise(score);
        if (score < WinScore || IsGameOver)
            return;

        GameAudioControl.PlaySound(victoryCall);
        GameOver(camp == PlayerCamp);
    }
}
