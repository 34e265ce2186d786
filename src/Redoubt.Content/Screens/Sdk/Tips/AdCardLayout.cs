using RySDK.Services;
using static Redoubt.Content.Screens.Sdk.SdkKit;

namespace Redoubt.Content.Screens.Sdk;

/// <summary>The full-screen advertisements of the local service: one illustrated tip above a countdown.</summary>
internal static class AdCardLayout
{
    private const float TextLeft = 696;
    private const float TextWidth = 376;
    private const float FooterY = -264;

    public static Canvas Rewarded(Tip tip)
    {
        var card = new AdCard();
        card.CollectBtn = Kit.PrimaryButton(Kit.Icon("Gift", 28), Kit.Label(LanguageKey.AdCollect))
            .Sized(336, 64)
            .At(0, FooterY)
            .Hidden();
        return Build(card, tip, LanguageKey.AdPlayingTip, LanguageKey.AdRewardIn, Palette.Good).With(card.CollectBtn);
    }

    /// <summary>A card that goes away by itself.</summary>
    public static Canvas Passing(Tip tip, LanguageKey caption) =>
        Build(new AdCard(), tip, caption, LanguageKey.AdClosesIn, Palette.Ally);

    private static Canvas Build(AdCard card, Tip tip, LanguageKey caption, LanguageKey countdown, Colour barColour) =>
        new Canvas(AdLayer)
            .With(card)
            .With(
                Kit.ScreenBackground(),
                Kit.Window(1104, 448)
                    .At(0, 32)
                    .With(
                        card.Picture = Kit.Picture(tip.Picture).Framed().Sized(640, 400).At(Anchor.Left, Kit.Margin, 0),
                        AdMark().At(Anchor.TopLeft, TextLeft, -Kit.Margin),
                        card.CloseBtn = Kit.IconButton("Close")
                            .At(Anchor.TopRight, -Kit.Margin, -Kit.Margin)
                            .AsCancel(),
                        new Column(16) { Alignment = Anchor.Left }
                            .At(Anchor.Left, TextLeft, -8)
                            .With(
                                Kit.Label(caption, 16).Coloured(Palette.Amber),
                                Kit.Title(tip.Title, 32).Within(TextWidth),
                                Kit.Body(tip.Body).Sized(TextWidth, 0)
                            ),
                        Kit.Picture("Logo/Emblem").Sized(40).Faded(0.5f).At(Anchor.BottomRight, -32, Kit.Margin)
                    ),
                card.Waiting = Kit.Panel()
                    .Sized(400, 80)
                    .At(0, FooterY)
                    .With(
                        Kit.Heading(countdown, 18).At(Anchor.TopLeft, Kit.Margin, -16),
                        card.SecondsText = Kit.Number(size: 24).At(Anchor.TopRight, -Kit.Margin, -12),
                        Kit.Bar(card.TimeBar = Kit.BarFill(barColour)).Sized(352, 12).At(Anchor.Bottom, 0, 18)
                    )
            );
}
