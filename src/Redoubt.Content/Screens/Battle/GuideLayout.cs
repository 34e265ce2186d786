/*
 * Builds the tutorial window from the list of advice. Every entry becomes a page that fills the
 * window, with a video frame, its text and a row of marks, and the panel receives the pages as a
 * list along with the buttons for moving between them.
 */
using Kelo;
using Redoubt.Engine.Video;

namespace Redoubt.Content.Screens.Battle;

/// <summary>The tutorial: a video over a line of advice, and a mark for each page.</summary>
internal static class GuideLayout
{
    /// <summary>
    /// The order here is the order of the pages. A new entry adds a page and also one more mark on
    /// every page, with no other change in this class.
    /// </summary>
    private static readonly LanguageKey[] Advice =
    [
        LanguageKey.GuideMove,
        LanguageKey.GuideShoot,
        LanguageKey.GuideWeapons,
        LanguageKey.GuideItems,
    ];

    /// <summary>
    /// The pages lie on top of one another in the same space, and nothing here hides any of them.
    /// They are added before the header and the buttons, so that these stay above the pages.
    /// </summary>
    public static void Build(GuidePanel panel) =>
        panel.Root.Add(
            Kit.Backdrop(),
            Kit.Window(816, 560)
                .With(panel.Pages = [.. Advice.Select(Page)])
                .With(
                    Kit.Header(panel.TxtVideoTutorial = Kit.Title()),
                    panel.BtnSkip = Kit.QuietButton(panel.TxtSkip = Kit.Label())
                        .Sized(128, 40)
                        .At(Anchor.TopRight, -12, -12)
                        .AsCancel(),
                    panel.BtnLastGuide = Kit.IconButton("Left").At(Anchor.Left, 20, 12),
                    panel.BtnNextGuide = Kit.IconButton("Right").At(Anchor.Right, -20, 12)
                )
        );

    /// <summary>
    /// The index comes from Select and starts at 0. Each page draws the whole row of marks and
    /// lights its own: page 1 of four has the second in amber. The marks therefore never need
    /// updating when the page changes.
    /// </summary>
    private static Widget Page(LanguageKey advice, int page) =>
        new Widget()
            .Stretch()
            .With(
                Kit.Well().Sized(644, 364).At(0, 12).With(new VideoPlayer().Stretch(2)),
                Kit.Body(advice).Centred().At(Anchor.Bottom, 0, 52).StretchX(Kit.Margin, Kit.Margin).Sized(0, 48),
                new Row(8)
                    .At(Anchor.Bottom, 0, 32)
                    .With([
                        .. Advice.Select(
                            (_, i) => Kit.Solid(i == page ? Palette.Amber : Palette.Hairline).Sized(32, 4)
                        ),
                    ])
            );
}
