/*
 * Fills the roots of two pop-up panels with widgets and stores in the panel's fields the parts
 * that are filled in, shown or clicked later. Each method adds straight to panel.Root, so a second
 * call on the same panel would add a second set. Weapon images and most texts are created empty
 * here and need their content from elsewhere.
 */
using Kelo;
using Redoubt.Content.Screens.Rewards;

namespace Redoubt.Content.Screens.WeaponShop;

/// <summary>The two pop-ups that put one weapon in the limelight.</summary>
internal static class WeaponOfferLayouts
{
    /// <summary>
    /// The halo, the weapon and the effects share the centre (0, 32), so they must be moved
    /// together. The three effects sit under GetProps, which lets them be switched as one. The
    /// weapon spans 160 down to -96, which leaves room for the heading at 240 and the name at -148.
    /// </summary>
    public static void NewWeapon(GetNewWeaponPanel panel) =>
        panel.Root.Add(
            panel.BG = Kit.Backdrop(0.96f),
            panel.Canvas2 = new Widget()
                .Stretch()
                .With(
                    panel.GetPropsLight = Kit.Halo(Palette.Amber, 820).At(0, 32),
                    panel.TxtNewWeapon = RewardKit.Amount(56).At(0, 240),
                    panel.ImgWeapon = new Image().Sized(640, 256).At(0, 32),
                    panel.GetProps = new Widget()
                        .At(0, 32)
                        .With(
                            Kit.SparkBurst(Palette.QualityGold),
                            Kit.Sparkles(Palette.QualityGold).Sized(680, 280),
                            Kit.Confetti()
                        ),
                    panel.TxtWeaponName = Kit.Display(size: 40).Outlined().At(0, -148),
                    panel.BtnOk = RewardKit.OkButton(panel.TxtOk = Kit.Label()).At(0, -240)
                )
        );

    /// <summary>
    /// From the top of the 528 high window, the showcase covers 80 to 376. Its width of 0 is only a
    /// placeholder, as StretchX sets the real one. Below it the offer text stands 104 above the
    /// bottom edge, clear of the button, which covers 28 to 84.
    /// </summary>
    public static void Trial(TestWeaponPanel panel) =>
        panel.Root.Add(
            Kit.Backdrop(),
            panel.WindowBg = Kit.Window(640, 528)
                .With(
                    Kit.Header(panel.TxtTryNow2 = Kit.Title()),
                    panel.BtnCloseTest = Kit.CloseButton(),
                    Kit.Showcase(Palette.Ally.Lighter(0.3f), 720, lift: 24)
                        .At(Anchor.Top, 0, -80)
                        .StretchX(Kit.Margin, Kit.Margin)
                        .Sized(0, 296)
                        .With(
                            panel.ImgTestWeapon = new Image().Sized(520, 208).At(0, 28),
                            Kit.Sparkles(Palette.Ally.Lighter(0.5f), 4).Sized(480, 200).At(0, 24),
                            panel.TxtTestWeaponName = Kit.Display(size: 36).Outlined().At(Anchor.Bottom, 0, 16)
                        ),
                    Kit.Body(LanguageKey.TrialOffer).Wrapped(false).At(Anchor.Bottom, 0, 104),
                    panel.BtnTestWeapon = Kit.AdButton(panel.TxtWatchAd2 = Kit.Label())
                        .Sized(256, 56)
                        .At(Anchor.Bottom, 0, 28)
                )
        );
}
