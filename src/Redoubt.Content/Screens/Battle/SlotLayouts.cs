/*
 * Builds the hidden row of four weapon slots. Slot makes the common button with its icon,
 * ammunition and key hint, and Lockable takes that result and lays a lock over it. Each control
 * that changes during play is stored on its WeaponSlotButton as the tree is composed.
 */
using Kelo;
using Pimu;
using static Redoubt.Content.Screens.Battle.BattleKit;

namespace Redoubt.Content.Screens.Battle;

/// <summary>The four weapon slots, at the bottom centre.</summary>
internal static class SlotLayouts
{
    private const float SlotWidth = 152;

    public static WeaponSlots Slots() =>
        new WeaponSlots(spacing: 4)
            .At(Anchor.Bottom, 0, Kit.Margin)
            .With(
                Slot(WeaponType.Assault, "Automatic"),
                Lockable(WeaponType.Sniper, "Sniper"),
                Lockable(WeaponType.RPG, "Blasting"),
                Slot(WeaponType.Pistol, "Pistol")
            )
            .Hidden();

    /// <summary>
    /// The name becomes part of the control names: "Sniper" gives BtnSniper, TxtSniperClipAmmo and
    /// TxtSniperAmmo.
    /// </summary>
    private static WeaponSlotButton Slot(WeaponType type, string name)
    {
        var slot = new WeaponSlotButton { Sprite = Plate.Glass }
            .Named($"Btn{name}")
            .Sized(SlotWidth, ControlSide);
        // The light of the equipped slot stops short by the size of the plate's clipped corner,
        // which it would otherwise overrun. The key hint comes from WeaponSlot.Of plus one, not
        // from the place in the row, so reordering the row alone would leave the hints out of
        // order.
        return slot.With(
            slot.ImgEquip = Kit.TabLight().Stretch(0, 0, Plate.Glass.Cut, 0).With(new Arrival(1)).Hidden(),
            slot.ImgIcon = new Image().Sized(88, 34).At(Anchor.Left, 10, -2),
            slot.Ammo = new Column { Alignment = Anchor.Right }
                .At(Anchor.Right, -12, 0)
                .With(
                    slot.TxtClipAmmo = Kit.Number(size: 22).Named($"Txt{name}ClipAmmo").Sized(0, 24),
                    slot.TxtAmmo = Kit.Number(size: 14).Named($"Txt{name}Ammo").Sized(0, 16).Faded(0.75f)
                ),
            Key((WeaponSlot.Of(type) + 1).ToText()).At(Anchor.TopLeft, Anchor.Left, 6, 2)
        );
    }

    private static WeaponSlotButton Lockable(WeaponType type, string name)
    {
        var slot = Slot(type, name);
        // The ammunition and the lock icon both sit at the right edge, so the ammunition is
        // switched off while the lock shows. Unlocking has to reverse both.
        slot.Ammo.Active = false;
        return slot.With(
            slot.ImgLock = new Widget()
                .Stretch()
                .With(
                    Kit.Picture(ResourceConstPath.WeaponTypeUnSelectBasePath + type)
                        .Sized(80, 40)
                        .At(Anchor.Left, 14, -1)
                        .Faded(0.35f),
                    Kit.Icon("Lock", 20).Coloured(Palette.Quiet).At(Anchor.Right, -18, 0)
                )
        );
    }
}
