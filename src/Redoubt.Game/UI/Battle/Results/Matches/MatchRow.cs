/*
 * Shows one participant and keeps their likes in the shared row data. InitUI binds the row and
 * leaves the two columns of figures to the subclass through ShowScores. Likes come from the button
 * or, for the player's row, from the board's simulated applause; both raise the count at once and
 * play the effect, and the number follows a moment later.
 */
namespace Kelo;

/// <summary>One participant on the board of a match, with the likes that they are given.</summary>
public abstract class MatchRow : Widget
{
    private const float BeforeCountSeconds = 0.2f;

    private MatchResultsPanel panel = null!;
    private AIPVPSettleMentData row = null!;

    public Widget PlayerLableImg { get; set; } = null!;
    public Widget PlayerFrameImg { get; set; } = null!;
    public Image HeadImg { get; set; } = null!;
    public Text NameText { get; set; } = null!;

    /// <summary>The flag.</summary>
    public Image FragImg { get; set; } = null!;

    /// <summary>The first column of figures.</summary>
    public Text KillNumberText { get; set; } = null!;

    /// <summary>The second column of figures.</summary>
    public Text KillHeadNumberText { get; set; } = null!;
    public Button GiveLikeBtn { get; set; } = null!;
    public Widget GiveLikeLogoImg { get; set; } = null!;
    public Widget GiveLikeCntBg { get; set; } = null!;
    public Text GiveLikeCntText { get; set; } = null!;
    public Emitter GoodParticle { get; set; } = null!;

    public void InitUI(MatchResultsPanel panel, AIPVPSettleMentData row)
    {
        (this.panel, this.row) = (panel, row);
        NameText.Value = row.Name;
        PlayerFrameImg.Active = PlayerLableImg.Active = row.IsPlayer;
        HeadImg.Sprite = Pictures.Head(row.HeadId);
        FragImg.Sprite = Pictures.Flag(row.FlagLocalPath);
        (GiveLikeLogoImg.Active, GiveLikeCntBg.Active) = (true, false);
        // The player's own row gives no touch response, in keeping with OnGiveLikeBtn, which
        // ignores it.
        GiveLikeBtn.ShowsTouch = !row.IsPlayer;
        GiveLikeBtn.Clicked += OnGiveLikeBtn;
        ShowScores(row);
    }

    /// <summary>Adds a like.</summary>
    public void SimulationGiveLike()
    {
        row.GiveLikeCnt++;
        PlayerGoodEffect();
    }

    protected abstract void ShowScores(AIPVPSettleMentData row);

    private void OnGiveLikeBtn()
    {
        // A row other than the player's takes a like only while its count is 0, so a second tap
        // does nothing.
        if (row is { IsPlayer: false, GiveLikeCnt: 0 })
            SimulationGiveLike();
    }

    private void PlayerGoodEffect()
    {
        AudioControl.PlayRSSound("Good");
        GoodParticle.Active = true;
        GoodParticle.Play();
        // The number is read when the 0.2 seconds are over, so two likes in quick succession may
        // both show the later count.
        panel.NewSequence().Pause(BeforeCountSeconds).Call(ShowLikes);
    }

    private void ShowLikes()
    {
        (GiveLikeLogoImg.Active, GiveLikeCntBg.Active) = (false, true);
        GiveLikeCntText.SetNumber(row.GiveLikeCnt);
    }
}
