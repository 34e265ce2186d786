using System.Globalization;

/// <summary>Two stored moments of the installation.</summary>
public static class DailyEvent
{
    private const string StoredFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>When the game was first started.</summary>
    public static DateTime StartDateTime
    {
        get;
        set => field = Save(nameof(StartDateTime), value);
    }

    /// <summary>The start of a 24-hour window.</summary>
    public static DateTime Within24HoursDateTime
    {
        get;
        set => field = Save(nameof(Within24HoursDateTime), value);
    }

    public static void Init()
    {
        StartDateTime = Load(nameof(StartDateTime));
        Within24HoursDateTime = Load(nameof(Within24HoursDateTime));
    }

    // An unreadable date counts as now, like an absent one: it must not keep the game from starting.
    private static DateTime Load(string key) =>
        DateTime.TryParseExact(
            App.Store.GetText(key),
            StoredFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var stored
        )
            ? stored
            : Clock.LocalNow;

    private static DateTime Save(string key, DateTime moment)
    {
        App.Store.SetText(key, moment.ToString(StoredFormat, CultureInfo.InvariantCulture));
        return moment;
    }
}
