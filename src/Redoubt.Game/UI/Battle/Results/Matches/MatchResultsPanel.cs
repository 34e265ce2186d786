using RySDK;

namespace Kelo;

/// <summary>The results of a team or zombie match: a board of both sides, and a card of the player alone.</summary>
public abstract class MatchResultsPanel : ResultsPanel
{
    private const float BeforeCardSeconds = 0.3f;

    public MatchCard PlayerInfoRoot { get; set; } = null!;
    public MatchBoard AllPlayerInfoRoot { get; set; } = null!;
    public PVPSettleMentPageData PageData { get; private set; } = null!;

    /// <summary>The coins that the match pays.</summary>
    public abstract int MatchCoins { get; }

    /// <summary>The analytics event of a win.</summary>
    protected abstract string WinEvent { get; }

    /// <summary>Leaves for the menu, with the banner back in its place.</summary>
    public void PlayerInfoViewOnContinueOption()
    {
        SDKMgr.Instance.ShowBanner(GetType().Name);
        ReturnToMenu();
    }

    /// <summary>Changes from the board to the card.</summary>
    public void AllPlayerViewContinueOption()
    {
        StopAnimations();
        var change = NewSequence();
        AllPlayerInfoRoot.SlideOut(change);
        change.Call(() => (AllPlayerInfoRoot.Active, PlayerInfoRoot.Active) = (false, true)).Pause(BeforeCardSeconds);
        PlayerInfoRoot.Show(change);
    }

    protected abstract MatchResultsMediator CreateMediator();

    protected override void OnInit(PanelData? data)
    {
        PageData = RegisterMediator(CreateMediator()).PageData;
        CmdEnum.PlayerObtainCoin.Send(MatchCoins);
        if (PageData.PlayerPVPData.IsWin)
            SDKMgr.Instance.Event(WinEvent);

        PlayerInfoRoot.InitUI(this, PageData.PlayerPVPData);
        AllPlayerInfoRoot.InitUI(this, PageData);
        Entrances.SetActive(false, PlayerInfoRoot, AllPlayerInfoRoot);
        SDKMgr.Instance.HideBanner();
    }

    protected override void Present() => AllPlayerInfoRoot.ShowAni();
}
