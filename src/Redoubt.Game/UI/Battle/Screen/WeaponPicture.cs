namespace Pimu;

/// <summary>Finds the pictures of weapons by name: null for a name without one, such as an empty slot's.</summary>
public static class WeaponPicture
{
    /// <summary>Ends the path of a picture's pale twin.</summary>
    public const string PaleSuffix = "/Pale";

    public static Sprite? Of(string weaponName) =>
        App.Assets.Find<Sprite>(ResourceConstPath.WeaponSpriteBasePath + weaponName);

    /// <summary>For wherever it is shown small.</summary>
    public static Sprite? PaleOf(string weaponName) => Of(weaponName + PaleSuffix);
}
