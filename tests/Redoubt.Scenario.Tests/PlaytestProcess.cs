/*
 * Runs Playtest.dll on a script and returns its exit code and printed text. All callers share
 * Slots, so however many scripts are started together, only half as many as there are processors,
 * and at least one, run at a time.
 */
using System.Diagnostics;

namespace Redoubt.Scenario.Tests;

/// <summary>Plays scripts without a window, each in a process of its own, a few at a time.</summary>
internal static class PlaytestProcess
{
    private const string OptionsHeader = "# options:";

    private static readonly SemaphoreSlim Slots = new(Math.Max(1, Environment.ProcessorCount / 2));
    private static readonly TimeSpan Hung = TimeSpan.FromMinutes(10);

    /// <summary>A line such as <c># options: --ads none</c> in the script adds to the command line.</summary>
    public static async Task<(int Status, string Output)> Play(string script)
    {
        var options = File.ReadLines(script)
            .Where(line => line.StartsWith(OptionsHeader, StringComparison.Ordinal))
            .SelectMany(line => line[OptionsHeader.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries));
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var command = new ProcessStartInfo(
            host,
            [Path.Combine(AppContext.BaseDirectory, "Playtest.dll"), "run", script, .. options]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        await Slots.WaitAsync();
        try
        {
            using var process = Process.Start(command)!;
            // Counts from here, after the wait for a slot, so queueing does not use up the time
            // allowed.
            using var deadline = new CancellationTokenSource(Hung);
            using var killer = deadline.Token.Register(() => process.Kill(entireProcessTree: true));
            // Both streams are drained at once, since a child blocks on a full pipe that nobody
            // reads. Standard output is joined last, which keeps its closing line at the end for
            // callers that look there.
            var streams = await Task.WhenAll(
                process.StandardError.ReadToEndAsync(),
                process.StandardOutput.ReadToEndAsync()
            );
            await process.WaitForExitAsync();
            return (process.ExitCode, string.Concat(streams));
        }
        finally
        {
            Slots.Release();
        }
    }
}
