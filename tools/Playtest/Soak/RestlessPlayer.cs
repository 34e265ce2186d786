using Playtest.Autoplay;
using Playtest.Driving;
using Redoubt.Engine.Input;

namespace Playtest.Soak;

/// <summary>Clicks whatever can be clicked, often too soon and often twice, and fights with a twitchy hand.</summary>
internal sealed class RestlessPlayer(Session session, RandomSource dice)
{
    private const int MovesRemembered = 12;
    private const int DoubleClickPercent = 20;
    private const int EscapePercent = 4;
    private const int WatchesAdPercent = 60;
    private const int PausesBattlePercent = 4;

    // Left to chance, he would rarely find his way into a battle.
    private const int HeadsForBattlePercent = 15;

    private static readonly string[] WaysToBattle = ["BtnStart", "PlayBtn", "PvpBtn", "ZombieBtn"];
    private static readonly float[] Pauses = [0, 0.05f, 0.2f, 0.5f, 1, 2];
    private static readonly Interval SecondsOfFighting = (1, 8);

    private static readonly Key[] BattleKeys =
    [
        Key.R,
        Key.Space,
        Key.C,
        Key.G,
        Key.H,
        Key.E,
        Key.B,
        Key.Q,
        Key.Digit1,
        Key.Digit1,
        Key.Digit2,
        Key.Digit3,
        Key.Digit4,
        Key.MouseRight,
    ];

    private readonly DeadEndWatch _watch = new();
    private readonly Dictionary<NpcManager, GameMode> _battles = [];
    private readonly HashSet<string> _clicked = [];
    private Autoplayer _autoplayer = new(session);

    public Queue<string> LastMoves { get; } = [];

    public string Describe()
    {
        var battles = Enum.GetValues<GameMode>()
            .Select(mode => $"{_battles.Values.Count(played => played == mode)} {mode}");
        return $"{_clicked.Count} different buttons; battles: {string.Join(", ", battles)}";
    }

    public void Act()
    {
        _watch.Check();
        if (Session.IsAdShowing)
            SitThroughAd();
        else if (App.Input.IsMouseCaptured)
            Fight();
        else
            Browse();
    }

    private void SitThroughAd()
    {
        var watches = dice.Percent(WatchesAdPercent);
        Note(watches ? "watch-ad" : "close-ad");
        if (watches)
            session.WatchAd();
        else
            session.CloseAd();
    }

    private void Fight()
    {
        if (_battles.TryAdd(GameManager.Instance.NpcManager, GameManager.Instance.CurGameMode))
            _autoplayer = new Autoplayer(session);

        _autoplayer.PlayUntil(() => !App.Input.IsMouseCaptured, SecondsOfFighting.Draw(dice));
        if (App.Input.IsMouseCaptured)
            Press(dice.Percent(PausesBattlePercent) ? Key.Escape : dice.Pick(BattleKeys));
    }

    private void Browse()
    {
        var buttons = App.Stage.FindAll<Button>().FindAll(button => button.Responds && App.UI.IsUncovered(button));
        if (
            dice.Percent(HeadsForBattlePercent)
            && buttons.FindAll(button => WaysToBattle.Contains(button.Name)) is [_, ..] ways
        )
            buttons = ways;

        if (buttons.Count == 0 || dice.Percent(EscapePercent))
            Press(Key.Escape);
        else
            Click(dice.Pick(buttons));

        var until = Clock.RealTime + dice.Pick(Pauses);
        session.WaitFor(() => Clock.RealTime >= until, Session.Patience);
    }

    private void Click(Button button)
    {
        var (name, place) = (
            $"{button.GetAbove<Panel>()?.GetType().Name}/{button.Name}",
            App.UI.ScreenCentreOf(button)
        );
        _clicked.Add(name);
        for (var clicks = dice.Percent(DoubleClickPercent) ? 2 : 1; clicks > 0 && session.IsRunning; clicks--)
        {
            Note(name);
            session.ClickAt(place);
        }
    }

    private void Press(Key key)
    {
        Note($"key {key}");
        session.Hold(key);
    }

    private void Note(string move)
    {
        Log.Info($"Soak: {move}");
        LastMoves.Enqueue(move);
        if (LastMoves.Count > MovesRemembered)
            LastMoves.Dequeue();
    }
}
