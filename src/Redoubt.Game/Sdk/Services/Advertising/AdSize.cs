namespace RySDK.Services;

/// <summary>The sizes of a banner view: a 320 x 50 strip or a 300 x 250 box.</summary>
public enum AdSize
{
    Banner,
    MediumRectangle,
}
