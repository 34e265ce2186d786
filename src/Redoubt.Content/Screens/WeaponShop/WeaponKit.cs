using Kelo;

namespace Redoubt.Content.Screens.WeaponShop;

/// <summary>The pieces that the weapon shop and the store share.</summary>
internal static class WeaponKit
{
    /// <summary>Most weapons are dark, and need a lighter card than other things do.</summary>
    public static readonly Plate Card = Plate.Card with { Top = Colour.Hex(0x33475F), Shadow = 0 };

    public static Image CardLight() => Kit.Backlight(0.32f).Stretch(0, 8, 0, 0);

    /// <summary>In the corner of a locked weapon's card.</summary>
    public static Image Padlock() =>
        Kit.Icon("Lock", 18).Coloured(Palette.Quiet.Lighter(0.3f)).At(Anchor.TopRight, -9, -9);

    /// <summary>In the same corner, on the equipped weapon's card.</summary>
    public static Image Tick() =>
        Kit.Disc(Palette.Good).Sized(24).At(Anchor.TopRight, -6, -6).With(Kit.Icon("Check", 16).Coloured(Palette.Ink));

    /// <summary>The four statistics, each laid out by the caller from its name, its value and the fill of its bar.</summary>
    public static SceneObject[] Statistics(
        WeaponStatistics table,
        float valueSize,
        Func<Text, Text, Image, Widget> layOut
    )
    {
        return
        [
            layOut(
                table.DamageTxt = Kit.Label(),
                table.DamageValueText = Value(),
                table.DamageProgressImg = Kit.BarFill()
            ),
            layOut(
                table.FireRateTxt = Kit.Label(),
                table.FireRateValueText = Value(),
                table.FireRateProgressImg = Kit.BarFill()
            ),
            layOut(
                table.RangeTxt = Kit.Label(),
                table.RangeValueText = Value(),
                table.RangeProgressImg = Kit.BarFill()
            ),
            layOut(table.AmmoTxt = Kit.Label(), table.AmmoValueText = Value(), table.AmmoProgressImg = Kit.BarFill()),
        ];

        Text Value() => Kit.Number(size: valueSize);
    }
}
