/*
 * Fetches the remote configuration and reads single values from it. A fetch runs from
 * FetchDataAsync through FetchComplete to Finish, which tells the caller; each answer of the
 * service is queued with EngineThread first. Values are read separately with GetValue, which does
 * not start or wait for a fetch.
 */
using RySDK.Services;
using RySDK.Tools;

namespace RySDK.RemoteConfig;

/// <summary>Fetches and reads the remote configuration.</summary>
public sealed class QuilloRemoteConfig
{
    /// <summary>
    /// There is one slot, so a fetch begun before the last has finished replaces the earlier
    /// callback.
    /// </summary>
    private RemoteConfigFetchCallBack? m_RemoteConfigFetchCallBack;

    private static IRemoteConfigService Service => SdkServices.RemoteConfig;

    public void FetchDataAsync(RemoteConfigFetchCallBack? callback)
    {
        Log.Info("Quillo: Fetching data...");
        SdkEvent.Send(EventType.Quillo, QuilloEnum.FetchData);
        m_RemoteConfigFetchCallBack = callback;
        Service.Fetch(TimeSpan.Zero, end => EngineThread.executeInUpdate(() => FetchComplete(end)));
    }

    public string? GetValue(string key, string? defaultValue)
    {
        // Sends "Quillo_GetValue" and then the same name with the key added, cut to the length
        // that Analytics allows.
        SdkEvent.SendDetailed([EventType.Quillo, QuilloEnum.GetValue], key);
        // A null or empty answer counts as no value and gives the default.
        var value = Service.GetValue(key) is { Length: > 0 } fetched ? fetched : defaultValue;
        Log.Info($"Quillo: Fetching Data: {value}");
        return value;
    }

    private void FetchComplete(FetchEnd end)
    {
        Log.Info("Quillo: FetchComplete");
        Log.Info(
            end switch
            {
                FetchEnd.Canceled => "Quillo: Fetch canceled.",
                FetchEnd.Faulted => "Quillo: Fetch encountered an error.",
                _ => "Quillo: Fetch completed successfully!",
            }
        );

        // The end value only picks the log line above; the status read here decides what follows.
        var info = Service.Info;
        Log.Info($"Quillo LastFetchStatus: {info.Status}");
        SdkEvent.SendDetailed([EventType.Quillo, QuilloEnum.FetchData, QuilloEnum.FetchComplete], info.Status);
        // After a success, Finish waits for the activation, so the callback does not run before
        // the fetched values are activated.
        if (info.Status == FetchStatus.Success)
            Service.Activate(() => EngineThread.executeInUpdate(() => Finish(info)));
        else
            Finish(info);
    }

    private void Finish(FetchInfo info)
    {
        if (info.Status == FetchStatus.Success)
            Log.Info($"Quillo: Remote data loaded and ready (last fetch time {info.FetchTime}).");
        else if (info.Status == FetchStatus.Pending)
            Log.Info("Quillo: Latest Fetch call still pending.");
        else if (info.ThrottledUntil is { } end)
            Log.Info($"Quillo: Fetch throttled until {end}");
        else
            Log.Info("Quillo: Fetch failed for unknown reason");
        m_RemoteConfigFetchCallBack?.Invoke((int)info.Status);
    }
}
