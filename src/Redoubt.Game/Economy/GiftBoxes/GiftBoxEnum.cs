/// <summary>The kinds of gift box. The member names are part of stored keys.</summary>
public enum GiftBoxEnum
{
    GoldBox,
    SilverBox,
    IronBox,
}
