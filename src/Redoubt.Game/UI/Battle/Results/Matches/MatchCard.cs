/*
 * Prepares the player's card hidden and lets the panel play it in later. InitUI fills in the texts
 * and pictures, parks the five parts off the screen and shrinks the rest, so it must run before
 * Show. Show only appends steps to the sequence it is given, which lets the panel put the board's
 * exit in front of them. The coins that fly at the end are for the eye: the panel has booked the
 * payment when it opened.
 */
namespace Kelo;

/// <summary>The player's own figures of a match, counted up beside their portrait. It pays nothing for them.</summary>
public abstract class MatchCard : Widget, IPurse
{
    private const float TrialScale = 0.8f;
    private const float CountSeconds = 1;
    private const float BeforeContinueSeconds = 0.2f;

    private MatchResultsPanel panel = null!;
    private PlayerPVPSettleMentData player = null!;
    /// <summary>
    /// The order of this array is the order in which the parts slide in.
    /// </summary>
    private Slide[] parts = [];

    public Image CoinImg { get; set; } = null!;
    public Text CoinCntText { get; set; } = null!;
    public Button AdObtainCoinBtn { get; set; } = null!;
    public Button SettingBtn { get; set; } = null!;
    public Widget PlayerBgImg { get; set; } = null!;
    public Widget PlayerInfo { get; set; } = null!;
    public Image PlayerHeadBgImg { get; set; } = null!;
    public Widget MVPImg { get; set; } = null!;
    public Image FlagImg { get; set; } = null!;
    public Text NameText { get; set; } = null!;
    public Widget ResultImgRoot { get; set; } = null!;
    public Widget WinImg { get; set; } = null!;
    public Widget LoseImg { get; set; } = null!;
    public Widget KillNumberRoot { get; set; } = null!;
    public Text KillNumberDesc { get; set; } = null!;
    public Text KillNumberText { get; set; } = null!;
    public Widget DieNumberRoot { get; set; } = null!;
    public Text DieNumberDesc { get; set; } = null!;
    public Text DieNumberText { get; set; } = null!;
    public Widget GetCoinRoot { get; set; } = null!;
    public Text GetCoinDesc { get; set; } = null!;
    public Text GetCoinNumberText { get; set; } = null!;
    public Button ContinueBtn { get; set; } = null!;
    public Text TxtContinue { get; set; } = null!;
    public TrialWeaponButton BtnTestWeapon { get; set; } = null!;

    public virtual void InitUI(MatchResultsPanel panel, PlayerPVPSettleMentData player)
    {
        (this.panel, this.player) = (panel, player);
        // Both helpers read the panel or the player, so the fields have to be set before them.
        BindButtons();
        FillIn();
        parts =
        [
            new Slide(PlayerInfo, UIUtil.Direction.Left).Park(),
            new Slide(ResultImgRoot, UIUtil.Direction.Right).Park(),
            new Slide(KillNumberRoot, UIUtil.Direction.Right).Park(),
            new Slide(DieNumberRoot, UIUtil.Direction.Right).Park(),
            new Slide(GetCoinRoot, UIUtil.Direction.Right).Park(),
        ];
        // The shrinking must precede the Pop below, which grows the trial button at once to 0.8 of
        // its size. The other two stay at zoom 0 until Show.
        Entrances.Shrink(PlayerBgImg, ContinueBtn, BtnTestWeapon);
        BtnTestWeapon.Pop(TrialScale).InRealTime();
        BtnTestWeapon.ChangeTestWeapon();
    }

    /// <summary>Adds the card's entrance to a sequence.</summary>
    public void Show(Sequence sequence)
    {
        // The background and the five parts take 0.5 seconds each, 3 in all. The three figures
        // then count together for 1 second, the coins fly at 4, and the button has popped up by
        // 4.5.
        sequence.Then(PlayerBgImg.ScaleTo(1, Slide.Seconds));
        foreach (var part in parts)
            sequence.Then(part.In());
        sequence
            .Then(KillNumberText.Count(0, player.KillNumber, CountSeconds))
            .Join(DieNumberText.Count(0, player.DieNumber, CountSeconds))
            .Join(GetCoinNumberText.Count(0, player.GetCoinNumber, CountSeconds))
            .Call(FlyCoinsIn)
            .Pause(BeforeContinueSeconds)
            .Then(ContinueBtn.Pop());
    }

    private void BindButtons()
    {
        ContinueBtn.OnClick(panel.PlayerInfoViewOnContinueOption);
        this.BindPurse(new CoinCounter(CoinCntText, CoinImg).OfferTopUp, panel.ReturnToMenu);
    }

    private void FillIn()
    {
        KillNumberDesc.Value = Language.GetLanguage(LanguageKey.Kills);
        DieNumberDesc.Value = Language.GetLanguage(LanguageKey.Deaths);
        GetCoinDesc.Value = Language.GetLanguage(LanguageKey.GetGold);
        TxtContinue.Value = Language.GetLanguage(LanguageKey.Continue);
        KillNumberText.Value = DieNumberText.Value = GetCoinNumberText.Value = "0";
        // This is the balance from before the match was paid for; FlyCoinsIn later starts its
        // count from the same figure.
        CoinCntText.SetNumber(panel.PageData.CurCoinCnt);
        PlayerHeadBgImg.Sprite = Pictures.UpperBody(player.HeadId);
        FlagImg.Sprite = Pictures.Flag(player.FlagLocalPath);
        NameText.Value = player.Name;
        (MVPImg.Active, WinImg.Active, LoseImg.Active) = (player.IsMvp, player.IsWin, !player.IsWin);
    }

    private void FlyCoinsIn()
    {
        AudioControl.PlayRSSound("EndData");
        // With a balance of 1000 and a GetCoinNumber of 300, the counter is handed 1000 as its
        // start and 300 as its gain.
        FlyCoinManager.Instance.FlyCoin(CoinCntText, CoinImg, panel.PageData.CurCoinCnt, player.GetCoinNumber);
    }
}
