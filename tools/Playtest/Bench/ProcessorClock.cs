using System.Runtime.InteropServices;

namespace Playtest.Bench;

/// <summary>
/// The processor time that all the process's threads have used, or one thread alone, read finely enough to time one
/// frame. A busy machine makes a frame wait longer, but hardly makes it use more.
/// </summary>
internal static partial class ProcessorClock
{
    private const int ProcessTime = 2;
    private const int ThreadTime = 3;

    /// <summary>Milliseconds since the process started; NaN where the system has no such clock.</summary>
    public static double Milliseconds => Read(ProcessTime);

    /// <summary>Those of the calling thread alone.</summary>
    public static double ThreadMilliseconds => Read(ThreadTime);

    private static double Read(int clock)
    {
        if (!OperatingSystem.IsLinux() || ClockGetTime(clock, out var time) != 0)
            return double.NaN;
        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);
}
