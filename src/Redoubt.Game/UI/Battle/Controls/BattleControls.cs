/*
 * Turns clicks on the battle screen into CmdEnum commands and shows or hides buttons as the battle
 * changes. OnCreate sets the texts and binds the clicks; ShowStance, OfferPickUp, WithdrawPickUp
 * and ShowZombieControls then change what is visible. OfferPickUp records the weapon and raises a
 * flag, from which OnFrame works out the pick-up button's visibility anew. DesktopControls clicks
 * these same buttons for the keyboard.
 */
namespace Pimu;

/// <summary>The buttons that send one command each.</summary>
public sealed class BattleControls : Widget
{
    /// <summary>
    /// Read at the click and not at binding, so the command carries the latest offer. Withdrawing
    /// an offer leaves the name, as the flag alone governs the button.
    /// </summary>
    private string weaponToPickUp = "";
    private bool isPickUpOffered;

    public Button BtnReload { get; set; } = null!;
    public Button BtnJump { get; set; } = null!;

    /// <summary>Its first child is the standing figure, its second the crouching one.</summary>
    public Button BtnSquat { get; set; } = null!;

    public Button BtnGrenade { get; set; } = null!;
    public Text TxtGrenadeNum { get; set; } = null!;
    public Button BtnMedkit { get; set; } = null!;
    public Text TxtMedkitNum { get; set; } = null!;
    public Button btnPause { get; set; } = null!;
    public Button BtnChangeWeapon { get; set; } = null!;
    public Text TxtShop { get; set; } = null!;
    public Button BtnPickupWeapon { get; set; } = null!;
    public Image ImgPickupWeapon { get; set; } = null!;
    public Text TxtPickUp { get; set; } = null!;
    public Button BtnZombieSkill { get; set; } = null!;
    public Image ImgZombieSkillCd { get; set; } = null!;

    public static void PlayButtonSound() => GameAudioControl.PlaySound("btn");

    public void ShowStance(bool isCrouched)
    {
        BtnSquat.Children[0].Active = !isCrouched;
        BtnSquat.Children[1].Active = isCrouched;
    }

    public void OfferPickUp(string weaponName)
    {
        weaponToPickUp = weaponName;
        ImgPickupWeapon.Sprite = WeaponPicture.PaleOf(weaponName);
        // The flag must change along with the button, because OnFrame overwrites Active from it.
        // If the player is down, OnFrame hides the button again and keeps the offer.
        BtnPickupWeapon.Active = isPickUpOffered = true;
    }

    public void WithdrawPickUp() => BtnPickupWeapon.Active = isPickUpOffered = false;

    /// <summary>
    /// Hiding the three buttons also takes away their keys, since DesktopControls works through
    /// them.
    /// </summary>
    public void ShowZombieControls()
    {
        BtnGrenade.Active = BtnChangeWeapon.Active = BtnReload.Active = false;
        BtnZombieSkill.Active = true;
    }

    protected override void OnCreate()
    {
        TxtShop.Value = Language.GetLanguage(LanguageKey.Shop);
        TxtPickUp.Value = Language.GetLanguage(LanguageKey.PickUp);
        BindAction(BtnReload, CmdEnum.Reload);
        BindAction(BtnSquat, CmdEnum.Squat);
        BindAction(BtnJump, CmdEnum.Jump);
        BindAction(BtnGrenade, CmdEnum.Grenade);
        BindAction(BtnMedkit, CmdEnum.Medkit);
        // Handlers run in the order they were added, so the sound is asked for before the pause
        // command goes out. BindAction adds them the other way round.
        btnPause.Clicked += PlayButtonSound;
        btnPause.Clicked += () => CmdEnum.GamePause.Send();
        BtnPickupWeapon.Clicked += () => CmdEnum.PickUpWeapon.Send(weaponToPickUp);
        BtnZombieSkill.Clicked += () => CmdEnum.OpenZombieBuff.Send();
    }

    // A player who falls on a gun lies in reach of it, but the dead take nothing: the offer waits for the revive.
    protected override void OnFrame() => BtnPickupWeapon.Active = isPickUpOffered && !BattleView.IsPlayerDown;

    private static void BindAction(Button button, CmdEnum command)
    {
        button.Clicked += () => command.Send();
        button.Clicked += PlayButtonSound;
    }
}
