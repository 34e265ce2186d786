/*
 * Fills the inherited texts and bars for the weapon that the store is showing.
 */
using Kelo;

namespace Pimu;

/// <summary>A weapon's four values, each on a bar against the best in the store.</summary>
public sealed class StoreWeaponStatistics : WeaponStatistics
{
    public void Show(WeaponModel weapon, List<WeaponModel> rivals)
    {
        DamageValueText.Value = weapon.Damage.ToText();
        FireRateValueText.Value = weapon.FireRate.ToText();
        RangeValueText.SetNumber(weapon.Range, suffix: "m");
        // The text gives magazine and ammunition, but the bar below compares Ammo alone.
        AmmoValueText.Value = weapon.MagazineCapacity.ToText() + "/" + weapon.Ammo.ToText();
        FillBars(
            damage: Share(model => model.Damage),
            fireRate: Share(model => model.FireRate),
            range: Share(model => model.Range),
            ammo: Share(model => model.Ammo)
        );

        // Damage 30 against a best of 120 gives 0.25. An empty rivals list would throw.
        float Share(Func<WeaponModel, float> value) => value(weapon) / rivals.Max(value);
    }
}
