/// <summary>Questions about a kind of prop.</summary>
public static class PropEnumExtensions
{
    public static bool IsCoin(this PropEnum kind) => kind is PropEnum.Gold or PropEnum.LargeGold;
}
