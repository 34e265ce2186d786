namespace RySDK.Services;

/// <summary>A named number or text that goes with an analytics event.</summary>
public readonly record struct EventParameter(string Name, object Value);
