/*
 * Draws a locked weapon at each opening and lends it once the advertisement has paid. RandomWeapon
 * picks it, ShowTestWeapon displays and remembers it, and Lend, the reward handler, sends the
 * trial command and opens the celebration.
 */
namespace Kelo;

/// <summary>Offers one locked weapon for a battle, in exchange for an advertisement.</summary>
public sealed class TestWeaponPanel : PopUpPanel
{
    /// <summary>
    /// Set by ShowTestWeapon and read by Lend, so that the weapon lent is the one that was shown.
    /// </summary>
    private WeaponModel offered = null!;

    public Widget WindowBg { get; set; } = null!;
    public Image ImgTestWeapon { get; set; } = null!;
    public Text TxtTestWeaponName { get; set; } = null!;
    public Button BtnCloseTest { get; set; } = null!;
    public Button BtnTestWeapon { get; set; } = null!;
    public Text TxtWatchAd2 { get; set; } = null!;
    public Text TxtTryNow2 { get; set; } = null!;

    protected override Widget Window => WindowBg;

    protected override bool ClosesWhenDismissed => true;

    protected override void OnInit(PanelData? data)
    {
        BtnCloseTest.OnClick(Dismiss);
        BtnTestWeapon.OnRewardedClick(Lend);
        TxtTryNow2.Value = Language.GetLanguage(LanguageKey.TryNow);
        TxtWatchAd2.Value = Language.GetLanguage(LanguageKey.WatchAd);
    }

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        RandomWeapon();
    }

    /// <summary>
    /// With no weapon to draw, the panel closes itself while it is still opening, and offered stays
    /// as it was.
    /// </summary>
    private void RandomWeapon()
    {
        if (WeaponProxy.Instance.DrawTrialWeapon() is { } weapon)
            ShowTestWeapon(weapon);
        else
            Close();
    }

    private void ShowTestWeapon(WeaponModel weapon)
    {
        offered = weapon;
        ImgTestWeapon.Sprite = Pictures.Weapon(weapon.WeaponNameEnum);
        TxtTestWeaponName.Value = weapon.Name;
    }

    /// <summary>
    /// The trial is sent before the celebration opens, because that panel equips the weapon
    /// straight away.
    /// </summary>
    private void Lend()
    {
        CmdEnum.TryUseWeapon.Send(offered.Id);

        // Closed first, so that whatever the opener shows next waits beneath the celebration.
        Close();
        RewardPopUps.ShowNewWeapon(RewardItemCarrier.ForWeapon(offered));
    }
}
