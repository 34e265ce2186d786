/// <summary>Helpers of the battle screen.</summary>
public static class Tools
{
    /// <summary>The battle clock's text: 65 seconds read "01:05".</summary>
    public static string NumToTime(int seconds) => DateTimeUtil.FormatSecondMMSS(seconds);
}
