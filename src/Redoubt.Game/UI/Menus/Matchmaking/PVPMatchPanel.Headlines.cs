/*
 * Animates the matchmaking screen from its entrance to the start of the battle. InitHeadlines sets
 * the hidden starting state; OnOpen unfolds the camps and the heading, stamps the VS image, and
 * then starts both the reveal of the slots and the running dots. When the last slot is in, the
 * setter of LoadCompleteNum calls AnnounceSuccess, which stops the dots, stamps the success text
 * and lets the held scene go.
 */
namespace Kelo;

// The entrance of the two camps, the heading while they fill, and the way out.
public sealed partial class PVPMatchPanel
{
    private const float SecondsBeforeEntrance = 0.1f;
    private const float UnfoldSeconds = 0.35f;
    private const float StampScale = 10;
    private const float StampSeconds = 0.3f;
    private const float SuccessFadeSeconds = 0.25f;
    private const float BeatSeconds = 1;
    private const float DotSeconds = 0.5f;
    private const int MostDots = 3;

    /// <summary>
    /// The looping heading, kept so that AnnounceSuccess can stop it. It is null until RunDots has
    /// run.
    /// </summary>
    private Tween? dots;

    public Text MatchingText { get; set; } = null!;
    public Text MatchSuccessText { get; set; } = null!;
    public Widget VSImg { get; set; } = null!;
    public Widget VSEffectRoot { get; set; } = null!;
    public Widget BlueCampRoot { get; set; } = null!;
    public Widget RedCampRoot { get; set; } = null!;

    /// <summary>Takes the screen to black once it is shown.</summary>
    public Widget Blackout { get; set; } = null!;

    protected override void OnOpen(PanelData? data)
    {
        Clock.Scale = 1;
        // The three joined tweens share one span of 0.35 seconds, so the stamp starts about 0.45
        // seconds after opening and the slots about 0.75.
        this.Sequence()
            .Pause(SecondsBeforeEntrance)
            .Then(Unfold(BlueCampRoot))
            .Join(Unfold(RedCampRoot))
            .Join(Unfold(MatchingText))
            .Call(() =>
            {
                AudioControl.PlayRSSound("PVPMatchStart");
                Raise(VSImg);
            })
            .Then(VSImg.ScaleTo(1, StampSeconds))
            .Join(VSImg.FadeTo(1, StampSeconds))
            .Call(() =>
            {
                VSEffectRoot.Active = true;
                // Even a slot found at once needs 0.3 seconds for its portrait, so the dots are
                // running before AnnounceSuccess can want to stop them.
                RevealSlots();
                RunDots();
            });
    }

    private static Tween Unfold(Widget widget) => widget.Pop(seconds: UnfoldSeconds);

    /// <summary>
    /// Size and transparency are set together with Active, so that the widget does not show at its
    /// old size before its tweens begin.
    /// </summary>
    private static void Raise(Widget stamp) => (stamp.Active, stamp.Zoom, stamp.Alpha) = (true, StampScale, 0);

    private static string Heading(int dotCount) =>
        Language.GetLanguage(LanguageKey.Matching) + new string('.', dotCount);

    private void InitHeadlines()
    {
        VSImg.Active = VSEffectRoot.Active = MatchSuccessText.Active = false;
        BlueCampRoot.LocalScale = RedCampRoot.LocalScale = MatchingText.LocalScale = Entrances.Flattened;
        MatchingText.Value = Heading(MostDots);
        MatchSuccessText.Value = Language.GetLanguage(LanguageKey.MatchSuccessful);
    }

    private void RunDots()
    {
        var cycle = this.Sequence();
        // Counts 0 to 3 make four headings of half a second each, a cycle of two seconds. The
        // texts are built once here, and each callback keeps its own.
        foreach (var heading in Enumerable.Range(0, MostDots + 1).Select(Heading))
            cycle.Pause(DotSeconds).Call(() => MatchingText.Value = heading);
        dots = cycle.Looped();
    }

    private void AnnounceSuccess()
    {
        // The heading stays for one more beat with its dots frozen; a running loop would go on
        // rewriting it.
        dots?.Stop();
        this.Sequence()
            .Pause(BeatSeconds)
            .Call(() =>
            {
                MatchingText.Active = false;
                Raise(MatchSuccessText);
            })
            .Then(MatchSuccessText.ScaleTo(1, StampSeconds))
            .Join(
                MatchSuccessText.FadeTo(1, SuccessFadeSeconds).OnComplete(() => AudioControl.PlayRSSound("PVPMatchEnd"))
            )
            .Pause(BeatSeconds)
            .Call(() =>
            {
                // The screen turns black before the scene is asked to activate, so that the change
                // happens behind it.
                Blackout.Active = true;
                UIController.Instance.ActivateShortly(asyncOperation);
            });
    }
}
