/*
 * Lets the player edit name, portrait and flag in a draft, the mediator's PageData. Each choice
 * goes into the draft and onto the preview at once, and the submit button sends the draft as a
 * command. OnOpen reads the draft afresh from the profile, so edits that were not submitted are
 * lost. OnInit has to come first, as it registers the mediator and creates the cells that OnOpen
 * selects and OnShow animates.
 */
namespace Kelo;

/// <summary>The player's name, portrait and flag. Nothing is stored until it is submitted.</summary>
public sealed class PlayerInfoPanel : PopUpPanel
{
    /// <summary>The scale at which the window comes to rest.</summary>
    public const float WindowScale = 0.9f;

    private const float HeadSlideSeconds = 0.3f;
    private const float FlagRevealDelay = 0.5f;
    private const float ButtonSeconds = 0.1f;

    private PlayerInfoPanelMediator mediator = null!;
    /// <summary>
    /// The resting place of the portraits, noted in OnInit before OnShow first shifts them. Read
    /// later, it could be a position in the middle of a slide.
    /// </summary>
    private Vector2 headsHome;

    public Widget WindowBg { get; set; } = null!;
    public Text TitleText { get; set; } = null!;
    public Button CloseBtn { get; set; } = null!;
    public TextField IptName { get; set; } = null!;
    public Image HeadImg { get; set; } = null!;
    public Image FlagImg { get; set; } = null!;
    public PlayerInfoSVHead SVHead { get; set; } = null!;
    public PlayerInfoSVCountryFlag SVCountryFlag { get; set; } = null!;
    public Button SumitBtn { get; set; } = null!;
    public Text TxtOk { get; set; } = null!;

    protected override Widget Window => WindowBg;

    private PlayerInfoPageData PageData => mediator.PageData;

    public void OnChangeSelectHeadIdOption(int headId)
    {
        PageData.HeadId = headId;
        // Select moves the frame and returns the picture that the cell already holds, so the
        // preview needs no load of its own. The number must be an index of the grid.
        HeadImg.Sprite = SVHead.Select(headId);
    }

    public void OnChangeFlagOption(int flagId)
    {
        PageData.FlagId = flagId;
        FlagImg.Sprite = SVCountryFlag.Select(flagId);
    }

    public void ChangeName(string name) => PageData.PlayerName = name;

    protected override void OnInit(PanelData? data)
    {
        // Both counts below, and the callbacks, read PageData through this field, so it is set
        // before the grids are filled.
        mediator = RegisterMediator(new PlayerInfoPanelMediator(this));
        SVHead.CreateItems(PageData.HeadTotalCnt, OnChangeSelectHeadIdOption);
        SVCountryFlag.CreateItems(PageData.FlagTotalCnt, OnChangeFlagOption);
        headsHome = SVHead.Content.AnchoredPosition;
        IptName.MaxLength = PlayerModel.LongestName;
        IptName.EditEnded += OnIpNameEndEdit;
        SumitBtn.OnClick(OnSubmitBtnClick);
        CloseBtn.OnClick(Dismiss);
        TitleText.Value = Language.GetLanguage(LanguageKey.PlayerInfo);
        TxtOk.Value = Language.GetLanguage(LanguageKey.OK);
    }

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        mediator.ReflashPageData();
        OnChangeSelectHeadIdOption(PageData.HeadId);
        OnChangeFlagOption(PageData.FlagId);
        IptName.Value = PageData.PlayerName;
    }

    protected override void OnShow()
    {
        var heads = SVHead.Content;
        // The portraits start one view's width to the right of home; with a width of 400, that is
        // 400 units.
        heads.AnchoredPosition = headsHome + Vector2.UnitX * SVHead.Width;
        SVCountryFlag.HideItems();
        CloseBtn.Zoom = SumitBtn.Zoom = 0;
        // The portraits slide once the window has popped in, and then both buttons grow together.
        // The flags are placed at 0.5 seconds of the sequence instead, and so do not wait for the
        // buttons.
        PopIn(WindowScale)
            .Then(heads.SlideTo(headsHome, HeadSlideSeconds).Eased(Ease.Linear))
            .Then(SumitBtn.ScaleTo(1, ButtonSeconds).Eased(Ease.Linear))
            .Join(CloseBtn.ScaleTo(1, ButtonSeconds).Eased(Ease.Linear))
            .At(FlagRevealDelay, SVCountryFlag.ShowItemAni());
    }

    private void OnIpNameEndEdit(string text)
    {
        // A blank entry is not taken, and the field returns to the draft's name: three spaces
        // typed over "Ann" give "Ann" again.
        if (!string.IsNullOrWhiteSpace(text))
            ChangeName(text);
        IptName.Value = PageData.PlayerName;
    }

    private void OnSubmitBtnClick()
    {
        CmdEnum.ModifyPlayerBaseInfo.Send(PageData);
        Dismiss();
    }
}
