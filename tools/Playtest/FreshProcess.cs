using System.Diagnostics;
using System.Globalization;
using Playtest.Driving;

namespace Playtest;

/// <summary>Runs Playtest again in a new process, where the game meets its singletons as on any first start.</summary>
internal static class FreshProcess
{
    /// <summary>Takes over from a session that has quit, with its save and its wall clock.</summary>
    public static int Succeed(Session ended, params string[] more)
    {
        var now = ended.WallClock.GetLocalNow().DateTime.ToString("O", CultureInfo.InvariantCulture);
        return Run(ended.Options, ["--data-dir", ended.DataFolder, "--now", now, .. more]);
    }

    /// <summary>Repeats this command line with more options, and returns the exit status.</summary>
    public static int Run(PlaytestOptions options, params string[] more)
    {
        var host = Environment.ProcessPath!;
        string[] program =
            Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(FreshProcess).Assembly.Location] : [];
        using var process = Process.Start(host, [.. program, .. options.CommandLine, .. more]);
        process.WaitForExit();
        return process.ExitCode;
    }
}
