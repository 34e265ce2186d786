/*
 * Builds the widgets of the weapon tab and stores those that change later in fields of the
 * GameStorePanel it is given. Build returns the tree without attaching it, so the caller has to
 * place it. The list starts out empty: the panel gets WeaponRow as a factory and a scroll view
 * around a grid, while Detail builds the right side at once and takes its statistics from
 * WeaponKit.
 */
using Pimu;
using Redoubt.Content.Screens.WeaponShop;

namespace Redoubt.Content.Screens.Store;

/// <summary>The store's weapon tab: the list on the left, the chosen weapon on the right.</summary>
internal static class StoreWeaponsLayout
{
    private const float CellWidth = 228;
    private const float CellHeight = 140;
    private const float DetailWidth = 544;
    private const float InnerWidth = DetailWidth - 2 * Kit.Margin;

    public static Widget Build(GameStorePanel panel)
    {
        // The method itself is assigned, not a row, so a new row is built each time the panel
        // calls it.
        panel.BtnWeapon = WeaponRow;
        // Two cells and the gap of 5 take 2 * 228 + 5 = 461, exactly what the panel's 504 leaves
        // after the side insets of 16 and 27. Change one of these numbers and the others must
        // follow.
        panel.WeaponScroll = new ScrollView(Axis.Vertical).Holding(new Grid(2, CellWidth, CellHeight, 5));
        return new Widget().With(
            Kit.Panel()
                .At(Anchor.Left)
                .StretchY()
                .Sized(504, 0)
                .With(panel.WeaponScroll.WithScrollBar().Stretch(16, 16, 27, 16)),
            Detail(panel).At(Anchor.Right).StretchY().Sized(DetailWidth, 0)
        );
    }

    private static StoreWeaponRow WeaponRow()
    {
        var row = new StoreWeaponRow { Sprite = WeaponKit.Card }
            .Sized(CellWidth, CellHeight)
            .Named(nameof(GameStorePanel.BtnWeapon));
        // The arguments assign fields of the row itself, which is why it is created first. The
        // title runs from 12 to 12 + 176 = 188 and so stops short of the tick, which begins at 228
        // - 6 - 24 = 198.
        return row.With(
            WeaponKit.CardLight(),
            row.ImgSelected = Kit.QualityFrame(Palette.Amber),
            row.ImgWeapon = new Image().Sized(200, 88).At(0, -12),
            row.TxtWeapon = Kit.Heading(size: 16).At(Anchor.TopLeft, 12, -10).Within(CellWidth - 52),
            row.ImgUnLock = WeaponKit.Padlock(),
            row.ImgEquipped = WeaponKit.Tick()
        );
    }

    /// <summary>
    /// Action puts BtnWatchAd, BtnEquip and BtnEquipped in the same rectangle. Just BtnEquipped
    /// starts hidden, so code that swaps them has to set the visibility of all three.
    /// </summary>
    private static Image Detail(GameStorePanel panel) =>
        Kit.Panel()
            .With(
                panel.TxtWeaponName = Kit.Title(size: 28).At(Anchor.TopLeft, Kit.Margin, -16).Within(340),
                panel.TxtEquipped = Kit.Heading(size: 16)
                    .Coloured(Palette.Good)
                    .At(Anchor.TopRight, -Kit.Margin, -24)
                    .With(WeaponKit.Tick().At(Anchor.Left, Anchor.Right, -8, 0)),
                Kit.Showcase(Palette.Ally.Lighter(0.3f), 720)
                    .Sized(InnerWidth, 240)
                    .At(Anchor.Top, 0, -64)
                    .With(panel.ImgWeaponIcon = new Image().Stretch(Kit.Margin)),
                panel.Statistics = Statistics().At(Anchor.Top, 0, -404),
                panel.BtnCancelTest = Kit.QuietButton(panel.TxtCancelTest = Kit.Label())
                    .Sized(168, 56)
                    .At(Anchor.BottomLeft, Kit.Margin, Kit.Margin),
                panel.BtnWatchAd = Action(
                    Kit.OfferButton(panel.TxtPlayOnce = Kit.Label(), panel.TxtWatchAd = Kit.Label())
                ),
                panel.BtnEquip = Action(Kit.PrimaryButton(Kit.Label(LanguageKey.Equip))),
                panel.BtnEquipped = Action(Kit.QuietButton(Kit.Icon("Check"), panel.TxtEquipped2 = Kit.Label()))
                    .Hidden()
            );

    private static Button Action(Button button) =>
        button.Sized(312, 56).At(Anchor.BottomRight, -Kit.Margin, Kit.Margin);

    private static StoreWeaponStatistics Statistics()
    {
        var table = new StoreWeaponStatistics();
        return table.With(new Column(8).With(WeaponKit.Statistics(table, valueSize: 20, Line)));
    }

    /// <summary>
    /// WeaponKit.Statistics calls this once per statistic. The bar runs from 112 to 392 whatever
    /// the title's length, so the bars line up.
    /// </summary>
    private static Widget Line(Text title, Text value, Image fill) =>
        new Widget()
            .Sized(InnerWidth, 32)
            .With(
                title.At(Anchor.Left).Within(104),
                Kit.Bar(fill).Sized(280, 14).At(Anchor.Left, 112, 0),
                value.At(Anchor.Right)
            );
}
