using Kelo;
using RySDK;

namespace Pimu;

/// <summary>
/// The store: weapons to try or to equip, and coins and supplies for advertisements. Opened over a battle, it hands
/// what is chosen to that battle and closes.
/// </summary>
public sealed partial class GameStorePanel : PanelBase
{
    public const int GoldOffer = 1200;

    private const string SelectedMark = "ImgSelected";

    // Null in the menus.
    private GamePanel? gamePanel;
    private GamePageData gamePageData = null!;

    public void SwitchStoreWindow(StoreWindowType storeWindowType)
    {
        AudioControl.PlayButtonSound();
        foreach (var (type, button, window) in Tabs())
            button.Require(SelectedMark).Active = window.Active = type == storeWindowType;
    }

    protected override void OnInit(PanelData? data)
    {
        gamePanel = App.Panels.Find<GamePanel>();
        gamePageData = gamePanel?.gamePageData ?? new GamePageData();
        (ImgBg1.Active, ImgBg2.Active) = (gamePanel is null, gamePanel is not null);
        BtnClose.Clicked += Leave;
        BtnCancelTest.Clicked += Leave;
        foreach (var (type, button, _) in Tabs())
            button.Clicked += () => SwitchStoreWindow(type);

        InitWeaponWindow();
        FillLabels();
        OnClick(BtnAdGold, WatchAdGetGold);
        ImgAdGrenade.Init(() => GrantSupplies(PropEnum.Grenade, CmdEnum.GetGrenade));
        ImgAdBloodPack.Init(() => GrantSupplies(PropEnum.BloodPack, CmdEnum.GetMedkit));
    }

    protected override void OnOpen(PanelData? data) => OpenChangeWeapon();

    protected override void OnShow() =>
        SwitchStoreWindow(gamePanel is null ? StoreWindowType.Gift : StoreWindowType.Weapon);

    private static void WatchAdGetGold() => SDKMgr.Instance.ShowReward(() => GetGood(PropEnum.Gold, GoldOffer));

    private static void GetGood(PropEnum propEnum, int goodNum) =>
        RewardPopUps.OpenGiftBox(GiftBoxEnum.GoldBox, RewardItemCarrier.ForProp(propEnum, goodNum));

    private (StoreWindowType Type, Button Button, Widget Window)[] Tabs() =>
        [
            (StoreWindowType.Weapon, BtnWeaponType, ImgWeaponWindow),
            (StoreWindowType.Gift, BtnGiftType, ImgGiftWindow),
            (StoreWindowType.Grenade, BtnGrenadeType, ImgGrenadeWindow),
            (StoreWindowType.BloodPack, BtnBloodPackType, ImgBloodPackWindow),
        ];

    private void FillLabels()
    {
        TxtWeapon.Value = Language.GetLanguage(LanguageKey.Weapon);
        TxtGift.Value = Language.GetLanguage(LanguageKey.GiftPack);
        TxtGrenade.Value = TxtBloodPack.Value = Language.GetLanguage(LanguageKey.ValueProps);
        TxtWatchAd.Value = Language.GetLanguage(LanguageKey.WatchAd);
        TxtEquipped.Value = TxtEquipped2.Value = Language.GetLanguage(LanguageKey.Equiped);
        TxtPlayOnce.Value = Language.GetLanguage(LanguageKey.TryOnce);
        TxtCancelTest.Value = Language.GetLanguage(LanguageKey.Cancel);
    }

    /// <summary>A click sounds through the battle's sound player, if there is a battle, then runs the action.</summary>
    private void OnClick(Button button, Action action) =>
        button.Clicked += () =>
        {
            if (gamePanel is null)
                AudioControl.PlayButtonSound();
            else
                GameAudioControl.PlaySound("btn");
            action();
        };

    private void GrantSupplies(PropEnum kind, CmdEnum battleCommand)
    {
        if (gamePanel is null)
        {
            GetGood(kind, StoreSupplyCard.Quantity);
            return;
        }
        battleCommand.Send(StoreSupplyCard.Quantity);
        Leave();
    }

    // Over a battle it opens at every death, so it is only hidden, and the battle screen closes it when it goes.
    private void Leave()
    {
        Clock.Scale = 1;
        if (gamePanel is null)
            Close();
        else
            Hide();
    }
}
