/*
 * Plays short broken scripts in a real process and checks that each exits with 1 and ends its
 * output with the failing line's number, its text and the reason.
 */
namespace Redoubt.Scenario.Tests;

public sealed class ScriptFailureTests
{
    [Theory]
    [InlineData("jump", "line 1, `jump`: there is no such step")]
    [InlineData("store Coins 5 # rich\nquit 1\nexpect-store Coins >5", "line 3, `expect-store Coins >5`: it is 5")]
    [InlineData("store Name \"a # b\"\nexpect-store Name \"a\"", "line 2, `expect-store Name \"a\"`: it is \"a # b\"")]
    [InlineData("# options: --scene Nowhere\nstart", "line 2, `start`: MissingAssetException")]
    [InlineData("store Level_{1..3} 5\nexpect-store Level_3 6", "line 2, `expect-store Level_3 6`: it is 5")]
    [InlineData("store Level_{3..1} 5", "line 1, `store Level_{3..1} 5`: the range {3..1} is empty")]
    public async Task The_last_line_says_which_step_failed_and_why(string text, string expected)
    {
        var script = Path.GetTempFileName();
        await File.WriteAllTextAsync(script, text);
        var (status, output) = await PlaytestProcess.Play(script);
        File.Delete(script);

        Assert.Equal(1, status);
        // TrimEnd keeps a closing line break from making the last piece empty. Only the start is
        // compared, so a row can stop at the exception's name.
        Assert.StartsWith($"FAILED {expected}", output.TrimEnd().Split('\n')[^1], StringComparison.Ordinal);
    }
}
