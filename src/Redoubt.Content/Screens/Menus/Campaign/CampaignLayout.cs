/*
 * Builds the campaign screen's widgets and stores many of them in the fields of the PVEPanel it is
 * given, as the tree is put together. Build divides the space between the top bar and the tab bar
 * into the map with its strip of levels, the gift boxes below it and the briefing on the right.
 * Progress and GiftBoxes make bars whose marks Along places at fractions of the bar's length. No
 * state is kept here, and the player's own progress is not filled in.
 */
using Kelo;

namespace Redoubt.Content.Screens.Menus;

internal static class CampaignLayout
{
    private const float Gap = 16;
    private const float Top = Kit.TopBarHeight + Gap;
    private const float Foot = MenuKit.TabBarHeight + Gap;
    private const float BriefingWidth = 320;
    /// <summary>
    /// The map and the gift boxes both keep this much clear on the right: the margin, the 320-unit
    /// briefing and one gap. Neither can then run under the briefing.
    /// </summary>
    private const float Right = Kit.Margin + BriefingWidth + Gap;
    /// <summary>
    /// The map stops Foot + 128 + 16 above the bottom, one gap over the boxes, so a change here
    /// moves its lower edge too.
    /// </summary>
    private const float BoxesHeight = 128;

    public static void Build(PVEPanel panel) =>
        panel.Root.Add(
            panel.BgImg = Kit.ScreenBackground(),
            panel.TopRoot = Kit.TopBar(
                panel,
                panel.HomeBtn = Kit.BackButton(),
                Kit.Title(LanguageKey.Mission).At(Anchor.Left, 96, 0)
            ),
            Theatre(panel).Stretch(Kit.Margin, Top, Right, Foot + BoxesHeight + Gap),
            panel.PVPGiftBoxRoot = GiftBoxes(panel)
                .At(Anchor.Bottom, 0, Foot)
                .StretchX(Kit.Margin, Right)
                .Sized(0, BoxesHeight),
            panel.RightRoot = BriefingLayout
                .Build(panel)
                .At(Anchor.Right, -Kit.Margin, 0)
                .StretchY(Top, Foot)
                .Sized(BriefingWidth, 0)
        );

    /// <summary>The selected level's map, with the strip of levels across it.</summary>
    private static Image Theatre(PVEPanel panel) =>
        Kit.Panel()
            .With(
                new Widget()
                    .Stretch(1, 1, 1, 56)
                    .With(
                        panel.MapImg = new Image().Fitted(ImageFit.Cover).Coloured(Colour.Hex(0xA9B6C6)).Stretch(),
                        Kit.Shade(Anchor.Left, 0.75f).At(Anchor.Left).StretchY().Sized(480, 0),
                        Kit.Shade(Anchor.Bottom, 0.97f).At(Anchor.Bottom).StretchX().Sized(0, 326),
                        panel.LevelTitleText = Kit.Display(size: 44).At(Anchor.TopLeft, Kit.Margin, -16),
                        panel.MapNameText = Kit.Heading()
                            .Coloured(Palette.LightAmber)
                            .Outlined()
                            .At(Anchor.TopLeft, Kit.Margin, -68),
                        LevelStrip.Build(panel).Stretch()
                    ),
                Progress(panel).At(Anchor.Bottom, 0, 28).StretchX(40, 48).Sized(0, 10)
            );

    private static Image Progress(PVEPanel panel)
    {
        var bar = panel.ImgProgressBg = Kit.Bar(panel.ImgProgressValue = Kit.BarFill(Palette.Ally));
        // Runs up to and including Chapters, as n stretches have n + 1 ends. With 4 chapters of 10
        // levels, the marks would stand at 0, 0.25, 0.5, 0.75 and 1 and read 1, 10, 20, 30 and 40,
        // Math.Max turning the first 0 into 1. Without the cast, whole-number division would put
        // all but the last mark at 0. ImgEndPoint is overwritten on each pass and ends as the mark
        // at the far end.
        for (var chapter = 0; chapter <= PVEPanel.Chapters; chapter++)
            bar.Add(
                panel.ImgEndPoint = Kit.Solid(Palette.Quiet)
                    .Sized(2, 10)
                    .Along((float)chapter / PVEPanel.Chapters, 0)
                    .With(Kit.Label(Math.Max(1, chapter * PVEPanel.LevelsPerChapter).ToText()).At(0, -18))
            );
        return bar.With(panel.ImgLandmark = Kit.Icon("Pin", 24).Coloured(Palette.Amber).Along(0, 12));
    }

    /// <summary>
    /// The boxes stand at PVEPanel's fill amounts, measured along the same bar that GiftBoxProcess
    /// fills, so the fill reaches a box at that box's own fraction. The bar's left inset of 176
    /// leaves room for the star count, which is centred 88 in.
    /// </summary>
    private static Image GiftBoxes(PVEPanel panel) =>
        Kit.Panel()
            .With(
                new Column(0)
                    .At(Anchor.Left, Anchor.Centre, 88, 0)
                    .With(
                        new Row(8).With(
                            Kit.Icon("Star", 32).Coloured(Palette.QualityGold),
                            panel.TotalStarCntText = Kit.Number(size: 36)
                        ),
                        panel.TxtAccumulated = Kit.Label()
                    ),
                panel.GiftBoxProcessBg = Kit.Bar(panel.GiftBoxProcess = Kit.BarFill())
                    .At(Anchor.Bottom, 0, 20)
                    .StretchX(176, 32)
                    .Sized(0, 14)
                    .With(
                        panel.IronGiftBox = Box(GiftBoxEnum.IronBox).Along(PVEPanel.ironBoxFillAmount, 40),
                        panel.SilverGiftBox = Box(GiftBoxEnum.SilverBox).Along(PVEPanel.silverBoxFillAmount, 40),
                        panel.GoldGiftBox = Box(GiftBoxEnum.GoldBox).Along(PVEPanel.goldBoxFillAmount, 40)
                    )
            );

    /// <summary>
    /// Stacks the closed and the open picture and does not choose between them. The kind needs an
    /// entry in both path tables.
    /// </summary>
    private static PVEGiftBox Box(GiftBoxEnum kind)
    {
        var box = new PVEGiftBox { GreysWhenDisabled = false }.Sized(112);
        return box.With(
            box.BoxCloseImg = Kit.Picture(ResourceConstPath.GiftBoxCloseSpritePathDic[kind]).Sized(92).At(0, 14),
            box.BoxOpenImg = Kit.Picture(ResourceConstPath.GiftBoxOpenSpritePathDic[kind])
                .Sized(80)
                .At(0, 16)
                .Faded(0.6f),
            new Image(Plate.Card with { Cut = 8 })
                .Sized(68, 28)
                .At(0, -40)
                .With(
                    new Row(4).With(
                        Kit.Icon("Star", 14).Coloured(Palette.QualityGold),
                        box.OpenStarNumText = Kit.Number(size: 16)
                    )
                )
        );
    }

    /// <summary>Anchors a mark to a fraction of a bar's length.</summary>
    private static T Along<T>(this T mark, float fraction, float y)
        where T : Widget
    {
        // Both anchors share one point, so the mark keeps its size and only its place follows the
        // bar: 0.25 on a bar of 400 units is 100 from the left. Anchors or a position set earlier
        // are overwritten.
        mark.AnchorMin = mark.AnchorMax = new Vector2(fraction, 0.5f);
        mark.AnchoredPosition = new Vector2(0, y);
        return mark;
    }
}
