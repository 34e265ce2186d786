namespace Kelo;

/// <summary>
/// What the cells of the obtain-items pop-up share. Each adds its own steps to the pop-up's sequence: the pop-up
/// decides the order, and the cell its look and timing.
/// </summary>
public abstract class GiftBoxRewardCell : Widget
{
    protected const float ShowSeconds = 0.25f;

    public Widget Content { get; set; } = null!;
    public Widget EffectRoot { get; set; } = null!;

    /// <summary>The burst as it appears.</summary>
    public Widget GetProps { get; set; } = null!;

    /// <summary>The glow behind it.</summary>
    public Widget GetPropsLight { get; set; } = null!;
    public Widget ItemRoot { get; set; } = null!;
    public Text ItemCntText { get; set; } = null!;

    /// <summary>Whether it shows weapon fragments.</summary>
    public bool IsFlagment { get; private set; }

    protected abstract string Sound { get; }

    public virtual void Init(RewardItemCarrier reward)
    {
        IsFlagment = reward.IsFragments;
        ItemCntText.Value = reward.Label;
        ItemRoot.Zoom = 0;
        Active = true;
    }

    public virtual Sequence ShowAni(Sequence sequence) => sequence.Call(() => ShowEffects(true)).Then(Grow());

    public Sequence HideAni(Sequence sequence) =>
        sequence.Call(() => ShowEffects(false)).Then(Content.ScaleTo(0, ShowSeconds).Eased(Ease.Linear));

    protected Tween Grow() =>
        this.Sequence()
            .Call(() => AudioControl.PlayRSSound(Sound))
            .Then(ItemRoot.ScaleTo(1, ShowSeconds).Eased(Ease.Linear));

    private void ShowEffects(bool shown) => GetProps.Active = GetPropsLight.Active = shown;
}
