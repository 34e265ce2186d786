using System.Globalization;

namespace Kelo;

/// <summary>A weapon's name, its four values against the best of its type, and its price while it can be bought.</summary>
public sealed class WeaponParameter : Widget
{
    /// <summary>How far the best weapon of a type fills a bar.</summary>
    public const float ParameterPercent = 0.8f;

    private WeaponItemData weaponData = null!;

    public Text WeaponNameText { get; set; } = null!;
    public Text DamageTxt { get; set; } = null!;
    public Text DamageValueText { get; set; } = null!;
    public Image DamageProgressImg { get; set; } = null!;
    public Text AmmoTxt { get; set; } = null!;
    public Text AmmoValueText { get; set; } = null!;
    public Image AmmoProgressImg { get; set; } = null!;
    public Text FireRateTxt { get; set; } = null!;
    public Text FireRateValueText { get; set; } = null!;
    public Image FireRateProgressImg { get; set; } = null!;
    public Text RangeTxt { get; set; } = null!;
    public Text RangeValueText { get; set; } = null!;
    public Image RangeProgressImg { get; set; } = null!;
    public Button BuyGoldBtn { get; set; } = null!;
    public Text BuyGoldCntText { get; set; } = null!;

    public void Init(WeaponPanel weaponPanel)
    {
        BuyGoldBtn.OnClick(() => weaponPanel.BuyWeaponByGold(weaponData));
        DamageTxt.Value = Language.GetLanguage(LanguageKey.Damage);
        AmmoTxt.Value = Language.GetLanguage(LanguageKey.Ammo);
        FireRateTxt.Value = Language.GetLanguage(LanguageKey.FireRate);
        RangeTxt.Value = Language.GetLanguage(LanguageKey.Range);
    }

    public void ReflashUI(WeaponItemData item, WeaponTypeData group)
    {
        weaponData = item;
        WeaponNameText.Value = item.DisplayName;
        DamageProgressImg.Fill = ParameterPercent * item.Damage / group.MaxDamage;
        AmmoProgressImg.Fill = ParameterPercent * item.Ammo / group.MaxAmmo;
        FireRateProgressImg.Fill = ParameterPercent * item.FireRate / group.MaxFireRate;
        RangeProgressImg.Fill = ParameterPercent * item.Range / group.MaxRange;
        DamageValueText.Value = item.Damage.ToText();
        AmmoValueText.Value = item.Ammo.ToText() + "/" + group.MaxAmmo.ToText();
        FireRateValueText.Value = item.FireRate.ToString("0.0##", CultureInfo.InvariantCulture) + "/s";
        RangeValueText.Value = item.Range.ToText() + "m";
        BuyGoldBtn.Active = !item.UnLocked && item.ApproachList.Contains(ApproachEnum.Gold);
        BuyGoldCntText.SetNumber(item.Price);
    }
}
