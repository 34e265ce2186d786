using RySDK;

/// <summary>
/// The developers' test scene with an analytics back end of its own, which is made and never started.
/// </summary>
public sealed class TestQuillo : Component
{
    public const string Scene = "TestQuillo";

    public QuilloMgr? m_QuilloMgr { get; private set; }

    public void InitQuillo() { }

    public void FetchData() { }

    protected override void OnFirstFrame() => m_QuilloMgr = new QuilloMgr();
}
