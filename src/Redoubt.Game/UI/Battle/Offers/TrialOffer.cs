namespace Pimu;

/// <summary>Offers a locked weapon for the rest of the battle. Each answer draws the weapon of the next offer.</summary>
public sealed class TrialOffer : AdOffer
{
    private GamePanel screen = null!;

    public Image ImgTestWeapon { get; set; } = null!;
    public Text TxtTestWeaponName { get; set; } = null!;
    public Text TxtTryNow2 { get; set; } = null!;

    /// <summary>The shortcut among the controls that brings the offer back.</summary>
    public Button BtnOpenTestWeapon { get; set; } = null!;

    public Image ImgOpenTestWeaponIcon { get; set; } = null!;
    public Text TxtTrial { get; set; } = null!;

    public bool PausesWhenReopened { get; set; }

    public void Bind(GamePanel panel)
    {
        screen = panel;
        TxtTrial.Value = Language.GetLanguage(LanguageKey.Trial);
        TxtTryNow2.Value = Language.GetLanguage(LanguageKey.TryNow);
        BtnOpenTestWeapon.Active = false;
        BtnOpenTestWeapon.Clicked += Reopen;
        BtnWatch.Clicked += BattleControls.PlayButtonSound;
        Declined += BattleControls.PlayButtonSound;
        Declined += () => DrawWeapon();
    }

    /// <summary>Draws the weapon to offer and puts up its picture. False when there is none.</summary>
    public bool DrawWeapon()
    {
        GamePanelMediator.InitWeaponList(screen.gamePageData);
        if (!screen.gamePageData.PveRandomWeapon())
            return false;
        TxtTestWeaponName.Value = GamePageData.PveTestWeapon!.Name;
        ImgTestWeapon.Sprite = ImgOpenTestWeaponIcon.Sprite = WeaponPicture.Of(TxtTestWeaponName.Value);
        return true;
    }

    public void Show(bool pauses)
    {
        if (pauses)
            Clock.Scale = 0;
        Active = true;
    }

    protected override void Grant()
    {
        screen.TakeWeapon(screen.gamePageData.PveTestWeaponType, GamePageData.PveTestWeapon!);
        DrawWeapon();
    }

    private void Reopen()
    {
        if (ImgTestWeapon.Sprite is null)
            return;
        Show(PausesWhenReopened);
        BattleControls.PlayButtonSound();
    }
}
