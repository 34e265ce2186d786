namespace RySDK.Services;

/// <summary>The second analytics service, which counts sessions by itself once it is started.</summary>
public interface IStatisticsService
{
    void Initialize();
}
