namespace Redoubt.Content.Screens.Sdk;

/// <summary>The pieces that the SDK layer's screens share, and the order in which they lie over the game's.</summary>
internal static class SdkKit
{
    public const int BannerLayer = 100;
    public const int DialogLayer = 200;
    public const int WaitingLayer = 300;
    public const int AdLayer = 400;

    public static Row AdMark() => Kit.Tag(Kit.Label(LanguageKey.AdMark), Palette.Quiet.Lighter(0.35f));

    public static Row SampleMark() => Kit.Tag(Kit.Label(LanguageKey.AdSample), Palette.Text);

    /// <summary>Makes an image fill its rectangle, inside a hairline.</summary>
    public static Image Framed(this Image picture) =>
        picture
            .Fitted(ImageFit.Cover)
            .With(new Image(Plate.Flat(Colour.Clear, radius: 0) with { Edge = Palette.Hairline }).Stretch());
}
