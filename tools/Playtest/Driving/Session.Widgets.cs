namespace Playtest.Driving;

// The player's eyes. A path is a panel's class name, then widget names, each among the descendants of the one before.
internal partial class Session
{
    /// <summary>How long a widget or a value may take to become what a step needs, in seconds.</summary>
    public const float Patience = 10;

    private const float LongPatience = 120;
    private const float SecondsForConsentToShow = 0.5f;
    private const float RestingMovement = 0.1f;
    private const string ConsentDialog = "SdkGDPRConsentDialog";

    /// <summary>Starts the game, and closes the consent dialog if it shows.</summary>
    public void Start()
    {
        StartRaw();
        if (!WaitFor(() => IsVisible(ConsentDialog), SecondsForConsentToShow))
            return;
        Click($"{ConsentDialog}/m_BtnClose");
        UntilGone(ConsentDialog);
    }

    /// <summary>The widget, if it is visible.</summary>
    public Widget? Find(string path) =>
        IsRunning ? App.UI.Find(path) : throw new PlaytestFailure("the game is not running");

    public bool IsVisible(string path) => Find(path) is not null;

    public void Until(string path)
    {
        if (!WaitFor(() => IsVisible(path), LongPatience))
            throw new PlaytestFailure(DescribeMissing(path));
    }

    public void UntilGone(string path)
    {
        if (!WaitFor(() => !IsVisible(path), LongPatience))
            throw new PlaytestFailure($"{path} is still visible");
    }

    public void Click(string path) => ClickAt(AwaitReachable(path));

    /// <summary>Clicks wherever the widget is just now, whatever that reaches.</summary>
    public void ClickNow(string path)
    {
        if (Find(path) is { } widget)
            ClickAt(App.UI.ScreenCentreOf(widget));
    }

    /// <summary>Drags from the widget's middle, once or several times over, each drag taking a number of seconds.</summary>
    public void Drag(string path, Vector2 offset, float? seconds = null, int times = 1)
    {
        var start = AwaitReachable(path);
        for (var time = 0; time < times; time++)
            DragFrom(start, offset, seconds is { } length ? FramesIn(length) : FramesOfADrag);
    }

    public void Wheel(string path, int notches, float seconds) =>
        WheelAt(AwaitReachable(path), notches, FramesIn(seconds));

    /// <summary>Says which part of a path is not to be seen.</summary>
    public string DescribeMissing(string path)
    {
        var names = path.Split('/');
        var missing = Enumerable
            .Range(1, names.Length)
            .Select(count => string.Join('/', names[..count]))
            .First(part => !IsVisible(part));
        return $"{missing} is not visible";
    }

    private Vector2 AwaitReachable(string path)
    {
        // A widget that overshoots stands still for a moment at the top of its swing.
        const int framesOfRest = 5;
        Rect? place = null;
        var restingFor = 0;
        return WaitFor(IsReachable, Patience)
            ? App.UI.ScreenCentreOf(Find(path)!)
            : throw new PlaytestFailure(Obstacle());

        bool IsReachable()
        {
            var before = place;
            var widget = Find(path);
            place = widget?.WorldRect;
            var isStill =
                (place?.Min - before?.Min)?.Length() < RestingMovement
                && (place?.Max - before?.Max)?.Length() < RestingMovement;
            restingFor = isStill ? restingFor + 1 : 0;
            return restingFor >= framesOfRest && App.UI.IsUncovered(widget!);
        }

        string Obstacle() =>
            Find(path) is not { } widget ? DescribeMissing(path)
            : App.UI.IsUncovered(widget) ? $"{path} does not come to rest"
            : $"{path} is covered";
    }
}
