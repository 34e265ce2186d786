using System.Diagnostics;

namespace Playtest;

/// <summary>Runs Playtest again in a new process, where the game meets its singletons as on any first start.</summary>
internal static class FreshProcess
{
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
