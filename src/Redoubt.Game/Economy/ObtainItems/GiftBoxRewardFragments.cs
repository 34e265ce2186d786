/*
 * Shows a weapon with a bar that moves from its share before the reward to its share after it.
 * Init stores Data and sets the earlier state; ShowAni and HideAni add their steps to the caller's
 * sequence. The panel also reads Data to learn whether there is any progress to show.
 */
namespace Kelo;

/// <summary>A weapon with a bar that fills as fragments are added to it.</summary>
public sealed class GiftBoxRewardFragments : Widget
{
    private const float ShowSeconds = 0.25f;
    private const float FillSeconds = 0.35f;

    public Widget Content { get; set; } = null!;
    public Image WeaponImg { get; set; } = null!;
    public Image ItemImg { get; set; } = null!;
    public Text ProcessText { get; set; } = null!;
    public Image Process { get; set; } = null!;

    public GiftBoxRewardFragmentData? Data { get; private set; }

    public void Init(GiftBoxRewardFragmentData data)
    {
        Data = data;
        WeaponImg.Sprite = Sprite.Load(data.WeaponSpritePath);
        ProcessText.Value = data.TextOf(data.PreFragmentCnt);
        Content.Zoom = 0;
        Process.Fill = data.ShareOf(data.PreFragmentCnt);
    }

    public Sequence ShowAni(Sequence sequence)
    {
        // Without Init there is nothing to show, and the sequence comes back unchanged for further
        // chaining.
        if (Data is not { } data)
            return sequence;
        // Set at once, not as a step. ShownCnt is capped: 8 fragments and 5 more, with 10 needed,
        // give 10, and the bar runs from 0.8 to 1.
        ProcessText.Value = data.TextOf(data.ShownCnt);
        return sequence
            .Call(() =>
            {
                Active = true;
                AudioControl.PlayRSSound("GetProp");
            })
            .Then(Content.ScaleTo(1, ShowSeconds).Eased(Ease.Linear))
            .Then(Process.FillTo(data.ShareOf(data.ShownCnt), FillSeconds).Eased(Ease.Linear));
    }

    public Sequence HideAni(Sequence sequence) =>
        sequence.Then(Content.ScaleTo(0, ShowSeconds).Eased(Ease.Linear)).Call(() => Active = false);
}
