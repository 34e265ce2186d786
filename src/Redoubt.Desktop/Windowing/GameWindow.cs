using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Raylib_cs;
using Redoubt.Engine.Platform;

namespace Redoubt.Desktop.Windowing;

/// <summary>The native window and its graphics context. There is one at a time, on the main thread.</summary>
public sealed unsafe partial class GameWindow : IClipboard, IDisposable
{
    private const string Title = "Redoubt";
    private const int UsualRefreshRate = 60;
    private const float LargestShareOfMonitor = 0.9f;
    private static readonly Vector2 SmallestSize = new(320, 180);

    private GameWindow(ConfigFlags flags)
    {
        var size = Device.DefaultScreenSize;
        LoadLibrary();
        Raylib.SetConfigFlags(flags | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow((int)size.X, (int)size.Y, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    public Vector2 PixelSize => Vector2.Max(Vector2.One, new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));
    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool WasClosed => Raylib.WindowShouldClose();
    public int RefreshRate { get; private set; } = UsualRefreshRate;

    string IClipboard.Text
    {
        get => Marshal.PtrToStringUTF8((nint)Raylib.GetClipboardText()) ?? "";
        set => Raylib.SetClipboardText(value);
    }

    /// <summary>Loads the library behind the window and the sound, and takes over its log.</summary>
    public static void LoadLibrary()
    {
        try
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.SetTraceLogCallback(&OnLibraryWarning);
        }
        catch (DllNotFoundException)
        {
            ExitForLackOfDisplay();
        }
    }

    /// <summary>The player's window. With no usable display the process ends with one clear line.</summary>
    public static GameWindow Open()
    {
        // Only macOS measures windows in points; elsewhere they are in real pixels already.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        var window = new GameWindow(ConfigFlags.VSyncHint | ConfigFlags.ResizableWindow | density);
        Raylib.SetWindowMinSize((int)SmallestSize.X, (int)SmallestSize.Y);
        window.RefreshRate = Enumerable
            .Range(0, Raylib.GetMonitorCount())
            .Select(Raylib.GetMonitorRefreshRate)
            .Append(UsualRefreshRate)
            .Max();
        if (!OperatingSystem.IsMacOS())
        {
            GrowForDenseScreen();
            SetIcon();
        }
        return window;
    }

    /// <summary>A graphics context for tools, which is never shown and waits for no screen.</summary>
    public static GameWindow OpenHidden() => new(ConfigFlags.HiddenWindow);

    /// <summary>Takes in what has happened to the window since the last call.</summary>
    public void Poll() => Raylib.PollInputEvents();

    public void ToggleFullScreen()
    {
        Raylib.ToggleBorderlessWindowed();

        // Other windows can still be brought to the front.
        Raylib.ClearWindowState(ConfigFlags.TopmostWindow);
    }

    public void Present() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();

    private static void GrowForDenseScreen()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var largest = room * LargestShareOfMonitor / Device.DefaultScreenSize;
        var scale = Math.Min(Raylib.GetWindowScaleDPI().X, Math.Min(largest.X, largest.Y));
        if (scale <= 1)
            return;

        var size = Device.DefaultScreenSize * scale;
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private static void SetIcon()
    {
        var icon = Raylib.LoadImageFromMemory(".png", EmbeddedFiles.Bytes("icon.png"));
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }

    // The library carries on after failing to make a window, and crashes; its warning is the last chance to stop.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (!Raylib.IsWindowReady() && FatalWarning().IsMatch(message))
            ExitForLackOfDisplay();
        Log.Warning(message);
    }

    // The numbers stand for no OpenGL, too old an OpenGL and no usable pixel format.
    [GeneratedRegex("^GLFW: (Failed to|Error: (65542|65543|65545) )")]
    private static partial Regex FatalWarning();

    private static void ExitForLackOfDisplay()
    {
        Console.Error.WriteLine("Redoubt cannot open its window: it needs a display with OpenGL 3.3.");
        Environment.Exit(1);
    }
}
