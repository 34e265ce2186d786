/*
 * Shows a weapon in two stages. OnOpen hides the moving parts, fills in the picture and name and
 * sends the equip command; OnShow then reveals the props, plays the sound and grows the weapon and
 * the OK button in turn.
 */
namespace Kelo;

/// <summary>Celebrates a weapon that has just been obtained or lent, and equips it as it opens.</summary>
public sealed class GetNewWeaponPanel : PopUpPanel<RewardItemCarrier>
{
    private const float WeaponSeconds = 0.25f;

    public Image BG { get; set; } = null!;
    public Widget Canvas2 { get; set; } = null!;
    public Text TxtNewWeapon { get; set; } = null!;
    public Widget GetPropsLight { get; set; } = null!;
    public Widget GetProps { get; set; } = null!;
    public Image ImgWeapon { get; set; } = null!;
    public Text TxtWeaponName { get; set; } = null!;
    public Button BtnOk { get; set; } = null!;
    public Text TxtOk { get; set; } = null!;

    protected override Widget Window => Canvas2;

    protected override void OnInit(PanelData? data)
    {
        BtnOk.OnClick(Dismiss);
        TxtNewWeapon.Value = Language.GetLanguage(LanguageKey.Congratulations) + "!";
        TxtOk.Value = Language.GetLanguage(LanguageKey.OK);
    }

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        // A payload is required: opening the panel without one throws before anything is shown or
        // equipped.
        var weapon = Payload ?? throw new ArgumentException("There is no weapon to show.", nameof(data));
        Canvas2.Zoom = 1;
        // Zero is the starting point of the growth in OnShow, and is set again on each opening
        // because the last one left them grown.
        BtnOk.Zoom = ImgWeapon.Zoom = 0;
        GetProps.Active = GetPropsLight.Active = false;
        ImgWeapon.Sprite = Sprite.Load(weapon.SpritePath);
        TxtWeaponName.Value = weapon.DisplayName;
        CmdEnum.EquipWeaponByWeaponEnum.Send(weapon.WeaponNameEnum);
    }

    protected override void OnShow()
    {
        GetProps.Active = GetPropsLight.Active = true;
        AudioControl.PlayRSSound("GetWeapon");
        // The steps run one after the other, so OK appears only once the weapon has grown for 0.25
        // seconds.
        this.Sequence().InRealTime().Then(ImgWeapon.ScaleTo(1, WeaponSeconds).Eased(Ease.Linear)).Then(BtnOk.Pop());
    }
}
