/*
 * Paces and drives the frames. Each turn of Run rests, waits briefly for a scene, polls the
 * window, reads input and lets FollowWindow pass on the window's state, all before the engine's
 * frame, which is handed the drawing as a callback. A turn without a ready scene ends after the
 * window work, so the window still answers during a load.
 */
using System.Diagnostics;
using Redoubt.Desktop.Graphics;
using Redoubt.Desktop.Windowing;
using Redoubt.Desktop.Windowing.Native;

namespace Redoubt.Desktop;

/// <summary>Runs the started engine in the window, in real time, until the game or the player ends it.</summary>
internal sealed class MainLoop(GameWindow window)
{
    private const float SecondsBetweenWakeCalls = 20;

    // A little faster than the screen, so that it only ever holds back a driver that ignores the vertical sync.
    private const double ShortestShareOfRefresh = 0.9;
    private static readonly TimeSpan MinimisedFrame = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan LongestSilence = TimeSpan.FromMilliseconds(50);

    private readonly WindowSystem _system = WindowSystem.Attach();
    private readonly FrameRenderer _renderer = new();
    private bool _minimised;
    private float _nextWakeCall;

    public void Run(Action? afterFirstFrame)
    {
        var input = new WindowInput(window, _system, App.Input);
        Action prepare = _renderer.Prepare;
        App.Graphics.WhileWaiting = () => Log.Guard(prepare);
        // At 60 Hz this is 0.9 / 60 = 15 ms, a little under the 16.7 ms of the refresh.
        var shortestFrame = TimeSpan.FromSeconds(ShortestShareOfRefresh / window.RefreshRate);
        Action render = _renderer.Draw;
        Action draw = () => Log.Guard(render);
        var frameStart = Stopwatch.GetTimestamp();

        while (!App.Platform.QuitRequested && !window.WasClosed)
        {
            var rest = (_minimised ? MinimisedFrame : shortestFrame) - Stopwatch.GetElapsedTime(frameStart);
            if (rest > TimeSpan.Zero)
                Thread.Sleep(rest);
            var isReady = App.Stage.AwaitScene(LongestSilence);
            var previousStart = frameStart;
            // Moves on in skipped turns too, so the first frame after a long load is given only
            // the time since the turn before it, not the whole load.
            frameStart = Stopwatch.GetTimestamp();

            window.Poll();
            input.Read();
            FollowWindow();
            if (!isReady)
                continue;
            App.Frame(Stopwatch.GetElapsedTime(previousStart, frameStart).TotalSeconds, draw);
            // Nothing is presented while minimised, so the rest at the top of the loop sets the
            // pace then.
            if (!_minimised)
                window.Present();
            afterFirstFrame?.Invoke();
            afterFirstFrame = null;
        }
    }

    private void FollowWindow()
    {
        // The two flags differ here, so flipping ours copies the window's, and the engine hears of
        // changes only.
        if (window.IsMinimised != _minimised)
            App.SetMinimised(_minimised = !_minimised);
        if (_minimised)
            return;

        App.Platform.ScreenSize = window.PixelSize;
        if (App.Platform.KeepAwake && Clock.RealTime >= _nextWakeCall)
        {
            _system.PostponeSleep();
            _nextWakeCall = Clock.RealTime + SecondsBetweenWakeCalls;
        }
    }
}
