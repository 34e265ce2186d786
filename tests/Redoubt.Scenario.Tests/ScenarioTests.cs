namespace Redoubt.Scenario.Tests;

public sealed class ScenarioTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "scenarios");

    // The rows of a theory run in turn, so the first one sets all the scripts going and each waits for its own.
    private static readonly Lazy<Dictionary<string, Task<(int Status, string Output)>>> Runs = new(() =>
        Names().ToDictionary(name => name, name => PlaytestProcess.Play(Path.Combine(Folder, name)))
    );

    public static TheoryData<string> Scripts => [.. Names()];

    [Theory]
    [MemberData(nameof(Scripts))]
    public async Task Script_plays_through(string script)
    {
        var (status, output) = await Runs.Value[script];
        Assert.True(status == 0, output);
    }

    private static IEnumerable<string> Names() =>
        Directory
            .EnumerateFiles(Folder, "*.play", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Folder, path));
}
