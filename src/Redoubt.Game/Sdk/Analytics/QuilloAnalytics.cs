/*
 * Passes analytics events on to their destinations. Events for the log and the analytics service
 * are queued with EngineThread, so they take effect after the call returns, while EventZk calls
 * the social network's logger directly on the caller's thread.
 */
using RySDK.Services;
using RySDK.Tools;

namespace RySDK.Analytics;

/// <summary>
/// The sink of analytics events. Plain names go to the debug log, events with parameters to the service.
/// </summary>
public sealed class QuilloAnalytics
{
    private static readonly TimeSpan SessionTimeOut = TimeSpan.FromMinutes(30);
    /// <summary>
    /// Made by the first EventZk that succeeds, then reused.
    /// </summary>
    private static Action<string>? appEventsLoggerObj;

    public void InitializeQuillo()
    {
        Log.Info("Quillo: Initialize Analytics");
        SdkServices.Analytics.StartCollecting(SessionTimeOut);
    }

    public static void Event(string? name)
    {
        // A null name is dropped. Dots become underscores, so "level.1" is logged as "level_1".
        if (name is not null)
            EngineThread.executeInUpdate(() => Log.Info($" Event: {name.Replace('.', '_')}"));
    }

    public static void Event(string name, string parameterName, double value) =>
        Event(name, [new EventParameter(parameterName, value)]);

    public static void Event(string name, string parameterName, int value) =>
        Event(name, [new EventParameter(parameterName, value)]);

    public static void Event(string name, string parameterName, string value) =>
        Event(name, [new EventParameter(parameterName, value)]);

    /// <summary>
    /// The queued action reads the array when it runs, so a caller must not change it after the
    /// call.
    /// </summary>
    public static void Event(string name, EventParameter[] parameters) =>
        EngineThread.executeInUpdate(() => SdkServices.Analytics.LogEvent(name, parameters));

    /// <summary>Logs an app event with the social network.</summary>
    public static void EventZk(string name)
    {
        try
        {
            appEventsLoggerObj ??= SdkServices.Social.CreateEventLogger();
        }
        catch (InvalidOperationException error)
        {
            // The field is still null after this failure: the event is dropped, and the next call
            // tries to create the logger again.
            Log.Error(error.Message);
        }
        appEventsLoggerObj?.Invoke(name);
    }
}
