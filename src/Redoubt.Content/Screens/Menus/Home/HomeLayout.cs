/*
 * Builds the home screen's widgets and stores those the panel works with in its fields. Build adds
 * them from back to front: dust and shading, then the purse, profile, rewards, title, cards and
 * shortcuts, with the guide last so that it lies over the rest. Placed sets the cards in their
 * columns, and the title, the shortcuts and the guide are lined up by the same card sizes, so a
 * new ModeCard.Width shifts them together. HomeCamera reads LeftColumn and RightColumn to decide
 * where the soldier appears.
 */
using Kelo;
using RySDK.Config;

namespace Redoubt.Content.Screens.Menus;

/// <summary>The home screen lies over the outpost of <see cref="HomeScene"/>, and leaves its soldier in the clear.</summary>
internal static class HomeLayout
{
    /// <summary>How far the buttons reach in from the left edge of the screen, and the cards from the right.</summary>
    public const float LeftColumn = 104,
        RightColumn = CardsWidth + Kit.Margin;

    private const float Gap = 16;
    /// <summary>
    /// Three cards of 216 and two gaps of 16 make 680. The title is centred over this width, and
    /// RightColumn passes it on to the camera.
    /// </summary>
    private const float CardsWidth = 3 * ModeCard.Width + 2 * Gap;
    private const float CardsLift = -36;
    /// <summary>
    /// Measured from the middle of the screen: -36 - 204 - 16 - 32 = -288. The 32 is half the
    /// height of the 64-unit buttons, so their top edge lies one gap below the cards.
    /// </summary>
    private const float ButtonRowY = CardsLift - ModeCard.Height / 2 - Gap - 32;

    /// <summary>
    /// GuidePVPBtn is not a separate widget on the screen: ModeCard.Team sizes it and sets it
    /// inside the team card as its arrow.
    /// </summary>
    public static void Build(HomePanel panel) =>
        panel.Root.Add(
            panel.PanelImg = new Image(HomeScene.Dust).Fitted(ImageFit.Tile).Stretch(),
            Kit.Shade(Anchor.Right).Coloured(Colour.Hex(0x06142A, 0.78f)).At(Anchor.Right).StretchY().Sized(1000, 0),
            Kit.Shade(Anchor.Bottom, 0.6f).At(Anchor.Bottom).StretchX().Sized(0, 200),
            Kit.Shade(Anchor.Top, 0.25f).At(Anchor.Top).StretchX().Sized(0, 128),
            new Widget().Stretch().With(Kit.Purse(panel)),
            Profile(panel),
            Rewards(panel),
            Kit.Picture("Logo/Title").Sized(432, 92).At(Anchor.Right, -Kit.Margin - (CardsWidth - 432) / 2, 234),
            panel.MainBtn = ModeCard.Campaign().Placed(column: 0),
            panel.PvpBtn = ModeCard.Team(panel.GuidePVPBtn = new Button()).Placed(column: 1),
            panel.ZombieBtn = ModeCard.Zombies().Placed(column: 2),
            Shortcuts(panel),
            panel.ImgGuide = Guide()
        );

    /// <summary>
    /// Columns count from the left, 0 to 2, but are measured from the right edge. Column 2 lies at
    /// the margin, and column 0 lies 2 * 232 = 464 further in.
    /// </summary>
    private static T Placed<T>(this T card, int column)
        where T : Widget =>
        card.Sized(ModeCard.Width, ModeCard.Height)
            .At(Anchor.Right, -Kit.Margin - (2 - column) * (ModeCard.Width + Gap), CardsLift);

    /// <summary>
    /// The name's insets clear the buttons on either side. The icon ends at 4 + 48 = 52 and the
    /// name starts at 64; the flag takes 14 + 36 = 50 from the right and the name stops at 58.
    /// </summary>
    private static Widget Profile(HomePanel panel) =>
        Kit.Glass()
            .Sized(280, 56)
            .At(Anchor.TopLeft, Kit.Margin, -12)
            .With(
                panel.PlayerIconBtn = new Button().Sized(48).At(Anchor.Left, 4, 0),
                panel.FlagBtn = new Button().Sized(36, 24).At(Anchor.Right, -14, 0),
                panel.PlayerNameText = Kit.Strong(size: 20).Literal().Stretch(64, 0, 58, 0)
            );

