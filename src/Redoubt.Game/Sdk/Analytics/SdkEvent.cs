using System.Globalization;

namespace RySDK;

/// <summary>Names the SDK layer's own analytics events from enumeration members, numbers and texts.</summary>
internal static class SdkEvent
{
    public static void Send(params object?[] parts) => SendDetailed(parts);

    /// <summary>Sends <paramref name="stem"/>, then one longer name for each of the details.</summary>
    public static void SendDetailed(object?[] stem, params object?[] details) =>
        Analytics.Analytics.Event(
            [.. stem.Concat(details).Select(part => Convert.ToString(part, CultureInfo.InvariantCulture))],
            [.. Enumerable.Range(stem.Length - 1, details.Length)]
        );
}
