namespace Redoubt.Content.Screens;

public static partial class Kit
{
    private const float ButtonWidth = 224;
    private const float ButtonHeight = 56;
    private const float OfferWordsWidth = 200;

    private static readonly Plate AmberKey = Plate.Key(Palette.Amber) with
    {
        Top = Colour.Hex(0xFFC545),
        Bottom = Colour.Hex(0xF09A10),
    };

    private static readonly Plate SteelKey = new(Colour.Hex(0x384D66), Colour.Hex(0x283A4F))
    {
        Edge = Palette.Hairline.WithAlpha(0.36f),
        Lip = 3,
    };

    private static readonly Plate SmallKey = SteelKey with { Cut = 9, Lip = 2, Shadow = 6 };

    /// <summary>The one amber action of a screen. Its content (texts, icons, pictures) is set side by side.</summary>
    public static Button PrimaryButton(params ReadOnlySpan<Widget> content) => Button(AmberKey, Palette.Ink, content);

    public static Button SecondaryButton(params ReadOnlySpan<Widget> content) =>
        Button(SteelKey, Palette.Text, content);

    /// <summary>An offer that is paid for by watching an advertisement.</summary>
    public static Button AdButton(params ReadOnlySpan<Widget> content) =>
        Button(Plate.Key(Palette.Good), Palette.Ink, [Icon("Ad", 28), .. content]);

    /// <summary>An advertisement's button that says what it gives, over a line that says what it costs.</summary>
    public static Button OfferButton(Text gain, Text cost) =>
        AdButton(
                new Column { Alignment = Anchor.Left }.With(
                    gain.Styled(_ => Heading().Style).Coloured(Palette.Ink).Within(OfferWordsWidth),
                    cost.Styled(_ => Strong(size: 14).Style).Coloured(Palette.Ink)
                )
            )
            .Sized(280, 64);

    /// <summary>The way out that should not draw the eye, such as declining an offer.</summary>
    public static Button QuietButton(params ReadOnlySpan<Widget> content) =>
        Button(
            Plate.Glass with
            {
                Cut = 12,
                Edge = Palette.Hairline.WithAlpha(0.34f),
            },
            Palette.Quiet.Lighter(0.4f),
            content
        );

    /// <summary>A button of any surface, with its texts and icons in one colour.</summary>
    public static Button Button(Sprite surface, Colour ink, params ReadOnlySpan<Widget> content)
    {
        var button = new Button(surface).Sized(ButtonWidth, ButtonHeight).With(new ButtonFace(ink, content));
        button.Label = button.GetBelow<Text>()!;
        return button;
    }

    public static Button IconButton(string icon, float size = 48) =>
        new Button(SmallKey).Sized(size).With(Icon(icon, MathF.Round(size / 4) * 2).At(0, 1));

    /// <summary>In the top right corner of its window. Esc presses it.</summary>
    public static Button CloseButton() => IconButton("Close", 40).At(Anchor.TopRight, -12, -12).AsCancel();

    /// <summary>At the left of the top bar. Esc presses it.</summary>
    public static Button BackButton(Text? label = null, string icon = "Back") =>
        (label is null ? IconButton(icon) : Button(SmallKey, Palette.Text, Icon(icon, 22), label).Sized(152, 48))
            .At(Anchor.TopLeft, Margin, -12)
            .AsCancel();

    /// <summary>A card that can be clicked.</summary>
    public static Button CardButton() => new(Plate.Card);

    /// <summary>One of a row of tabs. The game shows its <see cref="TabLight"/> while it is the chosen one.</summary>
    public static Button Tab(Widget light, params ReadOnlySpan<Widget> content)
    {
        var tab = Button(Plate.Panel with { Cut = 0, Shadow = 0 }, Palette.Text, content).Sized(168, 48);
        tab.Add(light);
        light.SiblingIndex = 0;
        return tab;
    }

    public static Image TabLight() =>
        new Image(Shapes.Fade(Anchor.Bottom))
            .Fitted(ImageFit.Stretch)
            .Coloured(Palette.Amber.WithAlpha(0.34f))
            .Stretch()
            .With(Solid(Palette.Amber).At(Anchor.Bottom).StretchX().Sized(0, 3));
}
