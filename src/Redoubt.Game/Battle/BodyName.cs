/// <summary>The bones that the rules know by name.</summary>
public static class BodyName
{
    public const string Root = "Bip001";
    public const string Head = "Bip001 Head";
}
