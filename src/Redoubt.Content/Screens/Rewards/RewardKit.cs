using Kelo;

namespace Redoubt.Content.Screens.Rewards;

/// <summary>The pieces that the reward screens share.</summary>
internal static class RewardKit
{
    private const float IconToBar = 2.3f;

    public static Colour ColourOf(GiftBoxEnum box) =>
        box switch
        {
            GiftBoxEnum.GoldBox => Palette.QualityGold,
            GiftBoxEnum.SilverBox => Colour.Hex(0xBFDCFF),
            _ => Colour.Hex(0xF0955A),
        };

    /// <summary>One frame of each quality, named with the prefix and its colour.</summary>
    public static QualityFrames Frames(string prefix)
    {
        var frames = new QualityFrames().Stretch();
        return frames.With(
            frames.Blue = Kit.QualityFrame(Palette.QualityBlue).Named(prefix + RewardQuality.Blue),
            frames.Purple = Kit.QualityFrame(Palette.QualityPurple).Named(prefix + RewardQuality.Purple),
            frames.Gold = Kit.QualityFrame(Palette.QualityGold).Named(prefix + RewardQuality.Gold)
        );
    }

    /// <summary>An amount of coins, large.</summary>
    public static Text Amount(float size = 48, string text = "") =>
        Kit.Display(text, size).Coloured(Palette.LightAmber).Centred();

    /// <summary>A reward's name in amber; its markup turns the count white.</summary>
    public static Text Name(float size) =>
        Kit.Strong(size: size)
            .Styled(style => style with { ColourGap = 0.3f })
            .Coloured(Palette.LightAmber)
            .Centred()
            .Outlined();

    /// <summary>It grows in before it can be pressed, and must not look grey meanwhile.</summary>
    public static Button OkButton(Text? label = null)
    {
        var button = Kit.PrimaryButton(label ?? Kit.Label(LanguageKey.OK)).AsCancel();
        button.GreysWhenDisabled = false;
        return button;
    }

    /// <summary>A bar of fragments, with their picture at its left end, clear of the first few.</summary>
    public static Image FragmentBar(Image fill, Image icon, float width = 340, float height = 28) =>
        Kit.Bar(fill.Coloured(Palette.QualityPurple))
            .Sized(width, height)
            .With(icon.Sized(IconToBar * height).At(Anchor.Left, Anchor.Right, 6, 2));
}
