namespace Pimu;

/// <summary>A weapon in the store's list.</summary>
public sealed class StoreWeaponRow : Button
{
    public Image ImgWeapon { get; set; } = null!;
    public Text TxtWeapon { get; set; } = null!;

    /// <summary>The padlock.</summary>
    public Widget ImgUnLock { get; set; } = null!;
    public Widget ImgEquipped { get; set; } = null!;
    public Widget ImgSelected { get; set; } = null!;
}
