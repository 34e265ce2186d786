using static Redoubt.Content.Screens.Sdk.SdkKit;

namespace Redoubt.Content.Screens.Sdk;

/// <summary>The banners of the local service. They take no clicks.</summary>
internal static class BannerLayouts
{
    private const float SecondsPerTip = 45;

    public static Canvas Strip()
    {
        var line = Kit.Strong(size: 14).Coloured(Palette.Quiet.Lighter(0.35f)).Centred().Stretch(56, 0, 12, 0);
        return new Canvas(BannerLayer)
            .Named("AdBanner")
            .With(
                new Image(Plate.Glass with { Cut = 8, Radius = 0 })
                    .Sized(320, 28)
                    .With(new TipTicker(line, SecondsPerTip))
                    .With(
                        Kit.Label(LanguageKey.AdMark).Centred().At(Anchor.Left).Sized(48, 28),
                        Kit.Solid(Palette.Hairline).At(Anchor.Left, 48, 0).Sized(1, 16),
                        line
                    )
            );
    }

    public static Canvas Box(Tip tip) =>
        new Canvas(BannerLayer)
            .Named("AdBanner")
            .With(
                Kit.Card()
                    .Sized(300, 250)
                    .With(
                        Kit.Picture(tip.Picture).Framed().Stretch(8, 8, 8, 56),
                        AdMark().At(Anchor.TopLeft, 16, -16),
                        Kit.Strong(tip.Line, 16).Centred().At(Anchor.Bottom).Sized(276, 56)
                    )
            );
}
