using RySDK;

namespace Kelo;

/// <summary>
/// What the results screens of all modes share. Each books its result and pays for it as it opens, so that nothing is
/// lost however the player leaves; the presentation that follows the interstitial only shows what was paid.
/// </summary>
public abstract class ResultsPanel : PanelBase
{
    /// <summary>An advertisement adds this many times the coins of the battle.</summary>
    public const int AdBonusFactor = 2;

    private const int BattleOfFirstPrompt = 3;
    private const int BattleOfLastPrompt = 6;

    /// <summary>Whether this battle asks for a rating. Asking is recorded.</summary>
    public static bool CheckEnableOpenRatePanel()
    {
        var profile = PlayerModelProxy.Profile;
        var isFirst = profile is { BattleNum: BattleOfFirstPrompt, IsOpenRateInHome: false };
        var isLast = profile.BattleNum == BattleOfLastPrompt;
        if (profile.IsRateFive || !(isFirst || isLast))
            return false;

        profile.IsOpenRateInHome = true;
        if (isLast)
            profile.IsRateFive = true;
        return true;
    }

    public static void PromptForRating()
    {
        if (CheckEnableOpenRatePanel())
            OpenRatePanel();
    }

    public static void OpenRatePanel() => ViewInteractionEnum.OpenRatePanel.Request();

    public void ReturnToMenu()
    {
        Close();
        UIController.Instance.LoadUIScene();
    }

    /// <summary>A time line that stops with the screen, and runs even if the battle ended while it was paused.</summary>
    public Sequence NewSequence() => this.Sequence().InRealTime();

    protected abstract void Present();

    protected override void OnShow() =>
        SDKMgr.Instance.ShowInterstitial(
            null,
            () => App.Panels.Open<InsertAdPanel>(data: QzCommonUIData.Create(OnCoverGone))
        );

    private void OnCoverGone()
    {
        if (IsShown)
            Present();
    }
}
