using RySDK.SelfAds;

/// <summary>The developers' test scene that opens the more-games panel as it starts.</summary>
public sealed class TestSelfAds : Component
{
    protected override void OnFirstFrame()
    {
        SelfAdsMgr.Instance.InitOnce();
        SelfAdsMgr.Instance.ShowMoreSelfAd(showExit: true, null, SelfAdsMgr.UsualRefreshSeconds);
    }
}
