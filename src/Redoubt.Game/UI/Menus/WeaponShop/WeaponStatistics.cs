namespace Kelo;

/// <summary>A weapon's four values, each with a bar. The shop and the store word and compare them differently.</summary>
public abstract class WeaponStatistics : Widget
{
    /// <summary>How far the best weapon fills a bar.</summary>
    public const float ParameterPercent = 0.8f;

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

    protected override void OnCreate()
    {
        DamageTxt.Value = Language.GetLanguage(LanguageKey.Damage);
        FireRateTxt.Value = Language.GetLanguage(LanguageKey.FireRate);
        RangeTxt.Value = Language.GetLanguage(LanguageKey.Range);
        AmmoTxt.Value = Language.GetLanguage(LanguageKey.Ammo);
    }

    /// <summary>Each value is the weapon's share of the best that it is compared with.</summary>
    protected void FillBars(float damage, float fireRate, float range, float ammo)
    {
        DamageProgressImg.Fill = ParameterPercent * damage;
        FireRateProgressImg.Fill = ParameterPercent * fireRate;
        RangeProgressImg.Fill = ParameterPercent * range;
        AmmoProgressImg.Fill = ParameterPercent * ammo;
    }
}
