using Kelo;

namespace Pimu;

/// <summary>A weapon's four values, each on a bar against the best in the store.</summary>
public sealed class StoreWeaponStatistics : Widget
{
    private const float FillOfBest = 0.8f;

    public Text DamageTxt { get; set; } = null!;
    public Text DamageValueText { get; set; } = null!;
    public Image DamageProgressImg { get; set; } = null!;
    public Text FireRateTxt { get; set; } = null!;
    public Text FireRateValueText { get; set; } = null!;
    public Image FireRateProgressImg { get; set; } = null!;
    public Text RangeTxt { get; set; } = null!;
    public Text RangeValueText { get; set; } = null!;
    public Image RangeProgressImg { get; set; } = null!;
    public Text AmmoTxt { get; set; } = null!;
    public Text AmmoValueText { get; set; } = null!;
    public Image AmmoProgressImg { get; set; } = null!;

    public void Init()
    {
        DamageTxt.Value = Language.GetLanguage(LanguageKey.Damage);
        FireRateTxt.Value = Language.GetLanguage(LanguageKey.FireRate);
        RangeTxt.Value = Language.GetLanguage(LanguageKey.Range);
        AmmoTxt.Value = Language.GetLanguage(LanguageKey.Ammo);
    }

    public void Show(WeaponModel weapon, List<WeaponModel> rivals)
    {
        DamageValueText.Value = weapon.Damage.ToText();
        FireRateValueText.Value = weapon.FireRate.ToText();
        RangeValueText.SetNumber(weapon.Range, suffix: "m");
        AmmoValueText.Value = weapon.MagazineCapacity.ToText() + "/" + weapon.Ammo.ToText();
        DamageProgressImg.Fill = Share(model => model.Damage);
        FireRateProgressImg.Fill = Share(model => model.FireRate);
        RangeProgressImg.Fill = Share(model => model.Range);
        AmmoProgressImg.Fill = Share(model => model.Ammo);

        float Share(Func<WeaponModel, float> value) => FillOfBest * value(weapon) / rivals.Max(value);
    }
}
