using Kelo;
using ViewEnum = Pimu.ViewEnum;

/// <summary>Runs one match after another, each from its start to the hand-off to the results.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public const int PvpGameTime = 90;
    public const int PveGameTime = 60;

    private const int FirstTeamMatchTime = 50;
    private const string PlayedBeforeKey = "FirstDaily";
    private const float SecondsBeforeResults = 3;
    private const float AimAdaptation = 1.2f;

    private GameEntity m_GameEntity = null!;
    private float m_ElapsedTime;
    private float m_GameOverTime;

    public NpcManager NpcManager { get; private set; } = null!;

    public GameMode CurGameMode { get; private set; }

    public bool IsGameOver { get; private set; }

    /// <summary>Whether the results have taken over from the battle screen.</summary>
    public bool IsSettlement
    {
        get;
        private set
        {
            if (value)
            {
                ViewEnum.GameOver.Raise(CurGameMode == GameMode.PVP);
                InputControl.Instance.LetGo();
            }
            field = value;
        }
    }

    private static GameInfoProxy Info => GameInfoProxy.Instance;

    /// <summary>The blue side's score less the red side's, in a team match.</summary>
    private int BlueLead => NpcManager is PvpNpcManager match ? match.BlueScore - match.RedScore : 0;

    public void Init()
    {
        IsSettlement = IsGameOver = false;
        CurGameMode = Info.GameMode;
        m_GameEntity = new GameEntity(
            CurGameMode switch
            {
                GameMode.PVE => PveGameTime,
                GameMode.PVP when !App.Store.Has(PlayedBeforeKey) => FirstTeamMatchTime,
                _ => PvpGameTime,
            }
        );
        InitGame(CurGameMode);
    }

    public void InitGame(GameMode mode) =>
        NpcManager = mode switch
        {
            GameMode.PVE => new PveNpcManager(),
            GameMode.PVP => new PvpNpcManager(),
            _ => new ZombieNpcManager(),
        };

    public void RunFrame()
    {
        if (!IsGameOver)
        {
            NpcManager.FrameFun();
            GameCountdown();
        }
        else if (Clock.Time - m_GameOverTime >= SecondsBeforeResults)
            HandOverToResults();
    }

    /// <summary>Opens the results of a match that is over, once.</summary>
    public void HandOverToResults()
    {
        if (IsGameOver && !IsSettlement)
            IsSettlement = true;
    }

    /// <summary>Ticks once for every whole second of game time. A campaign level goes on at 0.</summary>
    public void GameCountdown()
    {
        if (IsGameOver || Clock.Time < m_ElapsedTime)
            return;
        m_ElapsedTime = MathF.Floor(Clock.Time) + 1;
        m_GameEntity.GameTime--;
        if (m_GameEntity.GameTime > 0)
            return;

        if (CurGameMode == GameMode.Zombie)
            NpcManager.GameOver(true);
        else if (CurGameMode == GameMode.PVP)
            NpcManager.GameOver(Info.PVPInfo.PlayerInfo.Camp == PVPCamp.BLUE ? BlueLead >= 0 : BlueLead <= 0);
    }

    /// <summary>Ends the match. Only the first call counts.</summary>
    public void GameOver(bool isWin)
    {
        if (IsGameOver)
            return;
        m_GameOverTime = Clock.Time;
        if (CurGameMode == GameMode.PVE)
        {
            Info.PVEInfo.ClearanceTime = PveGameTime - m_GameEntity.GameTime;
            Info.PVEInfo.IsClearance = isWin;
        }
        else
        {
            Info.PVPInfo.PlayerInfo.IsWin = isWin;

            // The bots aim better against a winner, and worse against a loser.
            var deviation = AIConfig.PvpShootDeviation;
            AIConfig.PvpShootDeviation = isWin ? deviation / AimAdaptation : deviation * AimAdaptation;
        }
        ViewEnum.WinTip.Raise(isWin);
        if (CurGameMode == GameMode.PVP)
            GameAudioControl.PlaySound(BlueLead < 0 ? "terwin" : "ctwin");
        IsGameOver = true;
    }
}
