/// <summary>The pictures that many screens show, by what they picture. One that is missing is a fault.</summary>
internal static class Pictures
{
    public static Sprite Weapon(WeaponEnum weapon) => Sprite.Load(ResourceConstPath.GetWeaponSpritePath(weapon));

    public static Sprite Flag(string flagName) => Sprite.Load(ResourceConstPath.CountryFlagBasePath + flagName);

    public static Sprite Head(int headId) => Sprite.Load(ResourceConstPath.GetPlayerHeadImgPath(headId));

    /// <summary>The same soldier as <see cref="Head"/>, from the waist up.</summary>
    public static Sprite UpperBody(int headId) => Sprite.Load(ResourceConstPath.GetPlayerUpterPartImgPath(headId));
}
