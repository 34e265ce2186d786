namespace Redoubt.Engine.Timing;

/// <summary>A wall clock that moves only when told to, in a time zone without summer time.</summary>
public sealed class VirtualWallClock(DateTime localStart) : TimeProvider
{
    private DateTimeOffset _now = new(DateTime.SpecifyKind(localStart, DateTimeKind.Utc));

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => _now;

    /// <summary>Moves it on, or with a negative span sets it back.</summary>
    public void Advance(TimeSpan span) => _now += span;
}
