/*
 * Supplies the verdict banner, the buttons, the celebration and the trial weapon card to the
 * campaign and match layouts. Verdict builds a still banner, and AnimatedVerdict adds an animator
 * that plays Unfurl on the banner's named parts. The button helpers fix common sizes, which a
 * caller may override by calling Sized again. Trial returns a button that already holds references
 * to its own picture and texts.
 */
using Kelo;

namespace Redoubt.Content.Screens.Results;

/// <summary>The pieces that the results screens share.</summary>
internal static class ResultKit
{
    private const float ButtonWidth = 272;
    private const float ButtonHeight = 60;

    // The word is stamped on, and then its wings spread.
    private static readonly Clip Unfurl = new Clip(seconds: 0.7f)
        .Scale("Band", (0, 0, 1, 1), (0.45f, 1, 1, 1))
        .Scale("Word", (0, 2.4f, 2.4f, 1), (0.28f, 0.92f, 0.92f, 1), (0.45f, 1, 1, 1))
        .Scale("LeftWing", (0, 0, 0, 1), (0.3f, 0, 0.6f, 1), (0.7f, 1.15f, 1, 1))
        .Scale("RightWing", (0, 0, 0, 1), (0.3f, 0, 0.6f, 1), (0.7f, 1.15f, 1, 1));

    /// <summary>
    /// Defeat uses the enemy colour slightly lightened; Verdict tints the wings and the band with
    /// the result.
    /// </summary>
    public static Colour ColourOf(bool won) => won ? Palette.QualityGold : Palette.Enemy.Lighter(0.12f);

    /// <summary>"Victory" or "Defeat" between two wings, on a band of its colour.</summary>
    public static Widget Verdict(bool won)
    {
        // The names given to the parts below must match those in Unfurl, or the clip has nothing
        // to scale. Each wing pivots on its inner edge, 240 from the middle, so it opens outwards,
        // away from the word. The band is 880 wide and deliberately exceeds the 640 of its parent.
        var colour = ColourOf(won);
        return new Widget()
            .Sized(640, 88)
            .With(
                new Widget()
                    .Named("Band")
                    .Sized(880, 88)
                    .With(
                        Kit.Streak(Palette.Ground.WithAlpha(0.85f)).Stretch(),
                        Kit.Streak(colour.WithAlpha(0.2f)).Stretch(),
                        Kit.Streak(colour).At(Anchor.Top).StretchX().Sized(0, 2),
                        Kit.Streak(colour).At(Anchor.Bottom).StretchX().Sized(0, 2),
                        Kit.Glow(colour.WithAlpha(0.3f)).Sized(560, 150)
                    ),
                new Image(ResultArt.LeftWing).Named("LeftWing").Coloured(colour).Pivoted(Anchor.Right).At(-240, 0),
                new Image(ResultArt.RightWing).Named("RightWing").Coloured(colour).Pivoted(Anchor.Left).At(240, 0),
                Kit.Display(won ? LanguageKey.ResultVictory : LanguageKey.ResultDefeat, 66)
                    .Named("Word")
                    .Coloured(colour.Lighter(0.45f))
                    .Centred()
                    .Sized(336, 84)
            );
    }

    /// <summary>A verdict with the animation that brings it on.</summary>
    public static Widget AnimatedVerdict(bool won) =>
        Verdict(won).With(new Animator(new AnimatorLayer().State("GameOver", Unfurl)) { UsesUnscaledTime = true });

    /// <summary>Confetti from both sides, and glints that stay.</summary>
    public static Widget Celebration() =>
        new Widget().With(
            Kit.Confetti().At(-300, -20),
            Kit.Confetti().At(300, -20),
            Kit.Sparkles(Palette.QualityGold, 10).Sized(760, 140)
        );

    public static Button Continue(Text label) => Kit.PrimaryButton(label).Sized(ButtonWidth, ButtonHeight);

    public static Button Offer(params ReadOnlySpan<Widget> content) =>
        Kit.AdButton(content).Sized(ButtonWidth, ButtonHeight);

    /// <summary>
    /// The size is only a default: the campaign screen makes it 224 × 56, while the match screens
    /// keep it.
    /// </summary>
    public static Button Share(Text label) => Kit.SecondaryButton(Kit.Icon("Share", 22), label).Sized(168, 48);

    public static Row Mvp() => Kit.Tag(Kit.Label(LanguageKey.ResultMvp), Palette.QualityGold);

    /// <summary>The card that offers a weapon for one battle. All of it is the button.</summary>
    public static TrialWeaponButton Trial(string watchAdName)
    {
        // The card is made first because the parts below are stored in its fields as they are
        // created. The caller names the ad label, since the campaign and the match card use
        // different names for it.
        var card = new TrialWeaponButton { Sprite = Plate.Card }.Sized(264, 296);
        // The margins of 52 above and 76 below leave room for the title and the key, which rises
        // to 14 + 48 = 62. As the stage is stretched, it takes up the extra space when a caller
        // enlarges the card: 168 high at 296, 242 at 370.
        var stage = Kit.Showcase(Palette.QualityGold, 400)
            .Stretch(12, 52, 12, 76)
            .With(
                card.ImgTestWeapon = new Image().Stretch(10, 10, 10, 32),
                card.TxtTestWeaponName = Kit.Heading().Centred().Outlined().At(Anchor.Bottom, 0, 8).Within(220)
            );
        var key = new Image(Plate.Key(Palette.Good))
            .At(Anchor.Bottom, 0, 14)
            .Sized(240, 48)
            .With(new ButtonFace(Palette.Ink, [Kit.Icon("Ad", 28), card.TxtWatchAd = Kit.Label().Named(watchAdName)]));
        return card.With(card.TxtTryNow = Kit.Title(size: 22).Centred().At(Anchor.Top, 0, -12).Within(240), stage, key);
    }
}
