/*
 * Collects wall time, processor time, allocations and drawing counts per frame, and turns them
 * into a JSON report. BeginFrame and EndFrame bracket a frame and share its opening readings
 * through _frameStart. Until Measure is called, EndFrame only passes the time to NoteLoading;
 * afterwards it adds the frame both to _all and to the current Part, which does the statistics.
 * Report belongs at the end, since it closes the running parts and sorts their samples.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Playtest.Bench;

/// <summary>
/// Times every frame of a session. Frames before the first <see cref="Measure"/> count only towards start-up and
/// loading; each later one belongs to the part that the last <see cref="Measure"/> began.
/// </summary>
internal sealed class FrameMeter
{
    private const double Megabyte = 1 << 20;

    private readonly Part _all = new();
    private readonly List<(string Name, Part Part)> _parts = [];
    private (long Time, double ProcessorMs, double ThreadMs, long Bytes, string Scene) _frameStart = (0, 0, 0, 0, "");
    private Part? _current;
    private double? _startUpMs;
    private double _longestSinceSceneMs;
    private double _loadMs;

    /// <summary>Ends the warm-up, or the part before, and begins or goes on with the part of that name, if it has one.</summary>
    public void Measure(string? name = null)
    {
        _current?.End();
        // Each call leaves a part in _current, so it is null only on the first call and the total
        // begins just once.
        if (_current is null)
            _all.Begin();
        // Find gives a default tuple when no name matches, and its Part is null, so a new part is
        // made below. A repeated name goes on with its earlier samples. An unnamed part is not
        // kept in the list, so its frames show up only in the totals.
        _current = _parts.Find(part => part.Name == name).Part;
        if (_current is null)
        {
            _current = new Part();
            if (name is not null)
                _parts.Add((name, _current));
        }
        _current.Begin();
    }

    public void BeginFrame() =>
        _frameStart = (
            Stopwatch.GetTimestamp(),
            ProcessorClock.Milliseconds,
            ProcessorClock.ThreadMilliseconds,
            GC.GetTotalAllocatedBytes(precise: true),
            App.Stage.SceneName
        );

    public void EndFrame(int drawCalls, int triangles)
    {
        // Read before the other clocks, so that the cost of reading those here is not charged to
        // the frame.
        var milliseconds = Stopwatch.GetElapsedTime(_frameStart.Time).TotalMilliseconds;
        var processorMs = ProcessorClock.Milliseconds - _frameStart.ProcessorMs;
        var threadMs = ProcessorClock.ThreadMilliseconds - _frameStart.ThreadMs;
        if (_current is null)
        {
            NoteLoading(milliseconds);
            return;
        }
        var bytes = GC.GetTotalAllocatedBytes(precise: true) - _frameStart.Bytes;
        _all.Add(milliseconds, processorMs, threadMs, bytes, drawCalls, triangles);
        _current.Add(milliseconds, processorMs, threadMs, bytes, drawCalls, triangles);
    }

    public JsonObject Report()
    {
        if (_all.Frames == 0)
            throw new PlaytestFailure("no frame ran after a `measure` step");
        // Processor time and collection counts reach a part only through End, so both calls must
        // come before Figures.
        _current?.End();
        _all.End();
        var report = _all.Figures();
        report["peak_rss_mb"] = Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
        report["startup_ms"] = Math.Round(_startUpMs ?? 0);
        report["load_ms"] = Math.Round(_loadMs);
        // A part without frames has to be skipped, because Figures averages its samples and reads
        // the first of them.
        foreach (var (name, part) in _parts.Where(part => part.Part.Frames > 0))
            report[name] = part.Figures();
        return report;
    }

    // On the virtual clock one frame waits for the whole background load, and a later one brings the scene to life.
    private void NoteLoading(double milliseconds)
    {
        // The first warm-up frame closes the start-up time, counted from the start of the process.
        // After that, a frame during which the scene's name changed closes a load: if the longest
        // frame since the previous change took 900 ms and this one 300 ms, the load is 1200 ms. A
        // later change overwrites it, so the last load before measuring is the one reported.
        if (_startUpMs is null)
            _startUpMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        else if (App.Stage.SceneName != _frameStart.Scene)
            (_loadMs, _longestSinceSceneMs) = (_longestSinceSceneMs + milliseconds, 0);
        else
            _longestSinceSceneMs = Math.Max(_longestSinceSceneMs, milliseconds);
    }

    /// <summary>The frames of one stretch of a script.</summary>
    private sealed class Part
    {
        private readonly List<double> _frameMs = new(capacity: 1 << 12);
        private readonly List<double> _processorMs = new(capacity: 1 << 12);
        private readonly List<double> _triangles = new(capacity: 1 << 12);
        private double _threadMs;
        private long _bytes;
        private int _mostDrawCalls;
        private int _fullCollectionsBefore;
        private int _fullCollections;
        private TimeSpan _processorTimeBefore;
        private TimeSpan _processorTime;
        private bool _isRunning;

        public int Frames => _frameMs.Count;

        public void Begin()
        {
            // These counters run for the whole process, so the part keeps only the difference
            // between here and End, and sums the differences when it is resumed.
            _fullCollectionsBefore = GC.CollectionCount(GC.MaxGeneration);
            _processorTimeBefore = Process.GetCurrentProcess().TotalProcessorTime;
            _isRunning = true;
        }

        public void End()
        {
            // Keeps a second End from adding the same stretch twice.
            if (!_isRunning)
                return;
            _fullCollections += GC.CollectionCount(GC.MaxGeneration) - _fullCollectionsBefore;
            _processorTime += Process.GetCurrentProcess().TotalProcessorTime - _processorTimeBefore;
            _isRunning = false;
        }

        public void Add(
            double milliseconds,
            double processorMs,
            double threadMs,
            long bytes,
            int drawCalls,
            int triangles
        )
        {
            _frameMs.Add(milliseconds);
            _triangles.Add(triangles);
            _processorMs.Add(processorMs);
            _threadMs += threadMs;
            _bytes += bytes;
            _mostDrawCalls = Math.Max(_mostDrawCalls, drawCalls);
        }

        public JsonObject Figures()
        {
            // Percentile needs ascending samples. Sorting in place loses the order of the frames,
            // so equal indexes in the three lists no longer mean the same frame.
            _frameMs.Sort();
            _processorMs.Sort();
            _triangles.Sort();
            var figures = new JsonObject
            {
                ["frames"] = _frameMs.Count,
                ["frame_ms_mean"] = Math.Round(_frameMs.Average(), 3),
                ["frame_ms_p50"] = Percentile(_frameMs, 50),
                ["frame_ms_p99"] = Percentile(_frameMs, 99),
                ["frame_ms_max"] = Percentile(_frameMs, 100),
                ["cpu_ms_per_frame"] = Math.Round(_processorTime.TotalMilliseconds / _frameMs.Count, 3),
                ["bytes_per_frame"] = _bytes / _frameMs.Count,
                ["gen2_collections"] = _fullCollections,
                ["draw_calls"] = _mostDrawCalls,
                ["triangles_p50"] = Percentile(_triangles, 50),
                ["triangles_max"] = Percentile(_triangles, 100),
            };
            // NaN sorts before every number, so the first sample shows whether any reading failed.
            // The processor figures are then left out, as JSON has no number for NaN.
            if (!double.IsNaN(_processorMs[0]))
            {
                figures["frame_cpu_ms_p50"] = Percentile(_processorMs, 50);
                figures["frame_cpu_ms_p99"] = Percentile(_processorMs, 99);
                figures["frame_cpu_ms_max"] = Percentile(_processorMs, 100);
                figures["game_thread_cpu_ms"] = Math.Round(_threadMs / _frameMs.Count, 3);
            }
            return figures;
        }

        /// <summary>
        /// Takes an existing sample at the rounded-down index, without interpolating: for 200
        /// samples and 99 percent, 199 * 99 / 100 gives index 197, and 100 percent gives the last.
        /// The list must be sorted and not empty.
        /// </summary>
        private static double Percentile(List<double> sorted, int percent) =>
            Math.Round(sorted[(sorted.Count - 1) * percent / 100], 3);
    }
}
