namespace RySDK.Services;

/// <summary>The analytics back end. Its completion may arrive on any thread.</summary>
public interface IAnalyticsService
{
    void CheckDependencies(Action<DependencyStatus> completed);

    void StartCollecting(TimeSpan sessionTimeOut);

    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);
}
