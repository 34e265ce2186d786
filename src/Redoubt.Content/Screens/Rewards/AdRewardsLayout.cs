/*
 * Lays out the window that offers rewards for watching ads. Build fills the panel around a
 * sideways scroll strip and hands it Card as a factory, and a card in turn nests the Preview of
 * what its box may hold. The strip is still empty when Build returns, so its cards come from later
 * calls to that factory.
 */
using Kelo;

namespace Redoubt.Content.Screens.Rewards;

internal static class AdRewardsLayout
{
    private const float CardWidth = 216;
    /// <summary>
    /// The window's height hangs on this: 344 plus 8 of padding above and below makes 360, just
    /// what a window of 528 leaves after the strip's insets of 80 and 88.
    /// </summary>
    private const float CardHeight = 344;

    public static void Build(WatchADRewardPanel panel)
    {
        // The method itself is stored, so nothing is built yet, and a call to BoxItem makes a new
        // card.
        panel.BoxItem = Card;
        // Assigned ahead of the tree, which reads the field back to place the strip.
        panel.BoxScrollView = new ScrollView(Axis.Horizontal).Holding(
            new Row(16) { Padding = new Insets(8, 8) }.Named("ContentGroup")
        );
        panel.Root.Add(
            panel.BgImg = Kit.Backdrop(),
            panel.BoxGroup = Kit.Window(1120, 528)
                .With(
                    Kit.Header(panel.TitleText = Kit.Title()),
                    panel.CloseBtn = Kit.CloseButton(),
                    panel.BoxScrollView.WithScrollBar().Stretch(16, 80, 16, 88),
                    new Row(12)
                        .At(Anchor.Bottom, 0, Kit.Margin)
                        .With(
                            panel.RefreshTimeDescText = Kit.Label(size: 16),
                            panel.RefreshTimeText = Kit.Number().Coloured(Palette.Amber)
                        )
                )
        );
    }

    /// <summary>
    /// The cell keeps its place in the row while ItemRoot starts 368 units lower, a card's height
    /// plus 24, so the card lies outside its cell until the root is moved up. The ad and free
    /// buttons share one spot, and the free one, added later, covers the other while both show.
    /// </summary>
    private static AdRewardBoxItem Card()
    {
        var cell = new AdRewardBoxItem().Sized(CardWidth, CardHeight);
        return cell.With(
            cell.ItemRoot = new Widget()
                .Sized(CardWidth, CardHeight)
                .At(0, -CardHeight - 24)
                .With(
                    Kit.Card().Named("BoxItemBg").Stretch(),
                    cell.ItemName = Kit.Heading().Centred().At(Anchor.Top, 0, -16).Sized(CardWidth - 24, 32),
                    Kit.Glow(Palette.Amber.WithAlpha(0.28f), CardWidth).At(0, 36),
                    cell.ItemImg = new Image().Sized(176, 160).At(0, 36),
                    cell.PreviewHint = Kit.Icon("Info", 22).Coloured(Palette.Quiet).At(76, -24),
                    cell.ItemCountTxt = Kit.Number(size: 26).Outlined().At(Anchor.Right, -16, -28),
                    cell.ItemPreview = Preview(),
                    new Row(8)
                        .At(Anchor.Bottom, 0, 80)
                        .With(Kit.Label(LanguageKey.LeftToday), cell.FreeCntText = Kit.Number(size: 18)),
                    cell.WatchAdBtn = Kit.AdButton(cell.WatchAdText = Kit.Label())
                        .Sized(CardWidth - 24, 52)
                        .At(Anchor.Bottom, 0, 16),
                    cell.FreeObtainBtn = Kit.PrimaryButton(cell.FreeText = Kit.Label())
                        .Sized(CardWidth - 24, 52)
                        .At(Anchor.Bottom, 0, 16)
                )
        );
    }

    /// <summary>
    /// The Item factory makes pictures of 56 to match the grid's cells; change both together.
    /// </summary>
    private static AdRewardPreView Preview()
    {
        var preview = new AdRewardPreView { Item = () => new Image().Named("ItemPropImg").Sized(56) }
            .Sized(CardWidth - 16, 168)
            .At(0, 34);
        return preview.With(
            new Image(Plate.Flat(Palette.Ground, radius: 4)).Stretch(),
            Kit.Label(LanguageKey.BoxMayHold).Within(CardWidth - 32).At(Anchor.Top, 0, -10),
            preview.ItemContent = new Grid(3, 56, 56, 6).At(0, -14)
        );
    }
}
