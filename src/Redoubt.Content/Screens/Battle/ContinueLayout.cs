/*
 * Builds the window that offers to continue, and hands its texts, buttons and dial to the panel as
 * they are created. The dial is layered: a glow, a circle of marks, a dark disc, a dim ring, and
 * an amber ring of the same size whose fill can shrink to uncover the dim one.
 */
using Kelo;

namespace Redoubt.Content.Screens.Battle;

/// <summary>The offer to fight on: a count inside a turning dial.</summary>
internal static class ContinueLayout
{
    /// <summary>
    /// The marks stand 360 / 36 = 10 degrees apart. Their opacity runs from 3 / 38, about 0.08, for
    /// the first to 38 / 38 = 1 for the last, so none is quite invisible.
    /// </summary>
    private const int DialMarks = 36;

    /// <summary>
    /// All the marks hang under ImgCountDownRoot, so turning that one widget turns the dial and
    /// leaves the number upright. They reach from 98 to 110 units from the centre, clear of the
    /// disc's radius of 88.
    /// </summary>
    public static void Build(ContinueGameByWatchAdPanel panel) =>
        panel.Root.Add(
            Kit.Backdrop(0.7f),
            panel.ImgBG = Kit.Window(600, 440)
                .With(
                    Kit.Header(panel.TitleText = Kit.Title(size: 24)),
                    panel.CloseBtn = Kit.CloseButton(),
                    new Widget()
                        .At(0, 16)
                        .With(
                            Kit.Glow(Palette.Amber.WithAlpha(0.3f), 340),
                            panel.ImgCountDownRoot = new Widget().With([
                                .. Enumerable.Range(0, DialMarks).Select(DialMark),
                            ]),
                            Kit.Disc(Palette.Ground).Sized(176),
                            Kit.Ring(0.06f, Palette.Raised).Sized(176),
                            panel.ImgCountDown = Kit.Ring(0.06f, Palette.Amber)
                                .Filled(FillDirection.Anticlockwise)
                                .Sized(176),
                            panel.TxtCountDownNum = Kit.Number(size: 96).Centred()
                        ),
                    panel.BtnWatchAD = Kit.OfferButton(panel.TxtContinue = Kit.Label(), panel.TxtWatchAd = Kit.Label())
                        .At(Anchor.Bottom, 0, Kit.Margin)
                )
        );

    // The marks grow brighter round the dial, so that it is seen to turn.
    private static Widget DialMark(int index) =>
        new Widget()
            .Tilted(-360f * index / DialMarks)
            .With(
                new Image(Plate.Flat(Palette.Amber, radius: 2))
                    .Faded((index + 3f) / (DialMarks + 2))
                    .Sized(4, 12)
                    .At(0, 104)
            );
}
