/*
 * Lays out the lottery: three reels in a lit casing, the buttons that start a draw, a progress bar
 * with three gift boxes, and the pop-up with the rules. Build creates the whole tree once and
 * hands the panel Cell as the factory for reel entries, plus the curves for starting and stopping.
 * Parts that belong to a later moment, such as the mask, the particles and the coin prize, are
 * built hidden. Order within the root matters, because later children are drawn over earlier ones.
 * The lights alone animate themselves, through Chase.
 */
using Kelo;

namespace Redoubt.Content.Screens.Rewards;

internal static class LotteryLayout
{
    /// <summary>
    /// Cells and the reel's viewport share this side, and the column has no gaps, so one cell fills
    /// the view and the next begins 264 units further on.
    /// </summary>
    private const float CellSide = 264;
    private const float MachineWidth = 920;
    private const float MachineHeight = 376;
    /// <summary>
    /// Box multiplies by this to place the gift boxes, so they stay on their marks when the bar's
    /// length changes.
    /// </summary>
    private const float BarWidth = 720;
    /// <summary>
    /// Twenty-one bulbs of 14 with 20 gaps of 28 take 854 units, which fits the casing's 920; 23
    /// bulbs would need 938 and stick out.
    /// </summary>
    private const int Bulbs = 21;

    public static void Build(LotteryPanel panel)
    {
        panel.LotteryItem = Cell;
        // The first curve ends at 1.3 and the second begins there, so there is no jump in value
        // between starting and stopping. Change the two together.
        panel.RollingStartCurve = Curve.Smooth((0, 0.12f), (0.7f, 1.3f));
        panel.RollingStopCurve = Curve.Linear((0, 1.3f), (0.6f, 0.85f), (0.9f, 0.45f), (1, 0.2f));
        // The mask comes after the title bar, buttons and gift boxes but before the machine, so it
        // dims the former and leaves the reels bright. It is both hidden and at zero opacity, so
        // it has to be shown and faded in. The effects and the prize follow the machine, and the
        // rules come last to cover everything.
        panel.Root.Add(
            Kit.ScreenBackground(),
            panel.TitleRoot = Kit.TopBar(
                panel,
                panel.CloseBtn = Kit.BackButton(panel.TxtHome = Kit.Label()),
                Kit.Title(LanguageKey.Draw).At(Anchor.Left, 200, 0)
            ),
            new Row(16)
                .At(0, -136)
                .With(
                    panel.LotteryRuleBtn = Kit.QuietButton(Kit.Icon("Info"), panel.TxtLotteryRules = Kit.Label())
                        .Sized(208, 64),
                    panel.LotteryCoinBtn = Kit.PrimaryButton(
                            Kit.Icon("Lottery", 32),
                            Kit.Coin(),
                            panel.LotteryCoinBtnText = Kit.Number()
                        )
                        .Sized(324, 64),
                    panel.LotteryVideoBtn = Kit.AdButton(panel.TxtWatch = Kit.Label()).Sized(264, 64)
                ),
            panel.LotteryPanelGiftBoxRoot = GiftBoxes(panel),
            panel.MaskPanelImg = Kit.Backdrop(0).Hidden(),
            panel.LotteryPanelScrollWIndow = Machine(panel),
            panel.LottorySuccessParticle = new Widget()
                .At(0, 88)
                .With(Kit.Confetti(), Kit.Sparkles(Palette.QualityGold, 40).Sized(MachineWidth, 360))
                .Hidden(),
            panel.LotteryCoinRoot = CoinPrize(panel).Hidden(),
            panel.LottoryCoinParticle = new Widget()
                .At(0, 88)
                .With(Kit.SparkBurst(Palette.QualityGold), Kit.Confetti())
                .Hidden(),
            panel.LotteryRuleIntruducePop = Rules()
        );
    }

    /// <summary>
    /// The zoom comes from the panel's own constant, so the machine starts at the size the panel
    /// treats as rest. Three reels of 272 and two gaps of 16 take 848 of the 920 units, which
    /// leaves 36 at either side for the arrows.
    /// </summary>
    private static Image Machine(LotteryPanel panel)
    {
        var casing = Plate.Window with
        {
            Top = Colour.Hex(0x33465E),
            Bottom = Colour.Hex(0x18222E),
            Edge = Palette.Amber,
            EdgeWidth = 3,
        };
        var machine = new Image(casing).Sized(MachineWidth, MachineHeight).At(0, 88);
        machine.Zoom = LotteryPanel.RestingWindowScale;
        return machine.With(
            Lights().At(Anchor.Top, 0, -16),
            Lights().At(Anchor.Bottom, 0, 16),
            new Row(16).With(
                panel.LotteryScrollViewOne = Reel(),
                panel.LotteryScrollViewTwo = Reel(),
                panel.LotteryScrollViewThree = Reel()
            ),
            Kit.Icon("Play", 28).Coloured(Palette.Amber).At(Anchor.Left, 10, 0),
            Kit.Icon("Play", 28).Coloured(Palette.Amber).Tilted(180).At(Anchor.Right, -10, 0)
        );
    }

    private static Row Lights()
    {
        var row = new Row(28);
        for (var i = 0; i < Bulbs; i++)
            row.Add(Kit.Disc(Palette.Amber.Lighter(0.55f)).Sized(14).With(Kit.Glow(Palette.Amber.WithAlpha(0.8f), 52)));
        return row.With(new Chase());
    }

