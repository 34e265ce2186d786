public partial class PlayerWeapons
{
    /// <summary>The slot that the next battle starts with; -1 derives it from the type that was equipped last.</summary>
    public static int firstWeapon { get; set; } = 1;
}
