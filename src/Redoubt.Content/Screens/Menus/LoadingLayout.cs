/*
 * Fills the root of a loading panel or a splash panel with widgets. An assignment inside the
 * argument list stores a widget in the panel's field and passes it on as a child in one step, so
 * the panel can reach it once the tree stands. Children are added in argument order, and the
 * loading screen's blackout comes last so that it lies over the rest.
 */
using Kelo;

namespace Redoubt.Content.Screens.Menus;

/// <summary>The loading screen and the splash screen.</summary>
internal static class LoadingLayout
{
    private const float Inset = 64;

    /// <summary>
    /// Build picks one tip as it makes the tree, so the tip stays as long as that tree does. It is
    /// set on one line without wrapping, within a width of 1110, so a new tip has to be short in
    /// each language.
    /// </summary>
    private static readonly LanguageKey[] Tips =
    [
        LanguageKey.TipHeadShotBody,
        LanguageKey.TipCoverBody,
        LanguageKey.TipGrenadeBody,
        LanguageKey.TipRangeBody,
        LanguageKey.TipSuppliesBody,
    ];

    public static void Build(LoadingPanel panel) =>
        panel.Root.Add(
            Kit.ScreenBackground(),
            panel.MapImg = new Image().Fitted(ImageFit.Cover).Stretch(),
            Kit.Shade(Anchor.Top, 0.6f).At(Anchor.Top).StretchX().Sized(0, 200),
            Kit.Shade(Anchor.Bottom, 0.96f).At(Anchor.Bottom).StretchX().Sized(0, 560),
            Kit.Picture("Logo/Title").Sized(225, 48).At(Anchor.TopLeft, Inset, -40),
            panel.MapNameText = Kit.Display(size: 64).At(Anchor.BottomLeft, Inset, 152),
            new Row(12)
                .At(Anchor.BottomLeft, Inset, 116)
                .With(
                    Kit.Icon("Info", 22).Coloured(Palette.Amber),
                    Kit.Body(Rng.Cosmetic.Pick(Tips)).Wrapped(false).Within(1110)
                ),
            panel.ProgressBgImg = new Image(Plate.Flat(Palette.Hairline))
                .With(panel.ProgressImg = Kit.BarFill().Stretch())
                .At(Anchor.Bottom, 0, 76)
                .StretchX(Inset, Inset)
                .Sized(0, 10),
            panel.DescText = Kit.Label(size: 16).At(Anchor.BottomLeft, Inset, 44),
            panel.ProgressText = Kit.Number(size: 20).At(Anchor.BottomRight, -Inset, 42),
            panel.Blackout = MenuKit.Blackout()
        );

    public static void Splash(StartLoadPanel panel) =>
        panel.Root.Add(
            Kit.Backdrop(1),
            panel.CS = new Widget()
                .At(0, 16)
                .With(Kit.Glow(Palette.Amber.WithAlpha(0.2f)).Sized(1100, 520), Kit.Picture("Logo/Title")),
            panel.DetailImg = Kit.Streak(Palette.Amber).Sized(720, 2).At(0, -80),
            panel.ParticleSystem = Kit.Sparkles(Palette.Amber, rate: 18).Sized(720, 220)
        );
}
