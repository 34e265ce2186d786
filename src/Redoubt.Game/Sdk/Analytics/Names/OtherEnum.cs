namespace RySDK;

/// <summary>The platform actions, as event names spell them.</summary>
public enum OtherEnum
{
    Download,
    ShareOther,
    Rate,
}
