/*
 * Holds the home screen's copy of the profile and answers its questions about what can be offered.
 * HomePanel registers it in OnInit and calls InitPageData in OnOpen, before anything is drawn from
 * PageData. The handlers for the ad reward, the player's details and the sign-in update the copy
 * even while the screen is hidden, and redraw only if it is shown.
 */
namespace Kelo;

/// <summary>Keeps the home screen current, and knows which pop-ups it has to offer.</summary>
public sealed class HomePanelMediator(HomePanel panel) : Mediator(nameof(HomePanelMediator), panel)
{
    public HomePageData PageData { get; } = new();

    private static PlayerModel Profile => PlayerModelProxy.Profile;

    // A hidden screen is left alone: showing it redraws everything.
    private HomePanel? ShownPanel => panel.IsShown ? panel : null;

    public override void OnRegister()
    {
        AddEventListener<int>(ViewEnum.AdRewardLastObtainRewardTimeChanged, OnAdRewardObtained);
        AddEventListener(ViewEnum.ModifiedPlayerBaseInfo, OnPlayerBaseInfoModified);
        AddEventListener(ViewEnum.DailyRewardSinged, OnSigned);
        // The number of draws and the opening of a gift box both lead to the same question,
        // CheckLotteryGiftBoxEnableOpen, so they share a handler.
        AddEventListener(ViewEnum.PlayerCurLotteryCntChanged, OnLotteryChanged);
        AddEventListener(ViewEnum.LotteryGiftBoxIsOpenChanged, OnLotteryChanged);
        AddEventListener<int>(ViewEnum.PlayerCoinChanged, coins => ShownPanel?.ChangePlayerCoin(coins));
    }

    public void InitPageData()
    {
        PageData.CurCoin = Profile.CurCoin;
        PageData.LastObtainWatchAdRewardTime = Profile.AdRewardLastObtainTime;
        PageData.DailyRewardLastSignDate = Profile.DailyRewardLastSignDate;
        ReadPlayerBaseInfo();
    }

    public bool CheckLotteryGiftBoxEnableOpen() => LotteryGiftBoxModelProxy.Instance.CheckGiftBoxEnableOpen();

    public bool CanTestWeapon() => WeaponProxy.Instance.TrialCandidates.Count > 0;

    /// <summary>An absence that has earned nothing uses up the offer for this run of the game.</summary>
    public bool CheckEnableOpenOfflinePanel()
    {
        // Returns before the profile is touched, so a new player's offer is not used up.
        if (Profile.IsNewPlayer)
            return false;
        // Asking can change the profile. Zero coins sets the flag, so this call returns false, and
        // so do later ones while it stays set. With coins to give, the flag is left alone and the
        // answer depends on whether they were already taken.
        if (OffLineRewardPageData.CoinsFor(PlayerModelProxy.Instance.GetOfflineTime()) == 0)
            Profile.OfflineRewardIsObtain = true;
        return !Profile.OfflineRewardIsObtain;
    }

    public bool CheckEnableOpenRatePanel() => RatePrompt.TakeTurn();

    private void ReadPlayerBaseInfo()
    {
        PageData.CurName = Profile.CurName;
        PageData.CurHeadId = Profile.CurHeadId;
        PageData.CurCountryId = Profile.CurCountryId;
        // The flag name is looked up from the country id, so the two must be read together or the
        // flag would show the previous country.
        PageData.CurFlagName = PVPCountryProxy.Instance.GetFlagByCountryId(Profile.CurCountryId);
    }

    private void OnAdRewardObtained(int time)
    {
        // Stored before the redraw, because the panel's countdown reads the time from PageData and
        // is not handed it.
        PageData.LastObtainWatchAdRewardTime = time;
        ShownPanel?.OnAdRewardLastObtainRewardTimeChagned();
    }

    private void OnPlayerBaseInfoModified()
    {
        ReadPlayerBaseInfo();
        ShownPanel?.ModifyPlayerBaseInfoUI();
    }

    private void OnSigned()
    {
        // The event carries no date, so whoever raises it must write the profile first, as
        // ProgressEditor does.
        PageData.DailyRewardLastSignDate = Profile.DailyRewardLastSignDate;
        ShownPanel?.ReflashDailyRewardUI();
    }

    /// <summary>
    /// Nothing is copied here: the panel asks the lottery proxy again, through this mediator, as it
    /// redraws.
    /// </summary>
    private void OnLotteryChanged() => ShownPanel?.ReflashLotteryBtnUI();
}
