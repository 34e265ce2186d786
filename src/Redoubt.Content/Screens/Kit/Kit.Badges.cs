namespace Redoubt.Content.Screens;

public static partial class Kit
{
    private const float KeyCapSide = 22;

    public static Image Coin(float size = 32) => Picture("Props/Gold").Sized(size);

    /// <summary>The player's coins, left of the settings button in the top bar.</summary>
    public static Image CoinCounter(Image coin, Text count, Button? add = null)
    {
        var counter = new Image(Groove with { Cut = 9 })
            .Sized(200, 44)
            .At(Anchor.TopRight, -Margin - 64, -14)
            .With(
                count
                    .Coloured(Palette.Amber.Lighter(0.3f))
                    .Aligned(Anchor.Right)
                    .Stretch(48, 0, add is null ? 16 : 52, 0),
                coin.Sized(36).At(Anchor.Left, 6, 0)
            );
        return add is null ? counter : counter.With(add.At(Anchor.Right, -4, 0));
    }

    /// <summary>The small button of a coin counter that offers more.</summary>
    public static Button AddButton() =>
        new Button(Plate.Key(Palette.Good) with { Cut = 7, Lip = 2, Shadow = 0 })
            .Sized(36)
            .With(Icon("Plus", 20).Coloured(Palette.Ink).At(0, 1));

    /// <summary>At the right of the top bar.</summary>
    public static Button SettingsButton() => IconButton("Settings").At(Anchor.TopRight, -Margin, -12);

    /// <summary>On the top right corner of whatever has something to collect.</summary>
    public static Image RedDot() =>
        new Image(Shapes.Disc)
            .Coloured(Palette.Text)
            .Sized(18)
            .At(Anchor.TopRight, Anchor.Centre, -3, -3)
            .With(
                Glow(Palette.Enemy.WithAlpha(0.5f)).Stretch(-12),
                new Image(Shapes.Disc).Coloured(Palette.Enemy).Stretch(2)
            );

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
