/*
 * Shows one participant of the coming match, first as a search and then as a portrait.
 * InitOrReflashUI has to run first, since it stores the panel and fills in the portrait, flag and
 * name. LoadOption then plays the reveal and ends by raising the panel's LoadCompleteNum, the
 * count on which the panel waits before it announces the match.
 */
using System.Globalization;

namespace Kelo;

/// <summary>A slot of the matchmaking screen, which seems to search until its occupant is revealed.</summary>
public sealed class PVPInfoItem : Widget
{
    private const int LongestName = 10;
    private const float HeadSeconds = 0.3f;

    private static readonly Colour PlayerName = Colour.Hex(0x5FE896);

    private PVPMatchPanel panel = null!;

    public Image PVPFrameImg { get; set; } = null!;
    public Widget ImgPlayer { get; set; } = null!;
    public Widget LoadingShow { get; set; } = null!;
    public Widget LoadingDescBgImg { get; set; } = null!;
    public Widget LoadingImg { get; set; } = null!;
    public Text MatchingText { get; set; } = null!;
    public Widget PVPRoot { get; set; } = null!;
    public Widget FlowLightEffect { get; set; } = null!;
    public Image ImgPlayerHead { get; set; } = null!;
    public Image FlagImg { get; set; } = null!;
    public Widget NameBgImg { get; set; } = null!;
    public Text PlayerNameText { get; set; } = null!;

    public bool IsPlayer { get; private set; }

    /// <summary>
    /// Each assignment of true adds one to the panel's count, even if the value was true before.
    /// The panel reacts to the exact number of slots, so a slot must be revealed once for each
    /// match.
    /// </summary>
    public bool LoadComplete
    {
        get;
        private set
        {
            field = value;
            if (value)
                panel.LoadCompleteNum++;
        }
    }

    public void InitOrReflashUI(PVPMatchPanel panel, ParticipantData occupant)
    {
        this.panel = panel;
        // The occupant's type decides, not its camp or place. RevealSlots reads IsPlayer later, to
        // reveal this slot without delay.
        ImgPlayer.Active = IsPlayer = occupant is PlayerPVPData;
        LoadingShow.Active = true;
        PVPRoot.Active = FlowLightEffect.Active = false;
        ImgPlayerHead.Zoom = 0;
        ImgPlayerHead.Sprite = Pictures.UpperBody(occupant.HeadId);
        FlagImg.Sprite = Pictures.Flag(occupant.FlagLocalPath);
        PlayerNameText.Value = Shortened(occupant.Name);
        PlayerNameText.Colour = IsPlayer ? PlayerName : Colour.White;
        if (IsPlayer)
            Log.Info("playerData.HeadId:" + occupant.HeadId.ToText());
    }

    /// <summary>Reveals the occupant: at once, or after a delay drawn between the two times.</summary>
    public void LoadOption(bool isComplete, float lowerRandomTime = 0, float upRandomTime = 0)
    {
        // With times of 0.5 and 1.5, a wait of 1.2 seconds may be drawn, and the slot then counts
        // as loaded after 1.5 seconds, as the portrait takes 0.3 to grow.
        var matchingTime = isComplete ? 0 : Rng.Cosmetic.Range(lowerRandomTime, upRandomTime);
        PVPRoot.Active = true;
        FlowLightEffect.Active = !isComplete;
        this.Sequence()
            .Pause(matchingTime)
            .Call(() => FlowLightEffect.Active = false)
            .Then(ImgPlayerHead.ScaleTo(1, HeadSeconds))
            .Call(() =>
            {
                // The count rises only when the portrait has its full size, because the last
                // slot's increment sets off the announcement.
                LoadingShow.Active = false;
                LoadComplete = true;
            });
    }

    // By whole characters, so that the cut never falls inside one.
    private static string Shortened(string name) =>
        new StringInfo(name) is { LengthInTextElements: > LongestName } characters
            ? characters.SubstringByTextElements(0, LongestName) + "..."
            : name;
}
