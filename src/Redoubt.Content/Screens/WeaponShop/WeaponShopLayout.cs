/*
 * Lays out the whole weapon shop under panel.Root and stores in the panel the widgets that change
 * later. Build joins List on the left to Showroom on the right, below the top bar and with room
 * left for the tab bar. List supplies cell factories and an empty grid; Showroom stacks the
 * turntable, the weapon's values, the prop's text and the buttons in one column of fixed width.
 * Several of these share the same place, so the panel must decide which of them is visible.
 */
using Kelo;
using Redoubt.Content.Screens.Menus;

namespace Redoubt.Content.Screens.WeaponShop;

/// <summary>The weapon shop: the list on the left, and on the right the values, the turntable and the actions.</summary>
internal static class WeaponShopLayout
{
    private const float Gap = 8;
    /// <summary>
    /// Two cells and six gaps make 448: two gaps at the left, one between the columns, and three at
    /// the right, where the scroll bar goes. The insets in List use up the same six.
    /// </summary>
    private const float ListWidth = 2 * WeaponShopCells.Width + 6 * Gap;
    private const float ShowroomWidth = 760;
    private const float ActionWidth = 248;
    private const float ActionHeight = 56;
    /// <summary>
    /// Four statistics with three gaps fill the showroom exactly: 4 * 184 + 3 * 8 = 760.
    /// </summary>
    private const float StatWidth = 184;

    // Edged with amber only: the screen's one amber button is the tab bar's.
    private static readonly Plate PriceKey = new(Colour.Hex(0x4A3A1C), Colour.Hex(0x2A2214))
    {
        Edge = Palette.Amber,
        EdgeWidth = 2,
    };

    public static void Build(WeaponPanel panel) =>
        panel.Root.Add(
            Kit.ScreenBackground(),
            new Widget()
                .Stretch(Kit.Margin, Kit.TopBarHeight + 2 * Gap, Kit.Margin, MenuKit.TabBarHeight + 2 * Gap)
                .With(Showroom(panel).Stretch(ListWidth + Kit.Margin, 0, 0, 0), panel.LeftRoot = List(panel)),
            Kit.TopBar(
                panel,
                panel.BackBtn = Kit.BackButton(panel.TxtHome = Kit.Label()),
                Kit.Title(LanguageKey.Weapon).At(Anchor.Left, 200, 0)
            )
        );

    private static Image List(WeaponPanel panel)
    {
        // These two are methods, not cells: the panel calls them for each tab or item that it
        // needs.
        panel.WeaponTypeItemUI = WeaponShopCells.TypeTab;
        panel.WeaponItemUI = WeaponShopCells.Item;
        panel.WeaponContent = new Grid(2, WeaponShopCells.Width, WeaponShopCells.Height, Gap);
        panel.WeaponScrollView = new ScrollView(Axis.Vertical).Holding(panel.WeaponContent);
        // The tabs begin 16 from the top and are 48 high, so they end at 64, and the scroll view
        // starts at 72. The width of 416 between the insets holds five tabs, 5 * 78 + 4 * 4 = 406,
        // but not six.
        return Kit.Panel()
            .At(Anchor.Left)
            .StretchY()
            .Sized(ListWidth, 0)
            .With(
                panel.WeaponTypeRoot = new Row(4).At(Anchor.TopLeft, 2 * Gap, -2 * Gap),
                panel.WeaponScrollView.WithScrollBar().Stretch(2 * Gap, 72, 3 * Gap, 2 * Gap)
            );
    }

    // However wide the screen is, what belongs to the weapon stays close around it.
    private static Widget Showroom(WeaponPanel panel) =>
        new Widget().With(
            new Widget()
                .StretchY()
                .Sized(ShowroomWidth, 0)
                .With(
                    panel.DrawEvent = Turntable.Build(panel).Stretch(0, 112, 0, 72),
                    panel.WeaponParameter = Parameters(),
                    panel.PropInfoRoot = new Widget()
                        .Stretch()
                        .With(
                            panel.PropNameText = Name(),
                            panel.PropInfoText = Kit.Body().Wrapped(false).At(Anchor.TopLeft, 0, -60)
                        ),
                    panel.RpgCountRoot = Rockets(panel).At(Anchor.TopRight),
                    panel.ButtomRoot = Actions(panel)
                )
        );

    /// <summary>
    /// Used for both the weapon's and the prop's name, which therefore appear in the same spot. The
    /// width of 600 keeps a long name clear of the rocket count, 136 wide, in the opposite corner.
    /// </summary>
    private static Text Name() => Kit.Display(size: 44).Within(ShowroomWidth - 160).At(Anchor.TopLeft);

