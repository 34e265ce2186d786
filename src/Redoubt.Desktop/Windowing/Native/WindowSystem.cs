namespace Redoubt.Desktop.Windowing.Native;

/// <summary>
/// What has to be asked of the operating system itself. The window library reports only the state that the mouse buttons
/// are left in after a poll, so it loses a click that is shorter than a frame.
/// </summary>
internal abstract class WindowSystem
{
    /// <summary>Call once the window is open.</summary>
    public static WindowSystem Attach() =>
        OperatingSystem.IsWindows() ? new Win32System()
        : OperatingSystem.IsMacOS() ? new MacSystem()
        : new X11System();

    /// <summary>The oldest change not yet taken.</summary>
    public abstract bool TryTakeButtonChange(out ButtonChange change);

    /// <summary>
    /// The key presses, not counting repeats, that the system has seen since the last call, or -1 where it does not see
    /// them. While this agrees with the window library's list, the button changes tell where they fell among the keys.
    /// </summary>
    public virtual int TakeKeyPressCount() => -1;

    /// <summary>The notches turned since the last poll.</summary>
    public abstract float TakeWheel();

    /// <summary>Starts the screen's idle time afresh.</summary>
    public abstract void PostponeSleep();
}
