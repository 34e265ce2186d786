/*
 * Sums up the process's memory in one line from the kernel's rollup file, the garbage collector
 * and the C library's mallinfo2. Where the rollup file does not exist its figures read 0, whereas
 * without mallinfo2 the part about the C heap is left out.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Playtest.Bench;

/// <summary>Where the process's resident memory lies: the managed heap, the C library's heap, and mapped files.</summary>
internal static partial class MemoryReport
{
    private const long Megabyte = 1 << 20;

    public static string Describe()
    {
        // The rollup counts in kB, so its figures are divided by 1024 and not by Megabyte.
        var rollup = Rollup();
        // Describes the heap as of the last garbage collection, not as of this call.
        var managed = GC.GetGCMemoryInfo();
        var parts = new List<string>
        {
            $"{rollup.GetValueOrDefault("Rss") / 1024} MB resident",
            $"{rollup.GetValueOrDefault("Anonymous") / 1024} MB of it anonymous",
            $"managed heap {managed.HeapSizeBytes / Megabyte} MB in {managed.TotalCommittedBytes / Megabyte} MB committed",
        };
        if (CHeap() is { } heap)
            parts.Add(
                $"C heap {heap.InUse / Megabyte} MB in use, {heap.Free / Megabyte} MB free, {heap.Mapped / Megabyte} MB of it in its own mappings"
            );
        return string.Join(", ", parts);
    }

    private static Dictionary<string, long> Rollup()
    {
        var figures = new Dictionary<string, long>();
        if (!File.Exists("/proc/self/smaps_rollup"))
            return figures;
        foreach (Match line in RollupLine().Matches(File.ReadAllText("/proc/self/smaps_rollup")))
            figures[line.Groups[1].Value] = long.Parse(line.Groups[2].Value, CultureInfo.InvariantCulture);
        return figures;
    }

    private static unsafe (long InUse, long Free, long Mapped)? CHeap()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallinfo2", out var entry)
        )
            return null;
        var info = ((delegate* unmanaged<MallocFigures>)entry)();
        // The allocator counts blocks with their own mappings apart from its other blocks in use,
        // so they are added here; Mapped is then truly a portion of InUse.
        return ((long)(info.InUse + info.Mapped), (long)info.Free, (long)info.Mapped);
    }

    [GeneratedRegex(@"^(\w+):\s+(\d+) kB", RegexOptions.Multiline)]
    private static partial Regex RollupLine();

    /// <summary>
    /// The order and width of the fields must match the C structure of ten size_t values; removing
    /// an unread one would shift those after it.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct MallocFigures
    {
        public readonly nuint Arena;
        public readonly nuint FreeChunks;
        public readonly nuint FastChunks;
        public readonly nuint MappedChunks;
        public readonly nuint Mapped;
        public readonly nuint MostAllocated;
        public readonly nuint FastFree;
        public readonly nuint InUse;
        public readonly nuint Free;
        public readonly nuint Releasable;
    }
}
