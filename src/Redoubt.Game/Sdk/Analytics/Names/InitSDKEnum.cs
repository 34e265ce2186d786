namespace RySDK;

/// <summary>The start-up steps, as event names spell them.</summary>
public enum InitSDKEnum
{
    All,
    InitAppConfig,
    InitSelfAds,
    InitQuillo,
    InitADMgr,
    InitSDKFirst,
    InitVexnet,
}
