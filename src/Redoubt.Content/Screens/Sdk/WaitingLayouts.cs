using RySDK;
using RySDK.Ad;

namespace Redoubt.Content.Screens.Sdk;

/// <summary>The two covers of a wait for an advertisement.</summary>
internal static class WaitingLayouts
{
    public static Canvas Overlay()
    {
        var overlay = new SdkLoading();
        var backdrop = Kit.Backdrop(0.72f).AsCancel();
        backdrop.Clicked += overlay.ClickHide;
        return new Canvas(SdkKit.WaitingLayer)
            .With(overlay)
            .With(
                backdrop,
                Kit.Panel()
                    .Named("ImgLoading")
                    .Sized(480, 184)
                    .With(
                        Ring(Palette.Raised.Lighter(0.08f))
                            .Named("ImgLoadBg")
                            .Sized(64)
                            .At(Anchor.Top, 0, -32)
                            .With(
                                overlay.loadAni = Ring(Palette.Amber)
                                    .Named("ImgLoad")
                                    .Filled(FillDirection.Clockwise, 0.3f)
                                    .Stretch()
                            ),
                        overlay.txtLoading = Kit.Strong(size: 20)
                            .Named("TxtLoading")
                            .Centred()
                            .At(Anchor.Bottom, 0, 28)
                            .Sized(432, 32)
                    )
            );
    }

    // It blocks nothing: the game goes on beneath it.
    public static Canvas AppOpenBar()
    {
        var bar = new OpenAppLoading();
        return new Canvas(SdkKit.WaitingLayer)
            .With(bar)
            .With(
                Kit.Solid(Palette.Ground.WithAlpha(0.45f)).Stretch(),
                new Image(Plate.Window with { Cut = 18 })
                    .Sized(400, 88)
                    .With(
                        Kit.Heading(LanguageKey.AdWelcomeBack, 18).At(Anchor.Top, 0, -16),
                        Kit.Bar(bar.m_Slider = Kit.BarFill()).Sized(352, 12).At(Anchor.Bottom, 0, 22)
                    )
            );
    }

    private static Image Ring(Colour colour) => new Image(Shapes.Ring(0.11f)).Coloured(colour);
}
