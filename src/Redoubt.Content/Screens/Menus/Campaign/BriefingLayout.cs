/*
 * Builds the side panel and, while doing so, stores the texts and images that change in the fields
 * of the PVEPanel it is given. The tree starts with empty texts and no weapon picture; those
 * fields are how they are filled later.
 */
using Kelo;
using Redoubt.Content.Screens.Rewards;

namespace Redoubt.Content.Screens.Menus;

/// <summary>The campaign page's side panel: what earns each star, and the weapon on its way.</summary>
internal static class BriefingLayout
{
    private const float Inset = 16;
    /// <summary>
    /// With an Inset of 16 on both sides this suits a panel 320 wide. Build sets no size, so that
    /// is left to its caller.
    /// </summary>
    private const float InnerWidth = 288;

    /// <summary>
    /// The vertical offsets depend on each other: three objectives of 44 with gaps of 4 take 140,
    /// so from 48 they end at 188, above the reward title at 208. WeaponExistRoot and WeaponNotRoot
    /// share one well and would overlap if both were active.
    /// </summary>
    public static Image Build(PVEPanel panel) =>
        Kit.Panel()
            .With(
                panel.TitleText = Kit.Heading(size: 18).At(Anchor.TopLeft, Inset, -Inset),
                new Column(4)
                    .At(Anchor.Top, 0, -48)
                    .With(
                        Objective("Skull", panel.KillCntText = Kit.Strong()),
                        Objective("HeadShot", panel.KillHeadCntText = Kit.Strong()),
                        Objective("Clock", panel.PassTimeText = Kit.Strong())
                    ),
                panel.RewardTitleText = Kit.Heading(size: 18).At(Anchor.TopLeft, Inset, -208),
                Kit.Well()
                    .Stretch(Inset, 240, Inset, 80)
                    .With(
                        panel.WeaponExistRoot = Weapon(panel),
                        panel.WeaponNotRoot = new Column(12).With(
                            Kit.Icon("Trophy", 56).Coloured(Palette.QualityGold),
                            Kit.Caption(LanguageKey.AllFragmentWeapons).Centred().Sized(240, 0)
                        )
                    ),
                MenuKit.PlayButton(panel).Sized(InnerWidth, 48).At(Anchor.Bottom, 0, Inset)
            );

    /// <summary>
    /// The text's insets clear the icons: 12 + 22 on the left leaves 12 before the words at 46, and
    /// 12 + 18 on the right leaves 10.
    /// </summary>
    private static Image Objective(string icon, Text text) =>
        Kit.Well()
            .Sized(InnerWidth, 44)
            .With(
                Kit.Icon(icon, 22).Coloured(Palette.Quiet).At(Anchor.Left, 12, 0),
                text.Stretch(46, 0, 40, 0),
                Kit.Icon("Star", 18).Coloured(Palette.QualityGold).At(Anchor.Right, -12, 0)
            );

    /// <summary>
    /// The glow is added first to lie behind the weapon. The picture's insets of 36 and 48 keep
    /// room for the name above and the fragment bar below.
    /// </summary>
    private static Widget Weapon(PVEPanel panel) =>
        new Widget()
            .Stretch()
            .With(
                Kit.Glow(Palette.QualityPurple.Lighter(0.35f).WithAlpha(0.5f)).Stretch(0, 8, 0, 16),
                panel.WeaponImg = new Image().Stretch(Inset, 36, Inset, 48),
                panel.WeaponNameText = Kit.Heading(size: 16).At(Anchor.TopLeft, 12, -10),
                RewardKit
                    .FragmentBar(panel.WeaponProcessImg = Kit.BarFill(), Kit.Picture("Props/Fragments"), 224, 22)
                    .At(Anchor.Bottom, 20, 14)
                    .With(
                        panel.WeaponFragmentText = Kit.Number(size: 15).Coloured(Palette.Quiet.Lighter(0.5f)).Outlined()
                    )
            );
}
