namespace Redoubt.Content.Screens;

public static partial class Kit
{
    private const float KeyCapSide = 22;

    /// <summary>At the right of the top bar.</summary>
    public static Button SettingsButton() => IconButton("Settings").At(Anchor.TopRight, -Margin, -12);

    /// <summary>On the top right corner of whatever has something to collect.</summary>
    public static Image RedDot() =>
        Disc(Palette.Text)
            .Sized(18)
            .At(Anchor.TopRight, Anchor.Centre, -3, -3)
            .With(Glow(Palette.Enemy.WithAlpha(0.5f)).Stretch(-12), Disc(Palette.Enemy).Stretch(2));

    /// <summary>The key that works a control.</summary>
    public static Row KeyCap(string key)
    {
        var legend = Lettering(key, Capitals with { Size = 14, Tracking = 0 }).Coloured(Palette.Ink).Centred();
        var cap = new Image(Grip with { Radius = 3, Shadow = 3 }).Faded(0.92f).Stretch();
        return new Row { Padding = new Insets(6, 0, 6, 2) }
            .Sized(key.Length == 1 ? KeyCapSide : 0, KeyCapSide)
            .With(cap, legend);
    }

    /// <summary>A word on a coloured tag, such as "New".</summary>
    public static Row Tag(Text text, Colour colour) =>
        new Row { Padding = new Insets(10, 0) }
            .Sized(0, 24)
            .With(
                new Image(Plate.Flat(colour, radius: 2, cut: 7)).Stretch(),
                text.Styled(_ => Capitals with { Size = 14 }).Coloured(Palette.Ink)
            );
}
