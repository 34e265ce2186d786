using RySDK;

namespace Kelo;

/// <summary>The player's card of a team match, which can be shared.</summary>
public sealed class PvpSettleMentPlayerInfo : MatchCard
{
    public Widget ShareRoot { get; set; } = null!;
    public Button ShareBtn { get; set; } = null!;
    public Text TxtShare { get; set; } = null!;

    public override void InitUI(MatchResultsPanel panel, PlayerPVPSettleMentData player)
    {
        base.InitUI(panel, player);
        TxtShare.Value = Language.GetLanguage(LanguageKey.Share);
        ShareBtn.Clicked += SDKMgr.ShareOther;
    }
}
