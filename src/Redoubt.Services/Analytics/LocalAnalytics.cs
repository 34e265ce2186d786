using RySDK.Services;

namespace Redoubt.Services.Analytics;

/// <summary>Both analytics services. Whatever they are told goes to the debug log and no further.</summary>
internal sealed class LocalAnalytics(Answers answers) : IAnalyticsService, IStatisticsService
{
    public void CheckDependencies(Action<DependencyStatus> completed) =>
        answers.After(0, () => completed(DependencyStatus.Available));

    public void StartCollecting(TimeSpan sessionTimeOut) => Log.Info($"Analytics: sessions end after {sessionTimeOut}");

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters) =>
        Log.Info($"Analytics: {name} {string.Join(", ", parameters)}");

    public void Initialize() => Log.Info("Statistics: session started");
}
