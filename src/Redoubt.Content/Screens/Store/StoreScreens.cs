using Pimu;
using Redoubt.Content.Screens.Rewards;

namespace Redoubt.Content.Screens.Store;

/// <summary>The store: four tabs down the left, and the window of the chosen one.</summary>
internal static class StoreScreens
{
    private const float TabWidth = 152;
    private const float TabHeight = 144;
    private const float Gap = 16;

    public static void Register(AssetCatalog catalog) => catalog.AddPanel<GameStorePanel>(Build);

    private static void Build(GameStorePanel panel) =>
        panel.Root.Add(
            panel.ImgBg1 = Kit.ScreenBackground(),
            panel.ImgBg2 = Kit.Backdrop(),
            Kit.TopBar()
                .With(
                    Kit.Icon("Store", 28).Coloured(Palette.Amber).At(Anchor.Left, Kit.Margin, 0),
                    Kit.Title(LanguageKey.Shop).At(Anchor.Left, 64, 0),
                    panel.BtnClose = Kit.IconButton("Close").At(Anchor.TopRight, -Kit.Margin, -12).AsCancel()
                ),
            new Widget()
                .Sized(1232, 600)
                .At(0, -Kit.TopBarHeight / 2)
                .With(
                    new Column(8)
                        .At(Anchor.TopLeft)
                        .With(
                            panel.BtnWeaponType = Tab("WeaponUI/AKMS", panel.TxtWeapon = Kit.Heading(size: 16)),
                            panel.BtnGiftType = Tab("Props/LargeGold", panel.TxtGift = Kit.Heading(size: 16)),
                            panel.BtnGrenadeType = Tab("Props/Grenade", panel.TxtGrenade = Kit.Heading(size: 16)),
                            panel.BtnBloodPackType = Tab("Props/BloodPack", panel.TxtBloodPack = Kit.Heading(size: 16))
                        ),
                    new Widget()
                        .Stretch(TabWidth + Gap, 0, 0, 0)
                        .With(
                            panel.ImgWeaponWindow = StoreWeaponsLayout.Build(panel).Stretch(),
                            panel.ImgGiftWindow = Coins(panel),
                            panel.ImgGrenadeWindow = Supplies(
                                panel.ImgAdGrenade = new(),
                                "Props/Grenade",
                                Palette.Good,
                                LanguageKey.StoreGrenadePitch
                            ),
                            panel.ImgBloodPackWindow = Supplies(
                                panel.ImgAdBloodPack = new(),
                                "Props/BloodPack",
                                Palette.Ally,
                                LanguageKey.StoreMedkitPitch
                            )
                        )
                )
        );

    private static Button Tab(string picture, Text label) =>
        Kit.CardButton()
            .Sized(TabWidth, TabHeight)
            .With(
                Kit.Backlight(0.3f).Stretch(0, 0, 0, 24),
                Kit.QualityFrame(Palette.Amber).Named("ImgSelected"),
                Kit.Picture(picture).Sized(128, 84).At(0, 16),
                label.Centred().At(Anchor.Bottom, 0, 14).Within(TabWidth - 20)
            );

    private static Image Coins(GameStorePanel panel) =>
        Kit.Panel()
            .Stretch()
            .With(
                Showcase("Props/LargeGold", Palette.Amber),
                Pitch(
                    Kit.Display(LanguageKey.Gold, 48),
                    "+" + GameStorePanel.GoldOffer.ToText(),
                    LanguageKey.StoreCoinsPitch,
                    panel.BtnAdGold = Kit.AdButton(Kit.Label(LanguageKey.WatchAd))
                )
            );

    private static Image Supplies(StoreSupplyCard card, string picture, Colour colour, LanguageKey pitch) =>
        Kit.Panel()
            .Stretch()
            .With(
                card.Stretch()
                    .With(
                        Showcase(picture, colour),
                        Pitch(
                            card.TxtName = Kit.Display(size: 48),
                            "×" + StoreSupplyCard.Quantity.ToText(),
                            pitch,
                            card.BtnBuy = Kit.AdButton(card.TxtWatchAd = Kit.Label())
                        )
                    )
            );

    private static Image Showcase(string picture, Colour colour) =>
        Kit.Showcase(colour, 860)
            .Sized(552)
            .At(Anchor.Left, Kit.Margin, 0)
            .With(Kit.Picture(picture).Sized(340), Kit.Sparkles(colour).Sized(440));

    private static Column Pitch(Text name, string amount, LanguageKey pitch, Button offer)
    {
        const float Width = 400;
        return new Column(Kit.Margin)
            .At(Anchor.Right, -44, 0)
            .With(
                name.Centred().Within(Width),
                Kit.Divider().Sized(Width, 0),
                RewardKit.Amount(88, amount),
                Kit.Caption(pitch, 20).Centred().Sized(Width, 72),
                offer.Sized(320, 72)
            );
    }
}
