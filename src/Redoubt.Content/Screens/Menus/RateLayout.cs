/*
 * Lays out the window that asks for a rating. Star is called once for each star from left to right
 * and appends to two lists of the panel, so the same index finds a star's button and its lit
 * picture.
 */
using Kelo;

namespace Redoubt.Content.Screens.Menus;

internal static class RateLayout
{
    private const int Stars = 5;
    private const float StarSide = 68;

    public static void Build(RatePanel panel) =>
        panel.Root.Add(
            Kit.Backdrop(),
            panel.ImgBG = Kit.Window(640, 376)
                .With(
                    Kit.Header(panel.TitleText = Kit.Title()),
                    panel.CloseBtn = Kit.CloseButton(),
                    panel.RateDescText = Kit.Body().Centred().Stretch(32, 76, 32, 236),
                    Kit.Well()
                        .Stretch(Kit.Margin, 148, Kit.Margin, 104)
                        .With(new Row(12).With([.. Enumerable.Range(0, Stars).Select(_ => Star(panel))])),
                    new Row(16)
                        .At(Anchor.Bottom, 0, Kit.Margin)
                        .With(
                            panel.LessStarBtn = Kit.QuietButton(Kit.Label(LanguageKey.RateNotYet)).Sized(176, 48),
                            panel.BtnConfirm = Kit.PrimaryButton(panel.TxtConfirm = Kit.Label()).Sized(208, 56),
                            panel.FiveStarBtn = Kit.SecondaryButton(
                                    Kit.Icon("Heart", 20),
                                    Kit.Label(LanguageKey.RateLoveIt)
                                )
                                .Sized(176, 48)
                        )
                )
        );

    /// <summary>
    /// Puts a dim star and a lit one in the same place. The lit one starts hidden, so showing it is
    /// all that it takes to light the star, and its glow comes and goes with it.
    /// </summary>
    private static Button Star(RatePanel panel)
    {
        var lit = Kit.Icon("Star", StarSide)
            .Coloured(Palette.QualityGold)
            .With(Kit.Glow(Palette.Amber.WithAlpha(0.3f), 132));
        panel.StarImgList.Add(lit.Hidden());
        // The picture is already in its list, so the count starts at 1 and the first button is
        // Star1Btn. This relies on the list being empty before Build.
        var button = new Button().Sized(StarSide + 16).Named($"Star{panel.StarImgList.Count}Btn");
        panel.StarBtnList.Add(button);
        return button.With(Kit.Icon("Star", StarSide).Coloured(Palette.Raised.Lighter(0.1f)), lit);
    }
}
