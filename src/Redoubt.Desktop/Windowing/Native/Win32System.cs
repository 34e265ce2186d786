/*
 * Detects whole clicks between polls from the key state that Windows keeps, and restarts the
 * display's idle timer.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Redoubt.Desktop.Windowing.Native;

internal sealed partial class Win32System : PollingSystem
{
    private const int LeftButton = 1;
    private const int RightButton = 2;
    private const int ButtonsSwapped = 23;
    private const short PressedSinceAskedAndUp = 1;
    private const uint DisplayRequired = 2;

    public override void PostponeSleep() => SetThreadExecutionState(DisplayRequired);

    protected override bool WasClicked(MouseButton button)
    {
        // GetAsyncKeyState reads physical buttons, so when they are swapped, left asks for the
        // right one.
        var physicalLeft = button == MouseButton.Left == (GetSystemMetrics(ButtonsSwapped) == 0);
        // A button still held sets the top bit, so the value is negative, not 1.
        return GetAsyncKeyState(physicalLeft ? LeftButton : RightButton) == PressedSinceAskedAndUp;
    }

    [LibraryImport("user32.dll")]
    private static partial short GetAsyncKeyState(int key);

    [LibraryImport("user32.dll")]
    private static partial int GetSystemMetrics(int index);

    [LibraryImport("kernel32.dll")]
    private static partial void SetThreadExecutionState(uint flags);
}
