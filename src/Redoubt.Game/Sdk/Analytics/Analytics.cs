namespace RySDK.Analytics;

/// <summary>
/// The front of every analytics event: builds and cuts names, and holds them until the back end is up.
/// </summary>
public static class Analytics
{
    private const int MaxNameLength = 39;

    // Also the lock: the advertising service reports the end of its start-up from its own thread.
    private static readonly List<string?> EventList = [];

    public static bool IsEnableAnalytics { get; set; } = true;

    public static void Event(string? name)
    {
        name = CheckEventNameLength(name);
        lock (EventList)
        {
            if (!QuilloMgr.Instance.QuilloInitialized)
            {
                EventList.Add(name);
                return;
            }
            if (!IsEnableAnalytics)
                return;

            foreach (var queued in EventList)
                QuilloAnalytics.Event(queued);
            EventList.Clear();
            QuilloAnalytics.Event(name);
        }
    }

    /// <summary>
    /// Sends the parts joined with "_", and the name so far after each index in <paramref name="startIn"/>.
    /// </summary>
    public static void Event(string?[]? parts, List<int>? startIn)
    {
        if (parts is null)
            return;

        string? name = null;
        for (var i = 0; i < parts.Length; i++)
        {
            name = i == 0 ? parts[i] : $"{name}_{parts[i]}";
            if (i == parts.Length - 1 || startIn?.Contains(i) == true)
                Event(name);
        }
    }

    public static string? CheckEventNameLength(string? name) =>
        name?.Length > MaxNameLength ? name[..MaxNameLength] : name;
}
