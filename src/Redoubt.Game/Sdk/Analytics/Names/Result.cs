namespace RySDK;

/// <summary>The outcome of a step, as event names spell it.</summary>
public enum Result
{
    Success,
    Failed,
    TimeOut,
    ConfigFileIsNull,
}
