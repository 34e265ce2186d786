using static Redoubt.Content.Screens.Sdk.SdkKit;

namespace Redoubt.Content.Screens.Sdk;

/// <summary>The small cross-promotion widgets. The game finds their parts by name.</summary>
internal static class PromotionWidgetLayouts
{
    public static Canvas BannerCanvas(bool portrait) =>
        new Canvas(BannerLayer).With(new Screenful(portrait).Named("Panel"));

    public static Button Icon() =>
        new Button()
            .Sized(96)
            .With(
                new Image(Plate.Flat(Palette.Text, radius: 20) with { Shadow = 10 }).Stretch(),
                new Image().Named("ImgIcon").Stretch(3),
                SampleMark().At(Anchor.Bottom, Anchor.Centre)
            );

    public static Button Strip() =>
        new Button(Plate.Card with { Cut = 10, Shadow = 0 })
            .Sized(320, 50)
            .With(
                new Image().Named("ImgIcon").Sized(40).At(Anchor.Left, 6, 0),
                Name(16).At(Anchor.TopLeft, 56, -4).Sized(200, 22),
                Kit.Label(LanguageKey.AdSample).At(Anchor.BottomLeft, 56, 5),
                AdMark().At(Anchor.Right, -12, 0)
            );

    public static Button Box() =>
        Kit.CardButton()
            .Sized(300, 250)
            .With(
                new Image().Named("ImgIcon").Framed().Stretch(8, 8, 8, 56),
                SampleMark().At(Anchor.TopLeft, 16, -16),
                Name(20).At(Anchor.BottomLeft, 16, 0).Sized(208, 56),
                AdMark().At(Anchor.BottomRight, -16, 16)
            );

    /// <summary>A game's name. It may come from a downloaded list, so it is never read as markup.</summary>
    public static Text Name(float size) => Kit.Strong(size: size).Literal().Named("TxtName");
}
