using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Playtest.Bench;

/// <summary>Times every frame of a session. Frames before <see cref="EndWarmUp"/> count only towards start-up and loading.</summary>
internal sealed class FrameMeter
{
    private const double Megabyte = 1 << 20;

    private readonly List<double> _frameMs = new(capacity: 1 << 16);
    private (long Time, long Bytes, string Scene) _frameStart = (0, 0, "");
    private bool _isWarm;
    private double? _startUpMs;
    private double _longestSinceSceneMs;
    private double _loadMs;
    private long _bytes;
    private int _mostDrawCalls;
    private int _fullCollectionsBefore;
    private TimeSpan _processorTimeBefore;

    public void EndWarmUp()
    {
        _isWarm = true;
        _fullCollectionsBefore = GC.CollectionCount(GC.MaxGeneration);
        _processorTimeBefore = Process.GetCurrentProcess().TotalProcessorTime;
    }

    public void BeginFrame() =>
        _frameStart = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), App.Stage.SceneName);

    public void EndFrame(int drawCalls)
    {
        var milliseconds = Stopwatch.GetElapsedTime(_frameStart.Time).TotalMilliseconds;
        if (!_isWarm)
        {
            NoteLoading(milliseconds);
            return;
        }
        _bytes += GC.GetAllocatedBytesForCurrentThread() - _frameStart.Bytes;
        _frameMs.Add(milliseconds);
        _mostDrawCalls = Math.Max(_mostDrawCalls, drawCalls);
    }

    public JsonObject Report()
    {
        if (_frameMs.Count == 0)
            throw new PlaytestFailure("no frame ran after a `measure` step");
        var processorMs = (Process.GetCurrentProcess().TotalProcessorTime - _processorTimeBefore).TotalMilliseconds;
        _frameMs.Sort();
        return new JsonObject
        {
            ["frame_ms_mean"] = Math.Round(_frameMs.Average(), 3),
            ["frame_ms_p50"] = Percentile(50),
            ["frame_ms_p99"] = Percentile(99),
            ["frame_ms_max"] = Percentile(100),
            ["cpu_ms_per_frame"] = Math.Round(processorMs / _frameMs.Count, 3),
            ["bytes_per_frame"] = _bytes / _frameMs.Count,
            ["gen2_collections"] = GC.CollectionCount(GC.MaxGeneration) - _fullCollectionsBefore,
            ["draw_calls"] = _mostDrawCalls,
            ["peak_rss_mb"] = Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte),
            ["startup_ms"] = Math.Round(_startUpMs ?? 0),
            ["load_ms"] = Math.Round(_loadMs),
        };
    }

    // On the virtual clock one frame waits for the whole background load, and a later one brings the scene to life.
    private void NoteLoading(double milliseconds)
    {
        if (_startUpMs is null)
            _startUpMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        else if (App.Stage.SceneName != _frameStart.Scene)
            (_loadMs, _longestSinceSceneMs) = (_longestSinceSceneMs + milliseconds, 0);
        else
            _longestSinceSceneMs = Math.Max(_longestSinceSceneMs, milliseconds);
    }

    private double Percentile(int percent) => Math.Round(_frameMs[(_frameMs.Count - 1) * percent / 100], 3);
}
