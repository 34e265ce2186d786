using System.Runtime.InteropServices;

namespace Redoubt.Desktop.Graphics.OpenGl;

/// <summary>The C library's memory on Linux, in which the software renderer keeps everything. Elsewhere, nothing.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int TopPadOption = -2;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// The software renderer allocates and frees megabytes of triangle lists every frame. Left alone, the C library hands
    /// that memory back to the system each time and faults it in again, which makes a triangle three times as dear.
    /// </summary>
    public static void KeepBetweenFrames()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption is null)
            return;
        setOption(TrimThresholdOption, 64 * Megabyte);
        setOption(TopPadOption, 4 * Megabyte);
    }

    /// <summary>Hands what is free back to the system, once.</summary>
    public static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, function, out var entry)
            ? entry
            : 0;
}