    private static Column Rewards(HomePanel panel)
    {
        var column = new Column(Gap)
            .At(Anchor.TopLeft, Kit.Margin, -92)
            .With(
                panel.DailySignBtn = Tile(
                    panel.DailySignImg = Kit.Icon("Calendar", 44).Coloured(Palette.LightAmber),
                    panel.Txt7Day = Kit.Label(),
                    panel.DailySignDotImg = Kit.RedDot()
                ),
                panel.LotteryBtn = Tile(
                    panel.LotteryIconImg = Kit.Picture("Props/LargeGold").Sized(56),
                    panel.TxtDraw = Kit.Label(),
                    panel.LotteryDotImg = Kit.RedDot()
                ),
                panel.AdRewardBtn = Tile(
                    panel.AdRewardIconImg = Kit.Picture("Props/GoldBox").Sized(64),
                    panel.TxtFree = Kit.Label(),
                    panel.AdRewardDotImg = Kit.RedDot()
                )
            );
        // OpenModifyGameDataBtn is assigned under this condition alone. Otherwise the layout
        // leaves the field as it was, so code that uses it cannot count on a button being there.
        if (SDKConfig.Instance.IsTest)
            column.Add(panel.OpenModifyGameDataBtn = Kit.IconButton("Edit"));
        return column;
    }

    /// <summary>
    /// The caller has already stored the three parts in the panel; this only places and styles
    /// them. The label may take 100 of the tile's 108 units, and the dot is added last so that the
    /// icon does not cover it.
    /// </summary>
    private static Button Tile(Widget icon, Text label, Widget dot) =>
        new Button(Plate.Glass with { Top = Palette.Ground.WithAlpha(0.66f), Bottom = Palette.Ground.WithAlpha(0.8f) })
            .Sized(108, 96)
            .With(
                icon.At(0, 12),
                label
                    .Styled(style => style with { Tracking = 0 })
                    .Coloured(Palette.Text)
                    .Within(100)
                    .At(Anchor.Bottom, 0, 8),
                dot
            );

    private static Row Shortcuts(HomePanel panel) =>
        new Row(Gap)
            .At(Anchor.Right, -Kit.Margin, ButtonRowY)
            .With(
                panel.WeaponBtn = Wide(Kit.Icon("Crosshair", 28), panel.TxtWeapon = Kit.Label()),
                panel.GiftPackBtn = Wide(Kit.Icon("Store", 28), panel.TxtGift = Kit.Label()),
                panel.RateBtn = Narrow("Like", panel.TxtRate = Kit.Label()),
                panel.ShareBtn = Narrow("Share", panel.TxtShare = Kit.Label())
            );

    private static Button Wide(Image icon, Text label) => Kit.SecondaryButton(icon, label).Sized(ModeCard.Width, 64);

    /// <summary>
    /// Two of these and the gap between them fill one card's width, at (216 - 16) / 2 = 100 each.
    /// The whole row is therefore 216 + 16 + 216 + 16 + 216 = 680, as wide as the cards above it.
    /// </summary>
    private static Button Narrow(string icon, Text label) =>
        Kit.QuietButton()
            .Sized((ModeCard.Width - Gap) / 2, 64)
            .With(Kit.Icon(icon, 22).At(0, 11), label.Coloured(Palette.Text).Within(88).At(Anchor.Bottom, 0, 8));

    // It takes no clicks: every other button works through it.
    private static Widget Guide() =>
        new Widget()
            .Stretch()
            .With(
                new Widget().Stretch().Named("Img"),
                new Widget()
                    .Placed(column: 0)
                    .With(
                        Kit.Selection(),
                        MenuKit
                            .Hint(LanguageKey.GuideStartHere, Anchor.Right)
                            .At(Anchor.BottomLeft, Anchor.Right, -24, 44)
                            .With(new Sway(new Vector2(6, 0), 1.1f))
                    )
            )
            .Hidden();
}
