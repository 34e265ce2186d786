/*
 * Plays the game at random, one move for each call of Act. Act draws a frame, lets DeadEndWatch
 * judge the state, then chooses by what is on screen: a battle goes to Fight, an advertisement to
 * SitThroughAd, anything else to Browse. Moves are noted in the diary before they are made. The
 * dice decide everything, so adding, removing or reordering a draw changes what a seed repeats.
 */
using Playtest.Driving;
using Redoubt.Engine.Input;

namespace Playtest.Soak;

/// <summary>Clicks whatever can be clicked, often too soon and often twice, and cannot leave the window alone.</summary>
internal sealed partial class RestlessPlayer(Session session, RandomSource dice, Diary diary)
{
    private const int DoubleClickPercent = 25;
    private const int WatchesAdPercent = 50;
    private const int ClosesAdPercent = 40;
    private const int FiddlesWithWindowPercent = 2;
    private const int LongestDoubleClickFrames = 15;
    private const int LongestAbsenceFrames = 120;
    private const float LongestDrag = 500;

    private static readonly string[] WaysToBattle =
    [
        "ContinueBtn",
        "BtnStart",
        "PlayBtn",
        "PvpBtn",
        "ZombieBtn",
        "MainBtn",
    ];
    private static readonly float[] Pauses = [0, 0, 0.05f, 0.1f, 0.2f, 0.3f, 0.5f, 1, 2];
    private static readonly string[] Typing = ["7", "-1", "99999999999", " ", "<b>Ace", "{0}", "名無し", "😀"];
    private static readonly Vector2[] WindowSizes = [new(1280, 720), new(320, 180), new(2560, 1080), new(600, 900)];

    private readonly DeadEndWatch _deadEnds = new();

    // Left to chance, he would rarely find his way into a battle. On some days he thinks of little else.
    private readonly int _headsForBattlePercent = dice.Pick([5, 15, 80]);

    /// <summary>
    /// The owner of the loop reads this too, so as not to stop in the middle of a doubtful spell.
    /// </summary>
    public bool MayBeLost => _deadEnds.IsInDoubt;

    private Vector2 Anywhere => new Vector2(dice.Value, dice.Value) * App.Platform.ScreenSize;

    public void Act()
    {
        session.StepDrawn();
        _deadEnds.Check();
        if (dice.Percent(FiddlesWithWindowPercent))
            FiddleWithWindow();
        else if (App.Input.IsMouseCaptured)
            Fight();
        else if (Session.IsAdShowing)
            SitThroughAd();
        else
            Browse();
    }

    private void SitThroughAd()
    {
        // The second roll is made only if the first fails: he watches 50 times in 100, closes 20
        // times, and pokes at the screen the other 30.
        if (dice.Percent(WatchesAdPercent))
            Do("watch-ad", session.WatchAd);
        else if (dice.Percent(ClosesAdPercent))
            Do("close-ad", session.CloseAd);
        else
            Browse();
    }

    private void Browse()
    {
        // Only buttons that respond and lie uncovered are offered. If none of them leads to
        // battle, the full list is kept.
        var buttons = App.Stage.FindAll<Button>().FindAll(button => button.Responds && App.UI.IsUncovered(button));
        if (
            dice.Percent(_headsForBattlePercent)
            && buttons.FindAll(button => WaysToBattle.Contains(button.Name)) is [_, ..] ways
        )
            buttons = ways;

        // A case whose guard fails passes its draws on to the next. With a focus and buttons,
        // typing gets 50 in 100 and buttons 30; without a focus buttons get all 80; without
        // either, clicks at random places get 90.
        switch (dice.Range(0, 100))
        {
            case < 50 when App.UI.Focus is not null:
                Do("type", () => session.Type(dice.Pick(Typing)));
                break;
            case < 80 when buttons.Count > 0:
                ClickAt(App.UI.ScreenCentreOf(dice.Pick(buttons)));
                break;
            case < 90:
                ClickAt(Anywhere);
                break;
            case < 94:
                Do("drag", () => session.DragFrom(Anywhere, dice.InUnitCircle() * LongestDrag));
                break;
            case < 95:
                Press(dice.Pick(Enum.GetValues<Key>()));
                break;
            default:
                Press(Key.Escape);
                break;
        }
        Idle(dice.Pick(Pauses));
    }

    private void ClickAt(Vector2 place)
    {
        // The first click of two may quit the game, so that is checked before each.
        for (var clicks = dice.Percent(DoubleClickPercent) ? 2 : 1; clicks > 0 && session.IsRunning; clicks--)
        {
            // Looked up before the click, which may close the panel the widget is on.
            if (App.UI.WidgetAt(App.UI.ToUnits(place)) is { } target)
                diary.NoteClick(target);
            session.ClickAt(place);
            if (clicks > 1)
                Idle(dice.Range(0, LongestDoubleClickFrames) / (float)Session.FramesPerSecond);
        }
    }

    private void FiddleWithWindow()
    {
        switch (dice.Range(0, 3))
        {
            // With a real screen this case is passed over and its draws go to switching windows.
            case 0 when session.Screen is null:
                Do("resize", () => App.Platform.ScreenSize = dice.Pick(WindowSizes));
                session.Step();
                break;
            case 1:
                GoAway("minimise", App.SetMinimised);
                break;
            default:
                GoAway("switch windows", away => App.Input.Queue.SetFocus(!away));
                break;
        }
    }

    private void GoAway(string how, Action<bool> setAway)
    {
        diary.NoteMove(how);
        setAway(true);
        // The game runs on for up to about 120 frames while it is away, then gets one step to
        // notice the return.
        session.Step(dice.Range(1, LongestAbsenceFrames));
        setAway(false);
        session.Step();
    }

    /// <summary>
    /// The condition is never met, so this lets the whole time pass.
    /// </summary>
    private void Idle(float seconds) => session.WaitFor(() => false, seconds);

    private void Press(Key key) => Do($"key {key}", () => session.Hold(key));

    private void Do(string move, Action act)
    {
        // Noted first, so that a move that throws is the last one in the failure report.
        diary.NoteMove(move);
        act();
    }
}
