using System.Runtime.InteropServices;

namespace Redoubt.Desktop.Graphics.OpenGl;

/// <summary>
/// The software renderer allocates and frees megabytes of triangle lists every frame. Left alone, the C library hands
/// that memory back to the system each time and faults it in again, which makes a triangle three times as dear.
/// </summary>
internal static unsafe class SoftwareRendererHeap
{
    private const int TrimThresholdOption = -1;
    private const int TopPadOption = -2;
    private const int Megabyte = 1 << 20;

    public static void KeepBetweenFrames()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out nint library)
            && NativeLibrary.TryGetExport(library, "mallopt", out nint entry)
        )
        {
            var setOption = (delegate* unmanaged<int, int, int>)entry;
            setOption(TrimThresholdOption, 64 * Megabyte);
            setOption(TopPadOption, 4 * Megabyte);
        }
    }
}
