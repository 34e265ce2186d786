namespace Pimu;

/// <summary>One weapon slot: the weapon in it, its ammunition, and whether it is in the player's hands.</summary>
public sealed class WeaponSlotButton : Button
{
    private static readonly Colour Stowed = Colour.White.WithAlpha(145 / 255f);

    public Widget ImgEquip { get; set; } = null!;
    public Image ImgIcon { get; set; } = null!;
    public Widget Ammo { get; set; } = null!;
    public Text TxtClipAmmo { get; set; } = null!;
    public Text TxtAmmo { get; set; } = null!;

    /// <summary>Only the two slots that can be empty have a lock.</summary>
    public Widget? ImgLock { get; set; }

    /// <summary>Shows the weapon of that name; the name of an empty slot's is empty.</summary>
    public void Hold(string weaponName)
    {
        ImgIcon.Sprite = WeaponPicture.PaleOf(weaponName);
        if (ImgLock is null)
            return;
        ImgLock.Active = weaponName.Length == 0;
        Ammo.Active = !ImgLock.Active;
    }

    public void ShowAmmo(int magazine, int reserve)
    {
        TxtClipAmmo.SetNumber(magazine);
        TxtAmmo.SetNumber(reserve, prefix: "/");
        TxtAmmo.Active = reserve > 0 || ImgLock is null;
    }

    public void Highlight(bool isInHand)
    {
        // Off and on again, so that its animation starts anew.
        ImgEquip.Active = false;
        ImgEquip.Active = isInHand;
        ImgIcon.Colour = isInHand ? Colour.White : Stowed;
    }
}
