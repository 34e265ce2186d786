using Kelo;

namespace Redoubt.Content.Screens;

public static partial class Kit
{
    public static Image Coin(float size = 32) => Picture("Props/Gold").Sized(size);

    /// <summary>A top bar with the <see cref="Purse"/> at its right end.</summary>
    public static Image TopBar(IPurse screen, params ReadOnlySpan<SceneObject> left) =>
        TopBar().With(left).With(Purse(screen));

    /// <summary>The coin counter and the settings button, in the top right corner.</summary>
    public static SceneObject[] Purse(IPurse screen) =>
        [
            CoinCounter(screen.CoinImg = Coin(), screen.CoinCntText = Number(), screen.AdObtainCoinBtn = AddButton()),
            screen.SettingBtn = SettingsButton(),
        ];

    /// <summary>The player's coins, left of the settings button in the top bar.</summary>
    public static Image CoinCounter(Image coin, Text count, Button? add = null)
    {
        var counter = new Image(Groove with { Cut = 9 })
            .Sized(200, 44)
            .At(Anchor.TopRight, -Margin - 64, -14)
            .With(
                count.Coloured(Palette.LightAmber).Aligned(Anchor.Right).Stretch(48, 0, add is null ? 16 : 52, 0),
                coin.Sized(36).At(Anchor.Left, 6, 0)
            );
        return add is null ? counter : counter.With(add.At(Anchor.Right, -4, 0));
    }

    /// <summary>The small button of a coin counter that offers more.</summary>
    public static Button AddButton() =>
        new Button(Plate.Key(Palette.Good) with { Cut = 7, Lip = 2, Shadow = 0 })
            .Sized(36)
            .With(Icon("Plus", 20).Coloured(Palette.Ink).At(0, 1));
}
