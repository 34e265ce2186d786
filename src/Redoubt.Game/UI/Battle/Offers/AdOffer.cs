using RySDK;

namespace Pimu;

/// <summary>
/// A box over the battle that offers something for an advertisement. It is answered once: by the reward, or by
/// declining. Either lets the battle run on; an advertisement that fails leaves the box open.
/// </summary>
public abstract class AdOffer : Widget
{
    public Button BtnWatch { get; set; } = null!;
    public Text TxtWatchAd { get; set; } = null!;
    public Button BtnClose { get; set; } = null!;
    public Button BtnCancel { get; set; } = null!;
    public Text TxtCancel { get; set; } = null!;

    public event Action? Declined;

    /// <summary>Hands over what was offered. The box has closed by then.</summary>
    protected abstract void Grant();

    protected override void OnCreate()
    {
        TxtWatchAd.Value = Language.GetLanguage(LanguageKey.WatchAd);
        TxtCancel.Value = Language.GetLanguage(LanguageKey.Cancel);
        BtnWatch.Clicked += () => SDKMgr.Instance.ShowReward(() => Answer(Grant));
        BtnClose.Clicked += () => Answer(Declined);
        BtnCancel.Clicked += () => Answer(Declined);
    }

    private void Answer(Action? outcome)
    {
        if (!IsAlive || !IsActiveInHierarchy)
            return;
        Active = false;
        Clock.Scale = 1;
        outcome?.Invoke();
    }
}