    /// <summary>
    /// The reel is 8 units larger than its viewport, which leaves a dark rim of 4 around it.
    /// Content starts empty and is masked by the viewport; the two shades come after it so that
    /// cells darken as they pass the top and bottom edges.
    /// </summary>
    private static LotteryScrollView Reel()
    {
        var reel = new LotteryScrollView().Sized(CellSide + 8);
        return reel.With(
            Kit.Solid(Colour.Hex(0x05080C)).Stretch(),
            new Widget()
                .Named("Viewport")
                .Sized(CellSide)
                .Masked()
                .With(
                    reel.Content = new Column(0),
                    Kit.Shade(Anchor.Top, 0.7f).At(Anchor.Top).StretchX().Sized(0, 56),
                    Kit.Shade(Anchor.Bottom, 0.7f).At(Anchor.Bottom).StretchX().Sized(0, 40)
                )
        );
    }

    private static LotteryItem Cell()
    {
        var cell = new LotteryItem().Sized(CellSide);
        return cell.With(
            cell.Background = RewardKit.Frames("Quatity").Stretch(4),
            cell.ItemImg = new Image().Sized(176).At(0, 20),
            cell.ItemCntText = Kit.Number(size: 30).Outlined().At(0, -90)
        );
    }

    /// <summary>
    /// Centred at the same height as the machine, with a large glow in the ground colour at the
    /// back that darkens the reels so the coins stand out.
    /// </summary>
    private static Widget CoinPrize(LotteryPanel panel) =>
        new Widget()
            .At(0, 88)
            .With(
                new Image(Shapes.Glow).Fitted(ImageFit.Stretch).Coloured(Palette.Ground).Sized(1100, 800),
                Kit.Halo(Palette.Amber, 640),
                Kit.Picture("Props/LargeGold").Sized(240).At(0, 32),
                panel.LotteryCoinCntText = RewardKit.Amount(64).Outlined().At(0, -120)
            );

    private static Image GiftBoxes(LotteryPanel panel) =>
        Kit.Panel()
            .Sized(1000, 144)
            .At(0, -264)
            .With(
                new Column(0)
                    .At(Anchor.Left, Anchor.Centre, 96, 0)
                    .With(panel.GiftBoxLotteryCntText = RewardKit.Amount(), panel.TxtAccumulated = Kit.Label()),
                Kit.Bar(panel.LotteryGiftBpxProcess = Kit.BarFill())
                    .Named("LotteryGiftBpxProcessBg")
                    .Sized(BarWidth, 16)
                    .At(Anchor.BottomLeft, 200, 20)
                    .With(
                        panel.GiftBoxOne = Box(GiftBoxEnum.IronBox, LotteryPanel.ironBoxFillAmount),
                        panel.GiftBoxTwo = Box(GiftBoxEnum.SilverBox, LotteryPanel.silverBoxFillAmount),
                        panel.GiftBoxThree = Box(GiftBoxEnum.GoldBox, LotteryPanel.goldBoxFillAmount)
                    )
            );

    /// <summary>
    /// The box is centred on its share of the bar: an along of 0.5 puts it 360 units from the left
    /// end. Even at 1 it ends at 200 + 720 + 60 = 980, inside the panel's 1000. Both path tables
    /// must have an entry for the kind.
    /// </summary>
    private static LotteryGiftBox Box(GiftBoxEnum kind, float along)
    {
        var box = new LotteryGiftBox().Sized(120, 128).At(Anchor.Left, Anchor.Centre, along * BarWidth, 48);
        return box.With(
            box.BoxCloseImg = Kit.Picture(ResourceConstPath.GiftBoxCloseSpritePathDic[kind]).Sized(104).At(0, 16),
            box.BoxOpenImg = Kit.Picture(ResourceConstPath.GiftBoxOpenSpritePathDic[kind])
                .Sized(92)
                .At(0, 18)
                .Faded(0.6f),
            Kit.Card().Sized(44, 28).At(0, -48).With(box.LotteryCnt = Kit.Number(size: 16))
        );
    }

    /// <summary>
    /// The pop-up itself stays active and BgPanel alone is hidden, so showing BgPanel brings up the
    /// backdrop and window together. The description ends 160 above the window's bottom, 168 from
    /// its top, and the well starts at 184, so longer text has 16 units to spare.
    /// </summary>
    private static LotteryRuleIntruducePop Rules()
    {
        var rules = new LotteryRuleIntruducePop().Stretch();
        return rules.With(
            rules.BgPanel = Kit.Backdrop()
                .Hidden()
                .With(
                    rules.ContentImg = Kit.Window(800, 328)
                        .With(
                            Kit.Header(rules.TitleText = Kit.Title()),
                            rules.CloseBtn = Kit.CloseButton(),
                            rules.RuleDescText = Kit.Body().Centred().Stretch(48, 80, 48, 160),
                            Kit.Well()
                                .Stretch(Kit.Margin, 184, Kit.Margin, Kit.Margin)
                                .With(
                                    rules.TxtExplain = Kit.Body()
                                        .Styled(style => style with { LineHeight = 2 })
                                        .Centred()
                                        .Stretch(8)
                                )
                        )
                )
        );
    }

    /// <summary>Runs a wave of brightness along a row of bulbs.</summary>
    private sealed class Chase : Component
    {
        /// <summary>
        /// Neighbours are a quarter turn apart, so the pattern repeats after four bulbs and runs
        /// towards the higher indexes, one cycle taking about 0.9 seconds. Alpha swings between
        /// 0.24 and 1, so no bulb goes fully dark. The cast means that the row may hold nothing but
        /// widgets as children.
        /// </summary>
        protected override void OnFrame()
        {
            for (var i = 0; i < Object.Children.Count; i++)
                ((Widget)Object.Children[i]).Alpha = 0.62f + 0.38f * MathF.Sin(Clock.RealTime * 7 - i * MathF.Tau / 4);
        }
    }
}
