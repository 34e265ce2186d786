using RySDK.Config;

namespace Redoubt.Game.Tests.Sdk;

/// <summary>Switches the debug log on through the build configuration, and keeps its lines.</summary>
internal sealed class DebugLog
{
    private const string EventPrefix = " Event: ";

    /// <param name="config">The text of the build configuration.</param>
    public DebugLog(string config = """{ "LogEnable": true }""")
    {
        App.Assets.Replace(AppConfig.FileName, PackagedFile.FromText(config));
        Log.Written += (_, line) => Lines.Add(line);
    }

    public List<string> Lines { get; } = [];

    public List<string> Events =>
        [
            .. Lines
                .Where(line => line.StartsWith(EventPrefix, StringComparison.Ordinal))
                .Select(line => line[EventPrefix.Length..]),
        ];
}
