/*
 * Makes the two kinds of cell that the weapon shop repeats. WeaponShopLayout hands TypeTab and
 * Item to the panel as factories, so each call must return a new, independent cell. The parts are
 * stored in the cell's own fields, and neither method hides any, so the user of a cell has to
 * choose which ones show.
 */
using Kelo;

namespace Redoubt.Content.Screens.WeaponShop;

/// <summary>The tabs of the weapon shop and the cells of its list.</summary>
internal static class WeaponShopCells
{
    /// <summary>
    /// WeaponShopLayout sizes its grid and its list panel from these two, so the cells and the grid
    /// stay in step.
    /// </summary>
    public const float Width = 200;
    public const float Height = 120;

    private const float TabWidth = 80;
    private const float TabHeight = 48;

    private static readonly Plate Tab = Plate.Well with { Cut = 9 };

    public static WeaponTypeItemUI TypeTab()
    {
        // Both faces fill the same button and have an icon each, so a new icon has to be set on
        // both.
        var tab = new WeaponTypeItemUI().Sized(TabWidth - 2, TabHeight);
        return tab.With(
            tab.WeaponTypeButton = new Button()
                .Stretch()
                .With(
                    tab.UnSelectRoot = new Image(Tab).Stretch().With(tab.UnSelectTypeIcon = new Image().Stretch(6)),
                    tab.SelectRoot = new Image(Tab)
                        .Stretch()
                        .With(Kit.TabLight(), tab.SelectTypeIcon = new Image().Stretch(6))
                )
        );
    }

    public static WeaponItemUI Item()
    {
        // One cell serves weapons and props: each has its own image and its own count. The name
        // runs from 10 to 10 + 156 = 166, just short of the tick, which begins at 200 - 6 - 24 =
        // 170.
        var cell = new WeaponItemUI().Sized(Width, Height);
        return cell.With(
            cell.WeaponButton = new Button(WeaponKit.Card)
                .Stretch()
                .With(
                    WeaponKit.CardLight(),
                    cell.SelectRoot = Kit.QualityFrame(Palette.Amber).Faded(0.9f),
                    cell.WeaponImg = new Image().Sized(176, 70).At(0, -4),
                    cell.PropImg = new Image().Sized(88).At(0, -10),
                    cell.WeaponNameText = Kit.Strong(size: 16).Within(Width - 44).At(Anchor.TopLeft, 10, -8),
                    cell.LockRoot = WeaponKit.Padlock(),
                    cell.UnLockLogoImg = WeaponKit.Tick(),
                    cell.FragmentRoot = new Row(6)
                        .At(Anchor.BottomLeft, 8, 5)
                        .With(
                            Kit.Picture("Props/Fragments").Sized(20),
                            Kit.Bar(cell.FragmentProgess = Kit.BarFill(Palette.QualityPurple)).Sized(84, 10),
                            cell.FragmentCntText = Kit.Number(size: 14).Coloured(Palette.Quiet.Lighter(0.3f))
                        ),
                    cell.PropRoot = new Row(2)
                        .At(Anchor.BottomRight, -16, 8)
                        .With(Kit.Number("×", 18).Coloured(Palette.Quiet), cell.PropCntText = Kit.Number())
                )
        );
    }
}
