/*
 * Shows one weapon's name, values and gold price, and passes a click on the price to the panel.
 * Init wires the button once, and ReflashUI then changes the weapon on show.
 */
using System.Globalization;

namespace Kelo;

/// <summary>A weapon's name, its four values against the best of its type, and its price while it can be bought.</summary>
public sealed class WeaponParameter : WeaponStatistics
{
    private WeaponItemData weaponData = null!;

    public Text WeaponNameText { get; set; } = null!;
    public Button BuyGoldBtn { get; set; } = null!;
    public Text BuyGoldCntText { get; set; } = null!;

    /// <summary>
    /// The handler reads weaponData at the click, not now, so it buys the weapon shown last.
    /// </summary>
    public void Init(WeaponPanel weaponPanel) => BuyGoldBtn.OnClick(() => weaponPanel.BuyWeaponByGold(weaponData));

    public void ReflashUI(WeaponItemData item, WeaponTypeData group)
    {
        weaponData = item;
        WeaponNameText.Value = item.DisplayName;
        // Ammo is a whole number and needs the cast: 30 of 120 gives 0.25, where integer division
        // would give 0. FillBars then fills that bar to 0.2.
        FillBars(
            damage: item.Damage / group.MaxDamage,
            fireRate: item.FireRate / group.MaxFireRate,
            range: item.Range / group.MaxRange,
            ammo: (float)item.Ammo / group.MaxAmmo
        );
        DamageValueText.Value = item.Damage.ToText();
        AmmoValueText.Value = item.Ammo.ToText() + "/" + group.MaxAmmo.ToText();
        // Shows one to three decimals: 2 becomes 2.0/s, and 0.125 stays 0.125/s.
        FireRateValueText.Value = item.FireRate.ToString("0.0##", CultureInfo.InvariantCulture) + "/s";
        RangeValueText.Value = item.Range.ToText() + "m";
        BuyGoldBtn.Active = !item.UnLocked && item.ApproachList.Contains(ApproachEnum.Gold);
        BuyGoldCntText.SetNumber(item.Price);
    }
}
