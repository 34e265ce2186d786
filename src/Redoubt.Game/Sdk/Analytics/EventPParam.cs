using RySDK.Services;

namespace RySDK.Analytics;

/// <summary>The parameter of an <see cref="EventP"/>: its name and a value of one of four kinds.</summary>
public sealed class EventPParam
{
    public string? Param { get; set; }
    public double DoubleValue { get; set; }
    public int IntValue { get; set; }
    public string? StringValue { get; set; }
    public EventParameter[]? ParamValue { get; set; }
}
