using System.Runtime.ExceptionServices;

namespace Redoubt.Testing;

/// <summary>The engine without a window, on a virtual clock. An exception that the game would survive fails the test.</summary>
public class TestApp : IDisposable
{
    private readonly List<Exception> _faults = [];

    /// <param name="configure">Changes the options, as in <c>options => options with { Seed = 7 }</c>.</param>
    public TestApp(Func<AppOptions, AppOptions>? configure = null)
    {
        var options = new AppOptions { WallClock = WallClock };
        Log.Faulted += _faults.Add;
        App.Start(configure?.Invoke(options) ?? options);
    }

    public VirtualWallClock WallClock { get; } = new(new DateTime(2027, 3, 1, 9, 0, 0));

    public int FramesPerSecond { get; set; } = 60;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            RunFrame();
            ThrowFirstFault();
        }
    }

    /// <summary>Lets real time pass.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds * FramesPerSecond));

    /// <summary>Runs until the condition holds, and returns the real time that this took.</summary>
    public float RunUntil(Func<bool> condition, float timeout = 30)
    {
        var start = Clock.RealTime;
        while (!condition())
        {
            if (Clock.RealTime - start > timeout)
                throw new TimeoutException($"The condition did not hold within {timeout} s.");
            Step();
        }
        return Clock.RealTime - start;
    }

    /// <summary>For a test that expects faults: runs frames, and hands over every fault since the last check.</summary>
    public Exception[] TakeFaults(int afterFrames = 0)
    {
        for (var i = 0; i < afterFrames; i++)
            RunFrame();
        Exception[] faults = [.. _faults];
        _faults.Clear();
        return faults;
    }

    public void Dispose()
    {
        App.Quit();
        Log.Faulted -= _faults.Add;
        GC.SuppressFinalize(this);
        ThrowFirstFault();
    }

    private void RunFrame()
    {
        WallClock.Advance(TimeSpan.FromSeconds(1.0 / FramesPerSecond));
        App.Frame(1.0 / FramesPerSecond);
    }

    private void ThrowFirstFault()
    {
        if (_faults.Count > 0)
            ExceptionDispatchInfo.Throw(TakeFaults()[0]);
    }
}
