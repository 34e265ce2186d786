/// <summary>Where the pictures and models of weapons, props, boxes, flags and portraits are found.</summary>
public static class ResourceConstPath
{
    public const string Weapon3DBasePath = "Weapon3D/";
    public const string Prop3DBasePath = "Props3D/";
    public const string WeaponSpriteBasePath = "WeaponUI/";
    public const string CountryFlagBasePath = "Flag/";
    public const string ChapterIconBasePath = "ChapterIcon/";
    public const string WeaponTypeSelectBasePath = "WeaponType/Select/";
    public const string WeaponTypeUnSelectBasePath = "WeaponType/UnSelect/";

    /// <summary>Portraits are numbered from 0: the default one, five for the blue side, five for the red.</summary>
    public const int HeadCount = 11;

    /// <summary>
    /// Blue has the ids 1 to 5 and red 6 to 10. Each range ends where the next bound begins, so
    /// adding portraits means moving these bounds and HeadCount together.
    /// </summary>
    private const int FirstBlueHead = 1;
    private const int FirstRedHead = 6;
    /// <summary>
    /// Unlike the folders above, these two end inside the file name; PortraitNumber supplies the
    /// digits that complete it.
    /// </summary>
    private const string PlayerHeadImgBasePath = "Portrait/Head/Avatar";
    private const string PlayerUpterPartImgBasePath = "Portrait/UpperPart/Avatar";

    /// <summary>
    /// Grenade and GrenadeMore share a picture. A kind left out here is also missing from
    /// PropNameDic, which is built from these keys.
    /// </summary>
    public static IReadOnlyDictionary<PropEnum, string> PropSpritePathDic { get; } =
        new Dictionary<PropEnum, string>
        {
            [PropEnum.Grenade] = "Props/Grenade",
            [PropEnum.Fragments] = "Props/Fragments",
            [PropEnum.BloodPack] = "Props/BloodPack",
            [PropEnum.Gold] = "Props/Gold",
            [PropEnum.LargeGold] = "Props/LargeGold",
            [PropEnum.RPGbullet] = "Props/RPGBullet",
            [PropEnum.Helmet] = "Props/Helmet",
            [PropEnum.Boots] = "Props/Boots",
            [PropEnum.Bullet] = "Props/Bullet",
            [PropEnum.GrenadeMore] = "Props/Grenade",
        };

    /// <summary>
    /// Must stay below PropSpritePathDic: static initializers run in textual order, and above it
    /// that dictionary would still be null.
    /// </summary>
    public static IReadOnlyDictionary<PropEnum, string> PropNameDic { get; } =
        PropSpritePathDic.Keys.ToDictionary(kind => kind, kind => kind.ToString());

    public static IReadOnlyDictionary<GiftBoxEnum, string> GiftBoxOpenSpritePathDic { get; } =
        new Dictionary<GiftBoxEnum, string>
        {
            [GiftBoxEnum.GoldBox] = "GiftBox/GoldBoxOpen",
            [GiftBoxEnum.SilverBox] = "GiftBox/SilverBoxOpen",
            [GiftBoxEnum.IronBox] = "GiftBox/IronBoxOpen",
        };

    /// <summary>
    /// Covers each member of the enum and takes the path from the member's name, as in
    /// Props/GoldBox, so renaming a member changes its path.
    /// </summary>
    public static IReadOnlyDictionary<GiftBoxEnum, string> GiftBoxCloseSpritePathDic { get; } =
        Enum.GetValues<GiftBoxEnum>().ToDictionary(box => box, box => "Props/" + box);

    public static string GetWeaponSpritePath(WeaponEnum weapon) => WeaponSpriteBasePath + weapon;

    public static string GetPlayerHeadImgPath(int headId) => PlayerHeadImgBasePath + PortraitNumber(headId);

    public static string GetPlayerUpterPartImgPath(int headId) => PlayerUpterPartImgBasePath + PortraitNumber(headId);

    /// <summary>
    /// Range leaves out its upper bound, so this yields 1 to 5 and not the first red head.
    /// </summary>
    public static int RandomHeadImgIdBlue() => Rng.Rules.Range(FirstBlueHead, FirstRedHead);

    public static int RandomHeadImgIdRed() => Rng.Rules.Range(FirstRedHead, HeadCount);

    /// <summary>
    /// Ids count from 0 but the pictures from 01: id 0 gives 01 and id 10 gives 11.
    /// </summary>
    private static string PortraitNumber(int headId) => (headId + 1).ToText().PadLeft(2, '0');
}
