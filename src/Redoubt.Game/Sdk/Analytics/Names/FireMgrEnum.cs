namespace RySDK;

/// <summary>The file operations, as event names spell them.</summary>
public enum FireMgrEnum
{
    ReadFile,
    SaveFile,
}
