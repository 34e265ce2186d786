namespace Redoubt.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The debug log, which can be switched off, and the channel for exceptions, which cannot.</summary>
public static class Log
{
    public static bool Enabled { get; set; }

    /// <summary>A line of the debug log. May be raised on any thread.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>An exception that the game survived. The window files it; Playtest and tests fail on it.</summary>
    public static event Action<Exception>? Faulted;

    public static void Info(string line) => Write(LogLevel.Info, line);

    /// <summary>An interpolated line, whose holes are not even evaluated while the log is off.</summary>
    public static void Info(ref LogLine line)
    {
        if (line.IsWanted)
            Write(LogLevel.Info, line.Finish());
    }

    public static void Warning(string line) => Write(LogLevel.Warning, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    public static void Fault(Exception exception) => Faulted?.Invoke(exception);

    /// <summary>Runs a callback whose failure must not take the frame with it.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }

    /// <summary>The same for a callback that is handed what it works on, so that it need capture nothing.</summary>
    public static void Guard<T1, T2>(Action<T1, T2> callback, T1 first, T2 second)
    {
        try
        {
            callback(first, second);
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }

    private static void Write(LogLevel level, string line)
    {
        if (Enabled)
            Written?.Invoke(level, line);
    }
}
