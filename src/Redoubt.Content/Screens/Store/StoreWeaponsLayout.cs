using Pimu;

namespace Redoubt.Content.Screens.Store;

/// <summary>The store's weapon tab: the list on the left, the chosen weapon on the right.</summary>
internal static class StoreWeaponsLayout
{
    private const float CellWidth = 228;
    private const float CellHeight = 140;
    private const float DetailWidth = 544;
    private const float InnerWidth = DetailWidth - 2 * Kit.Margin;

    // Most weapons are dark, and need a lighter card than other things do.
    private static readonly Plate Cell = Plate.Card with { Top = Colour.Hex(0x33475F), Shadow = 0 };

    public static Widget Build(GameStorePanel panel)
    {
        panel.BtnWeapon = WeaponRow;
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
        var row = new StoreWeaponRow { Sprite = Cell }
            .Sized(CellWidth, CellHeight)
            .Named(nameof(GameStorePanel.BtnWeapon));
        return row.With(
            Kit.Glow(Palette.Quiet.WithAlpha(0.32f)).Stretch(0, 8, 0, 0),
            row.ImgSelected = Kit.QualityFrame(Palette.Amber),
            row.ImgWeapon = new Image().Sized(200, 88).At(0, -12),
            row.TxtWeapon = Kit.Heading(size: 16).At(Anchor.TopLeft, 12, -10).Within(CellWidth - 52),
            row.ImgUnLock = Kit.Icon("Lock", 20).Coloured(Palette.Quiet.Lighter(0.3f)).At(Anchor.TopRight, -10, -10),
            row.ImgEquipped = Tick().At(Anchor.TopRight, -8, -8)
        );
    }

    private static Image Tick() =>
        new Image(Shapes.Disc).Coloured(Palette.Good).Sized(24).With(Kit.Icon("Check", 16).Coloured(Palette.Ink));

    private static Image Detail(GameStorePanel panel) =>
        Kit.Panel()
            .With(
                panel.TxtWeaponName = Kit.Title(size: 28).At(Anchor.TopLeft, Kit.Margin, -16).Within(340),
                panel.TxtEquipped = Kit.Heading(size: 16)
                    .Coloured(Palette.Good)
                    .At(Anchor.TopRight, -Kit.Margin, -24)
                    .With(Tick().At(Anchor.Left, Anchor.Right, -8, 0)),
                Kit.Well()
                    .Sized(InnerWidth, 240)
                    .At(Anchor.Top, 0, -64)
                    .Masked()
                    .With(
                        Kit.Rays(Palette.Ally.WithAlpha(0.5f), 720),
                        Kit.Glow(Palette.Quiet.WithAlpha(0.6f)).Sized(640, 360),
                        panel.ImgWeaponIcon = new Image().Stretch(Kit.Margin)
                    ),
                panel.Statistics = Statistics().At(Anchor.Top, 0, -404),
                panel.BtnCancelTest = Kit.QuietButton(panel.TxtCancelTest = Kit.Label())
                    .Sized(168, 56)
                    .At(Anchor.BottomLeft, Kit.Margin, Kit.Margin),
                panel.BtnWatchAd = Action(Kit.AdButton(panel.TxtPlayOnce = Kit.Label()))
                    .With(
                        Kit.Tag(panel.TxtWatchAd = Kit.Label(), Palette.Text).At(Anchor.TopRight, Anchor.Right, -12, 4)
                    ),
                panel.BtnEquip = Action(Kit.PrimaryButton(Kit.Label(Language.GetLanguage(LanguageKey.Equip)))),
                panel.BtnEquipped = Action(Kit.QuietButton(Kit.Icon("Check"), panel.TxtEquipped2 = Kit.Label()))
                    .Hidden()
            );

    private static Button Action(Button button) =>
        button.Sized(312, 56).At(Anchor.BottomRight, -Kit.Margin, Kit.Margin);

    private static StoreWeaponStatistics Statistics()
    {
        var table = new StoreWeaponStatistics();
        return table.With(
            new Column(8).With(
                Line(
                    table.DamageTxt = Kit.Label(),
                    table.DamageProgressImg = Kit.BarFill(),
                    table.DamageValueText = Value()
                ),
                Line(
                    table.FireRateTxt = Kit.Label(),
                    table.FireRateProgressImg = Kit.BarFill(),
                    table.FireRateValueText = Value()
                ),
                Line(
                    table.RangeTxt = Kit.Label(),
                    table.RangeProgressImg = Kit.BarFill(),
                    table.RangeValueText = Value()
                ),
                Line(table.AmmoTxt = Kit.Label(), table.AmmoProgressImg = Kit.BarFill(), table.AmmoValueText = Value())
            )
        );
    }

    private static Text Value() => Kit.Number(size: 20);

    private static Widget Line(Text title, Image fill, Text value) =>
        new Widget()
            .Sized(InnerWidth, 32)
            .With(
                title.At(Anchor.Left).Within(104),
                Kit.Bar(fill).Sized(280, 14).At(Anchor.Left, 112, 0),
                value.At(Anchor.Right)
            );
}
