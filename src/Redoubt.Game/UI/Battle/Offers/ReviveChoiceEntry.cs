/*
 * Presents one weapon and reports when the player has taken it. Show stores the weapon and decides
 * which button appears; the plain button chooses at once, the other only after the reward, and
 * both end in Choose, which raises Chosen.
 */
using RySDK;

namespace Pimu;

/// <summary>One weapon of the revive choice: free if the player owns it, for an advertisement if not.</summary>
public sealed class ReviveChoiceEntry : Image
{
    private ReviveWeapon? weapon;

    public Image ImgIcon { get; set; } = null!;
    public Text TxtName { get; set; } = null!;
    public Text TxtEquipped { get; set; } = null!;
    public Button BtnEquip { get; set; } = null!;
    public Button BtnEquipAds { get; set; } = null!;
    public Text TxtWatchAd { get; set; } = null!;

    public event Action<ReviveWeapon>? Chosen;

    /// <summary>Without a weapon, the card is left out.</summary>
    public void Show(ReviveWeapon? offered, bool isCarried)
    {
        weapon = offered;
        Active = offered is not null;
        if (offered is null)
            return;
        ImgIcon.Sprite = WeaponPicture.Of(offered.Name);
        TxtName.Value = offered.Name;
        // Exactly one state shows: carried, owned but not carried, or locked. A carried weapon
        // gets no button, even if it is locked.
        TxtEquipped.Active = isCarried;
        BtnEquip.Active = !isCarried && offered.UnLocked;
        BtnEquipAds.Active = TxtWatchAd.Active = !isCarried && !offered.UnLocked;
    }

    protected override void OnCreate()
    {
        TxtEquipped.Value = Language.GetLanguage(LanguageKey.Equiped);
        BtnEquip.Label.Value = BtnEquipAds.Label.Value = Language.GetLanguage(LanguageKey.Equip);
        TxtWatchAd.Value = Language.GetLanguage(LanguageKey.WatchAd);
        BtnEquip.Clicked += Choose;
        BtnEquipAds.Clicked += () => SDKMgr.Instance.ShowReward(Choose);
    }

    /// <summary>
    /// A reward can arrive after the card has gone or been emptied, so both are checked here and
    /// not when the button is clicked.
    /// </summary>
    private void Choose()
    {
        if (IsAlive && weapon is not null)
            Chosen?.Invoke(weapon);
    }
}
