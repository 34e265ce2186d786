using Kelo;
using ViewEnum = Pimu.ViewEnum;

/// <summary>Directs a campaign level: feeds it with enemies, counts the player's kills, and offers him one continue.</summary>
public sealed partial class PveNpcManager : NpcManager
{
    private const float ContinueOfferDelay = 2;

    private readonly PVEInfoModel m_PveInfoModel = GameInfoProxy.Instance.PVEInfo;
    private readonly Tactics _tactics;
    private bool isPlayerRevive;
    private Action? m_DelayAction;
    private float m_DelayTime;

    public PveNpcManager()
    {
        CreatePlayer(m_PlayerCreatePoint, m_EnemyNpcList);
        NeedKillNum = TotalNpcNum = m_PveInfoModel.EnemyNum + 1;
        AnnouncePlayer(isPve: true);
        KillNum = 0;
        _tactics = new Tactics(MovePointProbability: 100, MoveProbability: m_PveInfoModel.EnemyDamage * 100);
        ViewEnum.OpenTestWeaponPanle.Raise(true);
    }

    /// <summary>The kills that win the level: all the enemies that it has.</summary>
    public int NeedKillNum { get; set; }

    public int KillNum
    {
        get;
        private set
        {
            ViewEnum.RefreshPveKillNum.Raise($"{value.ToText()}/{NeedKillNum.ToText()}");
            field = value;
        }
    }

    public override void FrameFun()
    {
        base.FrameFun();
        SpawnEnemy();
        NpcFindPlayer();
        RunDelayedCall();
    }

    public override void KillRecord(string killName, string victimName, bool isHeadShoot)
    {
        // The results pay and award stars by these kills, so a grenade that lands after the end must not add to them.
        if (IsGameOver)
            return;

        // An enemy lost to anything but the player's hand is neither counted nor replaced: the level brings no more
        // enemies than it has.
        if (killName == PlayerName)
            CountKill(isHeadShoot);
        else if (victimName == PlayerName)
            OnPlayerKilled();
    }

    private void CountKill(bool isHeadShoot)
    {
        KillNum++;
        m_PveInfoModel.KillNumber++;
        if (isHeadShoot)
            m_PveInfoModel.HeadKillNumber++;
        if (m_PveInfoModel.KillNumber < NeedKillNum)
            return;

        GameOver(true);
        GameAudioControl.PlaySound("ctwin");
    }

    private void OnPlayerKilled()
    {
        if (isPlayerRevive)
        {
            Lose();
            return;
        }

        isPlayerRevive = true;
        (m_DelayAction, m_DelayTime) = (OfferToContinue, ContinueOfferDelay);
    }

    private void RunDelayedCall()
    {
        if (m_DelayTime > 0)
        {
            m_DelayTime -= Clock.Delta;
            return;
        }

        var call = m_DelayAction;
        m_DelayAction = null;
        call?.Invoke();
    }

    private void OfferToContinue()
    {
        Clock.Scale = 0;
        ViewInteractionEnum.OpenResurrectionGamePanel.Request(
            QzCommonUIData<object?, bool>.Create(null, OnOfferAnswered)
        );
    }

    private void OnOfferAnswered(bool accepted)
    {
        Clock.Scale = 1;
        if (accepted)
            FPSPlayer.Instance.Revive(Player);
        else
            Lose();
    }

    private void Lose()
    {
        GameAudioControl.PlaySound("terwin");
        GameOver(false);
    }
}
