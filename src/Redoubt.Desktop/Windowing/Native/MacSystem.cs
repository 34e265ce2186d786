/*
 * Detects whole clicks between polls by comparing the system's running count of button presses
 * with the count kept from the last asking, and reports user activity to put off sleep.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Redoubt.Desktop.Windowing.Native;

internal sealed partial class MacSystem : PollingSystem
{
    private const string CoreGraphics = "/System/Library/Frameworks/CoreGraphics.framework/CoreGraphics";
    private const string CoreServices = "/System/Library/Frameworks/CoreServices.framework/CoreServices";
    private const int LoginSession = 0;
    private const uint LeftDownEvent = 1;
    private const uint RightDownEvent = 3;
    private const byte UserActivity = 1;

    /// <summary>
    /// Indexed by the button's value, left 0 and right 1; starting from the present counts keeps
    /// earlier presses from passing as clicks.
    /// </summary>
    private readonly uint[] _presses = [CountPresses(MouseButton.Left), CountPresses(MouseButton.Right)];

    public override void PostponeSleep() => UpdateSystemActivity(UserActivity);

    protected override bool WasClicked(MouseButton button)
    {
        var before = _presses[(int)button];
        // Saved even while the button is held, so a press that takes the count from 7 to 8 is used
        // up and its later release is no click.
        _presses[(int)button] = CountPresses(button);
        return _presses[(int)button] != before && CGEventSourceButtonState(LoginSession, (uint)button) == 0;
    }

    private static uint CountPresses(MouseButton button) =>
        CGEventSourceCounterForEventType(LoginSession, button == MouseButton.Left ? LeftDownEvent : RightDownEvent);

    [LibraryImport(CoreGraphics)]
    private static partial uint CGEventSourceCounterForEventType(int source, uint eventType);

    [LibraryImport(CoreGraphics)]
    private static partial byte CGEventSourceButtonState(int source, uint button);

    [LibraryImport(CoreServices)]
    private static partial void UpdateSystemActivity(byte activity);
}
