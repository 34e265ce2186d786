namespace RySDK.Services;

/// <summary>The way up for which an app-open advertisement is requested.</summary>
public enum ScreenOrientation
{
    Portrait,
    LandscapeLeft,
}
