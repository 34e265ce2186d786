using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Playtest.Bench;
using Redoubt.Content.Startup;
using Redoubt.Desktop.Startup;
using Redoubt.Engine.Platform;
using Redoubt.Engine.Storage;

namespace Playtest.Driving;

/// <summary>
/// One life of the game, from before its start to its quit, on a virtual clock. A process has only one. Any exception
/// that the game would survive is thrown from the frame in which it happened.
/// </summary>
internal partial class Session : IDisposable
{
    public const int FramesPerSecond = 60;

    private readonly ConcurrentQueue<Exception> _faults = new();
    private readonly DataFolder _folder;
    private readonly SaveFolder _save;
    private Action? _draw;
    private double _lastFrameSeconds;

    public Session(PlaytestOptions options)
    {
        Options = options;
        WallClock = new VirtualWallClock(options.Now);
        _folder = new DataFolder(options);
        _save = new SaveFolder(DataFolder);
        Log.Faulted += _faults.Enqueue;
        if (options.ShowsLog)
            Log.Written += (level, line) => Console.WriteLine($"{level}: {line}");
    }

    public event Action? FrameEnded;

    /// <summary>May be changed until the game starts.</summary>
    public PlaytestOptions Options { get; set; }

    /// <summary>Gives the length of each frame, in seconds.</summary>
    public Func<double> Pace { get; set; } = () => 1.0 / FramesPerSecond;
    public string DataFolder => _folder.Path;
    public VirtualWallClock WallClock { get; }

    /// <summary>The save, which can also be read and written before the start.</summary>
    public KeyValueStore Store => _save.Store;
    public HiddenScreen? Screen { get; private set; }
    public FrameMeter? Meter { get; init; }
    public bool IsRunning { get; private set; }
    public bool HasQuit { get; private set; }

    /// <summary>Starts the game in its first scene, and leaves whatever it shows.</summary>
    public void StartRaw() => Start(Options.Scene ?? GameStart.MenuScene);

    /// <summary>Starts the engine with all the content, on an empty stage.</summary>
    public void StartBare() => Start(scene: null);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            RunFrame(Options.Drawing == Drawing.EveryFrame ? _draw : null);
    }

    /// <summary>Runs one frame, which is drawn if there is a screen at all.</summary>
    public void StepDrawn() => RunFrame(_draw);

    /// <summary>Lets real time pass.</summary>
    public void Wait(float seconds) => Step(FramesIn(seconds));

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds * FramesPerSecond);

    /// <summary>Runs frames until the condition holds; false when it still does not after that much real time.</summary>
    public bool WaitFor(Func<bool> condition, float seconds)
    {
        for (
            double framesLeft = seconds * FramesPerSecond;
            !condition();
            framesLeft -= _lastFrameSeconds * FramesPerSecond
        )
        {
            if (framesLeft <= 0 || !IsRunning)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Runs one frame, and writes it as a PNG.</summary>
    public void SaveShot(string path)
    {
        RunFrame(_draw ?? throw new PlaytestFailure("a shot needs a running game and --window or --shots-only"));
        Screen!.Save(path);
    }

    public void Quit()
    {
        if (IsRunning)
            App.Quit();
        Kill();
    }

    /// <summary>Ends the game between two frames, without a word to it: the save holds what the last frame left.</summary>
    public void Kill()
    {
        (IsRunning, HasQuit) = (false, true);
        _save.Dispose();
        ThrowFirstFault();
    }

    public void Dispose()
    {
        _save.Dispose();
        Screen?.Dispose();
        _folder.Dispose();
    }

    private void Start(string? scene)
    {
        if (IsRunning || HasQuit)
            throw new PlaytestFailure("the game has been started already");
        Store.Commit();
        var device = new Device
        {
            DataFolder = DataFolder,
            CacheFolder = UserFolders.Cache,
            Language = Options.Language,
            ScreenSize = Options.ScreenSize,
        };
        var host = new AppOptions
        {
            Store = Store,
            Device = device,
            WallClock = WallClock,
            Seed = Options.Seed,
            Draws = Options.Drawing != Drawing.Never,
        };

        // As in the executable, the game starts while its window opens.
        if (host.Draws && scene == GameStart.MenuScene)
            WarmUp.BeginForFirstFrame();
        var starting = Task.Run(() => GameStart.Start(host, scene, Options.Ads));
        if (host.Draws)
        {
            Screen = new HiddenScreen(Options.ScreenSize);
            _draw = Screen.Draw;
        }
        starting.GetAwaiter().GetResult();
        if (Screen is not null)
        {
            Action prepare = Screen.Renderer.Prepare;
            App.Graphics.WhileWaiting = () => Log.Guard(prepare);
        }
        IsRunning = true;
        Step();
    }

    private void RunFrame(Action? draw)
    {
        if (!IsRunning)
            throw new PlaytestFailure("the game is not running");

        // The game sets the switch from its own configuration as it starts.
        Log.Enabled |= Options.ShowsLog;
        _lastFrameSeconds = Pace();
        WallClock.Advance(TimeSpan.FromSeconds(_lastFrameSeconds));
        Meter?.BeginFrame();
        App.Frame(_lastFrameSeconds, draw);
        Meter?.EndFrame(Screen?.Renderer.DrawCalls ?? 0, Screen?.Renderer.Triangles ?? 0);
        ThrowFirstFault();
        FrameEnded?.Invoke();
        if (App.Platform.QuitRequested)
            Quit();
    }

    private void ThrowFirstFault()
    {
        if (_faults.TryDequeue(out var fault))
            ExceptionDispatchInfo.Throw(fault);
    }
}
