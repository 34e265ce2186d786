/// <summary>Unix times, local midnight and durations. A date-time that is not marked as UTC counts as local.</summary>
public static class DateTimeUtil
{
    public const int SecondsPerDay = 24 * SecondsPerHour;

    private const int SecondsPerHour = 60 * SecondsPerMinute;
    private const int SecondsPerMinute = 60;

    /// <summary>The present moment in Unix seconds.</summary>
    public static int Now => DateTimeToTimeStamp(Clock.UtcNow.UtcDateTime);

    /// <summary>Today's 00:00 in Unix seconds. Whatever lies before it happened on an earlier day.</summary>
    public static int TodayZero => GetDateZeroTimeStamp(Clock.LocalNow);

    /// <summary>The coming midnight in Unix seconds; not always 24 hours after the last one.</summary>
    public static int TomorrowZero => GetDateZeroTimeStamp(Clock.LocalNow.AddDays(1));

    public static int DateTimeToTimeStamp(DateTime dateTime) => (int)(SinceEpoch(dateTime) / TimeSpan.TicksPerSecond);

    public static long DateTimeToLongTimeStamp(DateTime dateTime) =>
        SinceEpoch(dateTime) / TimeSpan.TicksPerMillisecond;

    public static DateTime TimeStampToDateTime(int timeStamp) => ToLocal(DateTime.UnixEpoch.AddSeconds(timeStamp));

    public static DateTime LongTimeStampToDateTime(long longTimeStamp) =>
        ToLocal(DateTime.UnixEpoch.AddMilliseconds(longTimeStamp));

    public static int GetDateZeroTimeStamp(DateTime dateTime) => DateTimeToTimeStamp(Midnight(dateTime));

    public static long GetDateZeroLongTimeStamp(DateTime dateTime) => DateTimeToLongTimeStamp(Midnight(dateTime));

    public static int GetTimeStampZeroTimeStamp(int timeStamp) => GetDateZeroTimeStamp(TimeStampToDateTime(timeStamp));

    public static long GetTimeStampZeroLongTimeStamp(long timeStamp) =>
        GetDateZeroLongTimeStamp(LongTimeStampToDateTime(timeStamp));

    /// <summary>3725 seconds read "01:02:05".</summary>
    public static string FormatSecond(int second) =>
        TwoDigits(second / SecondsPerHour) + ":" + FormatSecondMMSS(second % SecondsPerHour);

    /// <summary>3600 seconds read "60:00".</summary>
    public static string FormatSecondMMSS(int second) =>
        TwoDigits(second / SecondsPerMinute) + ":" + TwoDigits(second % SecondsPerMinute);

    private static string TwoDigits(int number) => number.ToText().PadLeft(2, '0');

    private static DateTime Midnight(DateTime dateTime) => new(dateTime.Year, dateTime.Month, dateTime.Day);

    private static DateTime ToLocal(DateTime utc) => TimeZoneInfo.ConvertTimeFromUtc(utc, Clock.TimeZone);

    private static long SinceEpoch(DateTime dateTime)
    {
        // Unlike a conversion, the offset is also defined where daylight saving skips midnight.
        var offset =
            dateTime.Kind == DateTimeKind.Utc
                ? TimeSpan.Zero
                : Clock.TimeZone.GetUtcOffset(DateTime.SpecifyKind(dateTime, DateTimeKind.Unspecified));
        return dateTime.Ticks - offset.Ticks - DateTime.UnixEpoch.Ticks;
    }
}
