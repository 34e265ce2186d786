namespace Pimu;

/// <summary>Finds the pictures of weapons by the names that view events carry.</summary>
internal static class WeaponPicture
{
    /// <summary>Null for a name without a picture, such as an empty slot's.</summary>
    public static Sprite? Of(string weaponName) =>
        App.Assets.Find<Sprite>(ResourceConstPath.WeaponSpriteBasePath + weaponName);
}
