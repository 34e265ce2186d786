namespace RySDK.Analytics;

/// <summary>An analytics event that carries a parameter.</summary>
public sealed class EventP
{
    public string? Key { get; set; }
    public EventPParam EventPParam { get; } = new();
}