    private static WeaponParameter Parameters()
    {
        // The block is created first because its fields are assigned while its children are built,
        // and because WeaponKit.Statistics writes the statistics' texts and bars into it. The row
        // of statistics ends 56 + 56 = 112 from the top, where the turntable's inset begins. The
        // buy button stands one action width and 16 in from the right, so it can show beside the
        // button there without covering it.
        var block = new WeaponParameter();
        return block
            .Stretch()
            .With(
                block.WeaponNameText = Name(),
                new Row(Gap).At(Anchor.Top, 0, -56).With(WeaponKit.Statistics(block, valueSize: 18, Stat)),
                block.BuyGoldBtn = Kit.Button(
                        PriceKey,
                        Palette.LightAmber,
                        Kit.Label(LanguageKey.Unlock),
                        Kit.Coin(28),
                        block.BuyGoldCntText = Kit.Number()
                    )
                    .Sized(ActionWidth, ActionHeight)
                    .At(Anchor.BottomRight, -ActionWidth - 2 * Gap, 0)
            );
    }

    /// <summary>
    /// The layout that WeaponKit.Statistics applies to each value: name and value above, and below
    /// them a bar of 184 - 24 = 160, inset by 12 at both sides.
    /// </summary>
    private static Image Stat(Text name, Text value, Image fill) =>
        Kit.Glass()
            .Sized(StatWidth, 56)
            .With(
                name.At(Anchor.BottomLeft, 12, 29),
                value.At(Anchor.BottomRight, -12, 27),
                Kit.Bar(fill).Sized(StatWidth - 24, 10).At(Anchor.Bottom, 0, 12)
            );

    /// <summary>
    /// AdTryBtn, AdObtainPropBtn and EquipWeaponBtn lie on top of each other at the right, so only
    /// one should show at a time. The turntable keeps 72 free at the bottom for this strip of 56
    /// and a gap of 16.
    /// </summary>
    private static Widget Actions(WeaponPanel panel) =>
        new Widget()
            .At(Anchor.Bottom)
            .Sized(ShowroomWidth, ActionHeight)
            .With(
                panel.PlayBtn = Kit.SecondaryButton(Kit.Icon("Play"), panel.TxtPlay = Kit.Label())
                    .Sized(168, ActionHeight)
                    .At(Anchor.Left),
                panel.AdTryBtn = Offer(panel.TxtTryOnce = Kit.Label(), panel.TxtWatchAd1 = Kit.Label()),
                panel.AdObtainPropBtn = Offer(panel.AdObtainPropBtnDesc = Kit.Label(), panel.TxtWatchAd2 = Kit.Label()),
                panel.EquipWeaponBtn = Equip(panel)
            );

    /// <summary>
    /// The picture, 56 high, rises above and below the glass, which is 48 high. Its path is looked
    /// up while the screen is built, so the dictionary must already have an entry for RPGbullet.
    /// </summary>
    private static Image Rockets(WeaponPanel panel) =>
        Kit.Glass()
            .Sized(136, 48)
            .With(
                Kit.Picture(ResourceConstPath.PropSpritePathDic[PropEnum.RPGbullet]).Sized(56).At(Anchor.Left, Gap, 0),
                panel.RpgCountText = Kit.Number().Within(60).At(Anchor.Right, -2 * Gap, 0)
            );

    private static Button Offer(Text gain, Text cost) =>
        Kit.OfferButton(gain, cost).Sized(ActionWidth, ActionHeight).At(Anchor.Right);

    private static Button Equip(WeaponPanel panel)
    {
        var button = Kit.Button(
            Plate.Key(Palette.Ally.Shaded(0.9f)),
            Palette.Text,
            Kit.Icon("Hand"),
            panel.EquipWeaponBtnDesc = Kit.Label()
        );
        // Without greying, a disabled button keeps its colours, and the overlay below supplies the
        // other look with its own tick and label. The overlay's stretch of -1 makes it one unit
        // larger on each side, so it hides the button's edge.
        button.GreysWhenDisabled = false;
        return button
            .Sized(ActionWidth, ActionHeight)
            .At(Anchor.Right)
            .With(
                panel.EquipWeaponBtnUnEnableClickImg = new Image(
                    Plate.Flat(Palette.Panel, cut: 12) with
                    {
                        Edge = Palette.Good,
                        EdgeWidth = 2,
                    }
                )
                    .Stretch(-1)
                    .With(new ButtonFace(Palette.Good, [Kit.Icon("Check"), panel.EquipedWeaponBtnDesc = Kit.Label()]))
            );
    }
}
