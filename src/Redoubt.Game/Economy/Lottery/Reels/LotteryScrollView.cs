namespace Kelo;

/// <summary>
/// One reel: a window one cell high over a strip that rolls downwards. The strip never ends, because its last cell
/// moves to the top whenever the first has come into view.
/// </summary>
public sealed class LotteryScrollView : Widget
{
    private const float FullSpeed = 1800;
    private const float FirstIdleSpeed = 200;
    private const float IdleSpeedPerReel = 50;
    private const float SettleSpeed = 200;
    private const float Overshoot = 10;

    private readonly List<LotteryItem> cells = [];
    private Curve rollingStartCurve = null!;
    private Curve rollingStopCurve = null!;
    private Routine? currentCoroutine;
    private Routine? slowRollingCoroutine;
    private int scrollId;
    private int lastStopId;
    private int currentStopId;
    private float cellHeight;
    private float sinceLastTick;

    /// <summary>Runs when the reel has come to rest.</summary>
    public event Action? OnRollEndCallBack;

    /// <summary>The strip, which stacks its children from the top down.</summary>
    public Widget Content { get; set; } = null!;

    /// <summary>The cell that the last roll was to stop on.</summary>
    public LotteryItem StopCell => CellOf(currentStopId);

    /// <summary>The strip's height above the window's centre.</summary>
    private float Y
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = value };
    }

    // With the strip this far up its last cell is in the window; this far down, its first.
    private float Reach => (cells.Count - 1) * cellHeight / 2;

    private float StopCellY => Y + Reach - StopCell.SiblingIndex * cellHeight;

    public void OnInit(int reelId, Func<LotteryItem> template, List<LotteryItemData> symbols, Curve start, Curve stop)
    {
        (scrollId, rollingStartCurve, rollingStopCurve) = (reelId, start, stop);
        foreach (var symbol in symbols)
        {
            var cell = template();
            cell.Init(symbol);
            Content.Add(cell);
            cells.Add(cell);
        }
        (cellHeight, lastStopId) = (cells[^1].Height, cells[^1].Id);
        Y = Reach;
    }

    /// <summary>Starts the slow idle roll, unless it is running.</summary>
    public void ShowAni(float waitTime)
    {
        if (slowRollingCoroutine is not { IsRunning: true })
            slowRollingCoroutine = StartRoutine(SlowRolling(waitTime));
    }

    /// <summary>Rolls for a time, then stops on a symbol. With no time given, it rolls until told to stop.</summary>
    public void StartRollAni(float rollTime, int stopId, float waitTime, Action? callBack = null)
    {
        HideStopUIItemCanvas();
        currentStopId = stopId;
        OnRollEndCallBack = callBack;
        RestartRoutine(ref currentCoroutine, StartRolling(rollTime, waitTime));
    }

    public void StopRoll(int targetId)
    {
        currentStopId = targetId;
        RestartRoutine(ref currentCoroutine, StopRolling());
    }

    public void ShowStopUIItemCanvas() => StopCell.ShowCanvas();

    public void HideStopUIItemCanvas() => StopCell.HideCanvas();

    public void PlayLotterySuccessAni(Sequence sequence) =>
        sequence.Join(StopCell.ItemImg.PunchScale(0.2f, 1, new Punch(6, 0.5f)).Eased(Ease.Linear));

    /// <summary>Puts the cells in table order, with the one that it last stopped on at the end, in the window.</summary>
    public void ReflashContent()
    {
        foreach (var cell in cells)
            cell.SiblingIndex = cells.Count;
        CellOf(lastStopId).SiblingIndex = cells.Count;
        lastStopId = currentStopId;
        Y = Reach;
    }

    protected override void OnDisabled()
    {
        if (IsAlive && cells.Count > 0)
            ReflashContent();
    }

    private LotteryItem CellOf(int id) => cells.First(cell => cell.Id == id);

    private IEnumerator<Wait> SlowRolling(float waitTime)
    {
        HideStopUIItemCanvas();
        if (waitTime > 0)
            yield return Wait.Seconds(waitTime);
        while (true)
        {
            Lower(Clock.Delta * (FirstIdleSpeed + scrollId * IdleSpeedPerReel));
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> StartRolling(float rollTime, float waitTime)
    {
        if (waitTime > 0)
            yield return Wait.Seconds(waitTime);
        slowRollingCoroutine?.Stop();
        ReflashContent();
        for (var time = 0f; rollTime <= 0 || time <= rollTime; )
        {
            time += Clock.Delta;
            Roll(rollingStartCurve.At(time));
            yield return Wait.NextFrame;
        }
        yield return Wait.For(StopRolling());
    }

    private IEnumerator<Wait> StopRolling()
    {
        // A cell that has reached the centre already must come round once more.
        var distance = StopCellY > 0 ? StopCellY : StopCellY + cells.Count * cellHeight;
        for (var moved = 0f; moved < distance + Overshoot; )
        {
            moved += Roll(rollingStopCurve.At(moved / distance));
            yield return Wait.NextFrame;
        }

        for (var rest = Y - StopCellY; Y != rest; )
        {
            Y = Scalar.MoveTowards(Y, rest, Clock.Delta * SettleSpeed);
            yield return Wait.NextFrame;
        }
        OnRollEndCallBack?.Invoke();
    }

    /// <summary>One frame at a share of full speed, ticking for each cell that passes. Returns how far it went.</summary>
    private float Roll(float share)
    {
        var step = Clock.Delta * share * FullSpeed;
        Lower(step);
        sinceLastTick += step;
        if (sinceLastTick >= cellHeight)
        {
            sinceLastTick = 0;
            AudioControl.PlayRSSound("Slot");
        }
        return step;
    }

    private void Lower(float step)
    {
        for (Y -= step; Y < -Reach; Y += cellHeight)
            Content.Children[^1].SiblingIndex = 0;
    }
}
