using static Redoubt.Content.Screens.Sdk.SdkKit;

namespace Redoubt.Content.Screens.Sdk;

/// <summary>The cross-promotion panels, either way up. The game finds their parts by name.</summary>
internal static class PromotionPanelLayouts
{
    private const float CornerButton = 56;

    public static Canvas FullCanvas(bool portrait) =>
        new Canvas(AdLayer).Hidden().With(Full(portrait), Centred(portrait));

    public static Canvas MoreCanvas(bool portrait)
    {
        var panel = TwoGames("MoreSelfAdsPanel", portrait);
        panel
            .Require("ImgBg")
            .Add(
                Kit.SecondaryButton(Kit.Label(LanguageKey.AdExitGame))
                    .Named("BtnExit")
                    .At(Anchor.Bottom, Anchor.Top, 0, -40)
            );
        return new Canvas(DialogLayer).Hidden().With(panel);
    }

    private static Screenful Full(bool portrait) =>
        TwoGames("FullSelfAdsPanel", portrait)
            .With(
                Kit.Solid(Palette.Ground.WithAlpha(0.6f)).Named("CloseDisable").Blocking().InCorner(),
                new Image(Shapes.Disc)
                    .Named("ImgCountDown")
                    .Coloured(Palette.Ground)
                    .Sized(CornerButton)
                    .At(Anchor.TopRight, -96, -Kit.Margin)
                    .With(
                        Ring(Palette.Raised)
                            .Named("ImgCountDownBg")
                            .With(Ring(Palette.Amber).Named("ImgCountDown").Filled(FillDirection.Clockwise)),
                        Kit.Number(size: 20).Named("TxtCountDown").Centred().Stretch()
                    ),
                Confirmation()
            );

    private static Screenful Centred(bool portrait) =>
        Panel("FullCenterSelfAdsPanel", portrait)
            .With(
                Kit.Backdrop(0.88f),
                new Button(Plate.Window) { ShowsTouch = false }
                    .Named("BtnGame1")
                    .Sized(672, 536)
                    .With(
                        new Image().Named("Img").Framed().Stretch(16, 16, 16, 120),
                        new Row(8).At(Anchor.TopLeft, 32, -32).With(AdMark(), SampleMark()),
                        new Image().Named("ImgIcon").Sized(80).At(Anchor.BottomLeft, 20, 20),
                        PromotionWidgetLayouts.Name(30).At(Anchor.BottomLeft, 120, 20).Sized(352, 80),
                        ViewKey(Plate.Key(Palette.Amber), Palette.Ink).Sized(160, 56).At(Anchor.BottomRight, -32, 32),
                        Kit.IconButton("Close").Named("BtnClose").At(Anchor.TopRight, -28, -28).AsCancel()
                    )
            );

    private static Screenful TwoGames(string name, bool portrait) =>
        Panel(name, portrait)
            .With(
                Kit.ScreenBackground(),
                new Row(16)
                    .Sized(0, CornerButton)
                    .At(Anchor.TopLeft, 32, -Kit.Margin)
                    .With(Kit.Title(LanguageKey.AdMoreGames, 32), AdMark()),
                new Widget()
                    .Named("ImgBg")
                    .Sized(portrait ? 576 : 1176, portrait ? 888 : 432)
                    .At(0, portrait ? 48 : 24)
                    .With(Game("BtnGame1").At(Anchor.TopLeft), Game("BtnGame2").At(Anchor.BottomRight)),
                PromotionWidgetLayouts.Icon().Named("BtnSelfAd").At(Anchor.BottomLeft, Anchor.Centre, 100, 92),
                Kit.IconButton("Close", CornerButton).Named("BtnClose").InCorner().AsCancel()
            );

    private static Screenful Panel(string name, bool portrait) =>
        new Screenful(portrait).Named(name + (portrait ? "Vertical" : "Horizontal")).Hidden();

    private static Button Game(string name) =>
        Kit.CardButton()
            .Named(name)
            .Sized(576, 432)
            .With(
                new Image().Named("Img").Framed().Stretch(12, 12, 12, 76),
                SampleMark().At(Anchor.TopLeft, Kit.Margin, -Kit.Margin),
                PromotionWidgetLayouts.Name(26).At(Anchor.BottomLeft, 20, 0).Sized(392, 76),
                ViewKey(Plate.Key(Palette.Ally), Palette.Text).Sized(120, 44).At(Anchor.BottomRight, -20, 16)
            );

    // Only a look: the whole card is the button.
    private static Image ViewKey(Sprite surface, Colour ink) =>
        new Image(surface).With(Kit.Heading(LanguageKey.AdViewGame, 18).Coloured(ink).At(0, 1));

    private static Button Confirmation() =>
        Kit.Backdrop()
            .Named("ImgConfirmWindow")
            .Hidden()
            .With(
                Kit.Window(560, 256)
                    .Named("ImgBg")
                    .With(
                        Kit.Header(Kit.Title(LanguageKey.AdLeaveTitle, 24)),
                        Kit.Body(LanguageKey.AdLeaveBody)
                            .Centred()
                            .Stretch(Kit.Margin, Kit.HeaderHeight, Kit.Margin, 96),
                        Kit.QuietButton(Kit.Label(LanguageKey.AdLeave))
                            .Named("BtnClose")
                            .Sized(240, 0)
                            .At(Anchor.BottomLeft, 32, 32),
                        Kit.PrimaryButton(Kit.Label(LanguageKey.AdKeepWatching))
                            .Named("BtnResume")
                            .Sized(240, 0)
                            .At(Anchor.BottomRight, -32, 32)
                            .AsCancel()
                    )
            );

    private static Image Ring(Colour colour) => new Image(Shapes.Ring(0.09f)).Coloured(colour).Stretch();

    private static T InCorner<T>(this T widget)
        where T : Widget => widget.Sized(CornerButton).At(Anchor.TopRight, -Kit.Margin, -Kit.Margin);
}
