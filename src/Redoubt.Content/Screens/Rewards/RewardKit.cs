using Kelo;

namespace Redoubt.Content.Screens.Rewards;

/// <summary>The pieces that the reward screens share.</summary>
internal static class RewardKit
{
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

    /// <summary>Beams and a glow, to stand behind a prize.</summary>
    public static Widget Halo(Colour colour, float size) =>
        new Widget().With(Kit.Rays(colour.WithAlpha(0.7f), size), Kit.Glow(colour.WithAlpha(0.55f), size * 0.8f));

    /// <summary>An amount of coins, large.</summary>
    public static Text Amount(float size = 48) =>
        Kit.Display(size: size).Coloured(Palette.Amber.Lighter(0.25f)).Centred();

    /// <summary>A reward's name in amber; its markup turns the count white.</summary>
    public static Text Name(float size) =>
        Kit.Strong(size: size)
            .Styled(style => style with { ColourGap = 0.3f })
            .Coloured(Palette.Amber.Lighter(0.25f))
            .Centred()
            .Outlined();

    /// <summary>It grows in before it can be pressed, and must not look grey meanwhile.</summary>
    public static Button OkButton(Text? label = null)
    {
        var button = Kit.PrimaryButton(label ?? Kit.Label(Language.GetLanguage(LanguageKey.OK))).AsCancel();
        button.GreysWhenDisabled = false;
        return button;
    }

    /// <summary>A bar of fragments, with their picture over its left end.</summary>
    public static Image FragmentBar(Image fill, Image icon) =>
        Kit.Bar(fill).Sized(340, 28).With(icon.Sized(64).At(Anchor.Left, Anchor.Centre, -8, 2));
}
