namespace Pimu;

/// <summary>Stops the battle to offer a refill of the weapon that has run dry.</summary>
public sealed class AmmoOffer : AdOffer
{
    public Text TxtGetAmmo { get; set; } = null!;
    public Text TxtAmmoNum { get; set; } = null!;
    public Text TxtGetNow1 { get; set; } = null!;

    public void Show(int bullets)
    {
        Clock.Scale = 0;
        TxtAmmoNum.SetNumber(bullets, prefix: "+");
        Active = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        TxtGetAmmo.Value = Language.GetLanguage(LanguageKey.WatchAdsToGetAmmo);
        TxtGetNow1.Value = Language.GetLanguage(LanguageKey.GetNow);
    }

    protected override void Grant() => CmdEnum.SupplyAmmo.Send();
}
