namespace RySDK.Services;

/// <summary>Whether the analytics service can run on this device.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
