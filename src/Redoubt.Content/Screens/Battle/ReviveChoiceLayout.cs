/*
 * Builds the hidden box in which a weapon is chosen after a revive. Build creates the ReviveChoice
 * first and stores the timer, tabs, card row and start button in its fields while the tree is
 * composed. Tab and Entry do the same for their own objects, so later updates go through those
 * fields and not through a search of the tree. The number of cards follows
 * GamePageData.ReviveChoiceCount.
 */
using Kelo;
using Pimu;

namespace Redoubt.Content.Screens.Battle;

/// <summary>The choice of a weapon after a revive: three tabs over four cards.</summary>
internal static class ReviveChoiceLayout
{
    /// <summary>
    /// The box has no close button; the start button is the one marked with AsCancel.
    /// </summary>
    public static ReviveChoice Build()
    {
        var choice = new ReviveChoice().Stretch();
        return choice
            .With(
                Kit.Backdrop(0.6f),
                Kit.Window(976, 512)
                    .With(
                        Kit.Header(Kit.Title(LanguageKey.ChooseWeapon)),
                        new Row(8)
                            .At(Anchor.TopRight, -Kit.Margin, -18)
                            .With(Kit.Icon("Clock", 22), choice.TxtSwitchWeaponTime = Kit.Number(size: 24)),
                        new Row(8)
                            .At(Anchor.Top, 0, -80)
                            .With(
                                choice.BtnSwitchAutomatic = Tab(WeaponType.Assault),
                                choice.BtnSwitchSniper = Tab(WeaponType.Sniper),
                                choice.BtnSwitchPistol = Tab(WeaponType.Pistol)
                            ),
                        choice.SwitchWeapon = new Row(16)
                            .At(0, -24)
                            .With([.. Enumerable.Range(0, GamePageData.ReviveChoiceCount).Select(_ => Entry())]),
                        choice.BtnStart = Kit.PrimaryButton(Kit.Label(LanguageKey.Play))
                            .At(Anchor.Bottom, 0, Kit.Margin)
                            .AsCancel()
                    )
            )
            .Hidden();
    }

    /// <summary>
    /// Holds the lit and the unlit picture one over the other and hides neither. The enum member's
    /// name completes both paths, so renaming a WeaponType member also changes which pictures are
    /// looked up.
    /// </summary>
    private static ReviveTab Tab(WeaponType type)
    {
        var tab = new ReviveTab(type) { Sprite = Plate.Well }.Sized(168, 56);
        return tab.With(
            tab.ImgSelect = Kit.TabLight().With(Kit.Picture(ResourceConstPath.WeaponTypeSelectBasePath + type)),
            tab.ImgUnSelect = Kit.Picture(ResourceConstPath.WeaponTypeUnSelectBasePath + type)
        );
    }

    /// <summary>
    /// The equipped label and the two buttons share one place, 40 above the bottom, and none is
    /// hidden here, so the code that fills a card has to pick which one shows. The backlight
    /// precedes the icon so that it lies behind it.
    /// </summary>
    private static ReviveChoiceEntry Entry()
    {
        var entry = new ReviveChoiceEntry { Sprite = Plate.Card }.Sized(220, 248);
        return entry.With(
            entry.TxtName = Kit.Heading(size: 18).Within(196).At(Anchor.Top, 0, -14),
            Kit.Backlight().Sized(220, 150).At(0, 24),
            entry.ImgIcon = new Image().Sized(192, 104).At(0, 24),
            entry.TxtWatchAd = Kit.Label().At(Anchor.Bottom, 0, 68),
            new Widget()
                .Named("ImgEquipped")
                .At(Anchor.Bottom, 0, 40)
                .With(
                    entry.TxtEquipped = Kit.Label(size: 16),
                    entry.BtnEquip = Kit.SecondaryButton(Kit.Label().Named("TxtEquip")).Sized(188, 48),
                    entry.BtnEquipAds = Kit.AdButton(Kit.Label().Named("TxtEquip")).Sized(188, 48)
                )
        );
    }
}
