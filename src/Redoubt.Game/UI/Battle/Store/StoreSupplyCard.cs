using RySDK;

namespace Pimu;

/// <summary>The store's offer of a few items of one kind for an advertisement.</summary>
public abstract class StoreSupplyCard(LanguageKey item) : Widget
{
    public const int Quantity = 5;

    public Button BtnBuy { get; set; } = null!;
    public Text TxtWatchAd { get; set; } = null!;
    public Text TxtName { get; set; } = null!;

    public void Init(Action grant)
    {
        TxtName.Value = Language.GetLanguage(item);
        TxtWatchAd.Value = Language.GetLanguage(LanguageKey.WatchAd);
        BtnBuy.Clicked += () => SDKMgr.Instance.ShowReward(grant);
    }
}
