namespace Playtest;

/// <summary>Ends a run's output with one line that says where it failed and why.</summary>
internal static class FailureReport
{
    /// <returns>The exit status of a failed run.</returns>
    public static int Print(string? place, Exception failure)
    {
        var reason = failure.Message;
        if (failure is not PlaytestFailure)
        {
            Console.WriteLine(failure);
            reason = $"{failure.GetType().Name}: {reason.ReplaceLineEndings(" ")}";
        }
        Console.WriteLine(place is null ? reason : $"FAILED {place}: {reason}");
        return 1;
    }
}
